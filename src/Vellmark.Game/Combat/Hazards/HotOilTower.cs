/*
 * Runs two clocks side by side: its own cooldown, which decides when to try a new fire, and the
 * tick timer inherited from GroundBurner.
 */
namespace Vellmark.Game.Combat;

/// <summary>Pours burning oil round the tower's foot whenever somebody stands there.</summary>
public sealed class HotOilTower : GroundBurner
{
    public float attackCooldown = 5;
    public float checkRate = 1;

    private float cooldown;

    protected override float Strength => BlacksmithUpgrades.instance.meleeDamage * DamageMultiplyer;

    public void ReduceCooldownBy(float seconds) => cooldown -= seconds;

    protected override void OnStart() => cooldown = GlobalRandom.Value;

    protected override void OnUpdate()
    {
        cooldown -= Time.Delta;
        KeepBurning();
        // A first tick that hits somebody costs 5 seconds by default, an empty one only 1.
        if (cooldown <= 0)
            cooldown = TryIgnite() ? attackCooldown : checkRate;
    }
}
