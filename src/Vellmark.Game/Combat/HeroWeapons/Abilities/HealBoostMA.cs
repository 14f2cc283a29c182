/*
 * Divides another attack's cooldownTime for a while and heals the hero each frame until
 * disableBoostIn runs out or the hero is knocked out. Attack starts the boost, OnUpdate sustains
 * it and EndBoost puts the saved cooldownTime back.
 */
namespace Vellmark.Game.Combat;

/// <summary>A second wind: for a moment the hero heals and another attack is very fast.</summary>
public sealed class HealBoostMA : ManualAttack
{
    private const float LowHealth = 0.33f;

    [BalancingParameter]
    public float attackSpeedBoost = 20;
    public required ManualAttack manualAttackToBoost;
    public required Particles boostParticles;

    [BalancingParameter]
    public float attackSpeedDuration = 2;
    public float attackSpeedDurationWhenLowHealth = 4;

    [BalancingParameter]
    public float healthRegenerationPerSecond = 16.66f;

    private float disableBoostIn;
    private float attackSpeedOriginal;
    private bool attackSpeedReduced;
    private float cooldownOnAttack;

    public override void Attack()
    {
        // Guards the saved value: dividing again during a boost would store the reduced time as
        // the original. With a boost of 20, a cooldownTime of 1 becomes 0.05.
        if (!attackSpeedReduced)
        {
            attackSpeedOriginal = manualAttackToBoost.cooldownTime;
            manualAttackToBoost.cooldownTime /= attackSpeedBoost;
            attackSpeedReduced = true;
        }
        boostParticles.emitting = true;
        disableBoostIn = hpPlayer.HpPercentage <= LowHealth ? attackSpeedDurationWhenLowHealth : attackSpeedDuration;
        cooldownOnAttack = Cooldown;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        disableBoostIn -= Time.Delta;
        if (disableBoostIn > 0 && hpPlayer.Alive)
        {
            hpPlayer.Heal(
                healthRegenerationPerSecond
                    * PlayerUpgradeManager.instance.PlayerHealthRegenerationMultiplyer
                    * Time.Delta
            );
            // Held at its starting value, so that the ability's own cooldown runs only after the
            // boost.
            Cooldown = cooldownOnAttack;
        }
        // The window is one frame wide on either side of zero, so it may match on two frames
        // running; attackSpeedReduced makes the second EndBoost harmless.
        if (hpPlayer.KnockedOut || (-Time.Delta < disableBoostIn && disableBoostIn <= Time.Delta))
            EndBoost();
    }

    private void EndBoost()
    {
        if (attackSpeedReduced)
            manualAttackToBoost.cooldownTime = attackSpeedOriginal;
        attackSpeedReduced = false;
        boostParticles.emitting = false;
    }
}
