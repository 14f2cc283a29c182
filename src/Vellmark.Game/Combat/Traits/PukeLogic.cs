namespace Vellmark.Game.Combat;

/// <summary>Eats away at one victim tick by tick, and uses itself up in doing so.</summary>
public sealed class PukeLogic : Component
{
    public Hp? hpToDamage;
    public float tickCooldown;

    /// <summary>A share of the hit points the victim has left, each tick.</summary>
    public float percentageDamage;
    public float realDamage;
    public required Hp hpOwn;

    /// <summary>Each tick, whatever its name says.</summary>
    public float ownDps;

    private float cooldown;

    protected override void OnUpdate()
    {
        cooldown -= Time.Delta;
        if (cooldown >= 0)
            return;
        cooldown += tickCooldown;
        if (hpToDamage != null)
            hpToDamage.TakeDamage(
                (realDamage + percentageDamage * hpToDamage.HpValue) / BlacksmithUpgrades.instance.rangedResistance
            );
        hpOwn.TakeDamage(ownDps, invokeFeedbackEvents: false);
    }
}
