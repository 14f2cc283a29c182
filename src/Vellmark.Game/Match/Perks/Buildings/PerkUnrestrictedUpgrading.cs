namespace Vellmark.Game.Match;

/// <summary>Lets a building be upgraded past the level of the castle.</summary>
public sealed class PerkUnrestrictedUpgrading : OneShotPerk
{
    public required Equippable requiredEquippable;
    public required BuildSlot buildSlot;

    protected override Equippable Perk => requiredEquippable;

    protected override void Apply() => buildSlot.SetRequiredRootLevelDifference(-100);
}
