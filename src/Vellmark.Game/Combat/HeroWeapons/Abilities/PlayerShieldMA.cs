namespace Vellmark.Game.Combat;

/// <summary>Makes the hero invulnerable for a moment. The cooldown begins when the shield ends.</summary>
public sealed class PlayerShieldMA : ManualAttack
{
    [BalancingParameter]
    public float effectDuration = 2;
    public required BattleAxeShieldFX shieldFX;

    private float disableEffectIn;
    private float cooldownRemember;

    public override void Attack()
    {
        if (disableEffectIn > 0)
            return;
        (disableEffectIn, cooldownRemember) = (effectDuration, Cooldown);
        hpPlayer.invulnerable = true;
        shieldFX.Play(effectDuration);
    }

    protected override void OnStart()
    {
        base.OnStart();
        shieldFX.Object.SetActive(true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (disableEffectIn > 0 && hpPlayer.Alive)
        {
            disableEffectIn -= Time.Delta;
            Cooldown = cooldownRemember;
        }
        var ending = -Time.Delta < disableEffectIn && disableEffectIn <= Time.Delta;
        // By day the whole of the player's side is invulnerable, and must stay so.
        if ((ending || hpPlayer.KnockedOut) && IsNight)
            hpPlayer.invulnerable = false;
    }
}
