namespace Vellmark.Game.Economy;

/// <summary>The hero's first hit on each enemy in a night also takes a share of its full health.</summary>
public sealed class UpgradeGodlyCurse : Component, IDaytimeSensitive
{
    public static UpgradeGodlyCurse instance = null!;

    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float damagePercentage;

    // Held for the life they were cursed in: one that falls may come back as a new enemy the same night.
    private readonly HashSet<Held<Hp>> damagedHpObjects = [];

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        PlayerUpgradeManager.instance.godlyCurse = true;
    }

    public void OnDuskEarly() => damagedHpObjects.Clear();

    public void Damage(Hp hp)
    {
        if (damagedHpObjects.Add(hp))
            hp.TakeDamage(hp.maxHp * damagePercentage, null, false, true);
    }
}
