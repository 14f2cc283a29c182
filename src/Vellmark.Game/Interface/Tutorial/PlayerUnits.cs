namespace Vellmark.Game.Interface;

/// <summary>What the lessons and tips ask about the player's army.</summary>
internal static class PlayerUnits
{
    public static bool AnyHoldsPosition()
    {
        foreach (var unit in TagManager.instance.FindAllTaggedObjectsWithTagDirect_UseWithCare(ETag.PlayerUnit))
        {
            var movement = unit.Object.FindInChildren<PathfindMovementPlayerunit>();
            if (movement != null && movement.HoldPosition)
                return true;
        }
        return false;
    }
}
