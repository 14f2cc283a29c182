namespace Vellmark.Game.Match;

/// <summary>Takes a building off the player's side, as far as the enemies' aim is concerned.</summary>
public sealed class PerkIndestructible : OneShotPerk
{
    public required Equippable indestructiblePerk;

    protected override Equippable Perk => indestructiblePerk;

    protected override void Apply()
    {
        var building = Object.FindInChildren<TaggedObject>();
        if (building != null)
            building.RemoveTag(ETag.PlayerOwned);
    }
}
