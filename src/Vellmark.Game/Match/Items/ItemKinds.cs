namespace Vellmark.Game.Match;

/// <summary>A weapon for the hero.</summary>
public sealed class EquippableWeapon : Equippable;

/// <summary>An advantage that takes a slot of the loadout.</summary>
public sealed class EquippablePerk : Equippable;

/// <summary>Harder rules for a higher score.</summary>
public sealed class EquippableMutation : Equippable
{
    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float scoreMultiplyerOnWin = 1.2f;
}

/// <summary>Opens a branch of a building's upgrades.</summary>
public sealed class EquippableBuildingUpgrade : Equippable;

/// <summary>One more slot for perks.</summary>
public sealed class PerkPoint : Equippable;
