namespace Vellmark.Game.Match;

/// <summary>Scales the hit points of a unit, or of a building and all of its upgrades.</summary>
public sealed class PerkHpModifyer : OneShotPerk, ISaveLoad
{
    public required Equippable requiredPerk;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float hpMultiplyer = 1;

    public required Hp hp;
    public bool isUnit;

    /// <summary>False in a loaded match, whose saved hit points are about to arrive.</summary>
    private bool heal = true;

    protected override Equippable Perk => requiredPerk;

    public void OnBeforeMainLoadPass(string guid)
    {
        heal = false;
        Execute();
    }

    protected override void Apply()
    {
        var slot = isUnit ? null : Object.FindInParents<BuildSlot>();
        if (slot != null)
            foreach (var branch in slot.OwnUpgrades.SelectMany(upgrade => upgrade.upgradeBranches))
                branch.hpChange = Maths.RoundToInt(hpMultiplyer * branch.hpChange);
        hp.maxHp *= hpMultiplyer;
        if (heal)
            hp.Heal(float.MaxValue);
    }
}
