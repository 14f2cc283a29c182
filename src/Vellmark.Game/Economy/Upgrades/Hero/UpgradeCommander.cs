namespace Vellmark.Game.Economy;

/// <summary>Makes the hero a commander, whose units march faster and hold their ground better.</summary>
public sealed class UpgradeCommander : Component
{
    public static UpgradeCommander instance = null!;

    public SceneObject? playerTransform { get; private set; }

    protected override void OnEnable()
    {
        instance = this;
        CommandUnits.instance.PlaceCommandedUnitsAndCalculateTargetPositions(false);
        CommandUnits.instance.commanding = false;

        // The bonuses are granted on taking up a hold, so those who already hold must take it up anew.
        var holding = UnitsHoldingPosition();
        foreach (var unit in holding)
            unit.HoldPosition = false;
        PlayerUpgradeManager.instance.commander = true;
        foreach (var unit in holding)
            unit.HoldPosition = true;
        playerTransform = PlayerUpgradeManager.instance.Object;
    }

    private static List<PathfindMovementPlayerunit> UnitsHoldingPosition() =>
        [
            .. TagManager
                .instance.FindAllTaggedObjectsWithTagDirect_UseWithCare(ETag.PlayerUnit)
                .Select(unit => unit.Find<PathfindMovementPlayerunit>())
                .OfType<PathfindMovementPlayerunit>()
                .Where(unit => unit.HoldPosition),
        ];
}
