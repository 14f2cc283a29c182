namespace Vellmark.Game.Match;

/// <summary>Pays interest at dusk on the gold that the hero has not spent.</summary>
public sealed class InterestPerk : Component, IDaytimeSensitive
{
    public static InterestPerk instance = null!;

    public required Equippable requiredEquippable;

    /// <summary>One coin is paid for every so many, or part of them.</summary>
    [BalancingParameter]
    public int interestForEach = 3;

    [BalancingParameter]
    public int maximumInterest = 20;

    public int InterestAmount =>
        PerkManager.IsEquipped(requiredEquippable)
            ? Math.Min(maximumInterest, Maths.CeilToInt(PlayerInteraction.instance.Balance / (float)interestForEach))
            : 0;

    public void OnDusk() => PlayerInteraction.instance.AddCoin(InterestAmount);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (PerkManager.IsEquipped(requiredEquippable))
            DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        else
            DestroyComponent();
    }
}
