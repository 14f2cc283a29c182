/*
 * Puts followers down: takes them out of the follower list and gives them new home positions round
 * the hero. FormRing sets the homes on a small circle, PushApart spreads them over a few passes,
 * and Settle snaps them to the graph the unit moves on. The placed units stay in a buffer until
 * the next placing, and MakeUnitsInBufferHoldPosition acts on that buffer. The commanding flag is
 * read here but not changed.
 */
namespace Vellmark.Game.Combat;

// Putting the followers down in a loose formation round the hero.
public sealed partial class CommandUnits
{
    public required Particles dropWaypointFx;
    public int drowWaypointParticleCount = 100;
    public required string graphNameOfPlayerUnits;
    public required string graphNameOfFlyingUnits;
    public float unitDistanceFromEachOther = 2;
    public float unitDistanceMoveStep = 0.5f;
    public int maxPositioningRepeats = 5;

    /// <summary>The units that were placed last.</summary>
    private readonly List<PathfindMovementPlayerunit> playerUnitsCommandingBuffer = [];

    private static float VariedPitch => 0.9f + 0.2f * GlobalRandom.Value;

    /// <summary>A smart command places only the first follower's kind; the others keep following.</summary>
    public void PlaceCommandedUnitsAndCalculateTargetPositions(bool smart)
    {
        if (!commanding || playerUnitsCommanding.Count == 0)
            return;
        // Without this, a press of the toggle that places units would count as held on. Now the
        // next frame reads as a release, and Lead can end the command.
        commandUnitsToggledOn = false;
        Play(Sounds.placeCommandingUnits, 0.35f, VariedPitch, priority: 10);
        dropWaypointFx.Emit(drowWaypointParticleCount);

        // Must be read before the list shrinks, as it comes from the first follower. Null stands
        // for any kind.
        var kind = smart ? playerUnitsCommanding[0].Name : null;
        var toBePlaced = playerUnitsCommanding.FindAll(unit => IsOfKind(unit, kind));
        toBePlaced.ForEach(OnUnitRemove);
        playerUnitsCommanding.RemoveAll(toBePlaced.Contains);
        DrawWeapons(kind);

        FormRing(toBePlaced);
        for (var pass = 0; pass < maxPositioningRepeats; pass++)
            if (!PushApart(toBePlaced))
                break;
        // Has to follow the spreading, since it copies the final home position. At night the units
        // are not moved there at once.
        if (!DayNightCycle.instance.IsNight)
            toBePlaced.ForEach(SendHomeAtOnce);

        playerUnitsCommandingBuffer.Clear();
        playerUnitsCommandingBuffer.AddRange(toBePlaced);
    }

    public void MakeUnitsInBufferHoldPosition()
    {
        if (playerUnitsCommandingBuffer.Count > 0)
            Play(Sounds.holdPosition, 0.45f, VariedPitch, priority: 10);
        foreach (var unit in playerUnitsCommandingBuffer)
            unit.HoldPosition = true;
    }

    private static bool IsOfKind(Component part, string? kind) => kind is null || part.Name == kind;

    private static void SendHomeAtOnce(PathfindMovementPlayerunit unit)
    {
        unit.Position = unit.HomePosition;
        unit.ClearCurrentPath();
    }

    private void DrawWeapons(string? kind)
    {
        // Runs backwards because entries are removed on the way. An attack that is skipped stays
        // listed, so one whose unit is knocked out can be enabled by a later placing.
        for (var i = autoAttacksToEnable.Count - 1; i >= 0; i--)
        {
            var attack = autoAttacksToEnable[i];
            if (attack == null || !IsOfKind(attack, kind) || attack.Get<Hp>().KnockedOut)
                continue;
            attack.Enabled = true;
            autoAttacksToEnable.RemoveAt(i);
        }
    }

    private void FormRing(List<PathfindMovementPlayerunit> units)
    {
        for (var i = 0; i < units.Count; i++)
        {
            // Four units stand at 0, 90, 180 and 270 degrees, half a unit from the hero by
            // default, before a slight random shift.
            var direction = Quaternion.Euler(0, 360f * i / units.Count, 0) * Vector3.Right;
            var jitter = new Vector3(GlobalRandom.Value - 0.5f, 0, GlobalRandom.Value - 0.5f) * 0.1f;
            Settle(units[i], Position + (direction + jitter) * unitDistanceMoveStep);
        }
    }

    /// <summary>One pass over all pairs; false if none stood too close.</summary>
    private bool PushApart(List<PathfindMovementPlayerunit> units)
    {
        var moved = false;
        for (var a = 0; a < units.Count; a++)
        for (var b = a + 1; b < units.Count; b++)
        {
            // Compares homes, not where the units stand now. Two homes 1 apart both step back by
            // 0.5 and end 2 apart, which still counts as too close, so the next pass moves them
            // again. Later pairs see the homes already shifted in this pass.
            var apart = units[a].HomePosition - units[b].HomePosition;
            if (apart.Length() > unitDistanceFromEachOther)
                continue;
            Settle(units[a], units[a].HomePosition + apart.Normalized * unitDistanceMoveStep);
            Settle(units[b], units[b].HomePosition - apart.Normalized * unitDistanceMoveStep);
            moved = true;
        }
        return moved;
    }

    private void Settle(PathfindMovementPlayerunit unit, Vector3 near) =>
        unit.HomePosition = Pathfinder.Nearest(
            near,
            GraphMask.Named(unit.Flying ? graphNameOfFlyingUnits : graphNameOfPlayerUnits)
        );
}
