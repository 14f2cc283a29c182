namespace Vellmark.Game.Match;

/// <summary>Lets a building pay its income even after a night in which it fell.</summary>
public sealed class PerkRemoveDestroyedAtNightTag : OneShotPerk
{
    public required Equippable perkRequirement;
    public required BuildingInteractor buildingInteractor;

    protected override Equippable Perk => perkRequirement;

    protected override void Apply() => buildingInteractor.neverDenyHarvest = true;
}
