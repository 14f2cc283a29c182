/*
 * Moves a gate's doors or bars between their starting pose and an open one, depending on who is
 * near. OnStart records the starting pose and fetches the lists of heroes and units; OnUpdate then
 * settles the open flag each frame, and Animate moves openAnimationClock towards it. A living hero
 * counts by distance alone, while a unit counts only when it is away from its home.
 */
namespace Vellmark.Game.Economy;

/// <summary>Opens a gate for the hero and for units on the march.</summary>
public sealed class GateOpener : Component
{
    public enum Mode
    {
        Door = 0,
        Bars = 1,
    }

    /// <summary>A unit farther than this from its home is on its way somewhere.</summary>
    private const float AtHomeDistance = 0.5f;

    public float openDistance = 5f;

    /// <summary>An open gate stays open for marching units within this distance.</summary>
    public float clearDistance = 10f;
    /// <summary>
    /// Door needs doorL and doorR to be set and Bars needs bars, since OnStart and Animate use them
    /// without a null check.
    /// </summary>
    public Mode mode;

    /// <summary>The doors swing about their own z axes, so those must stand upright.</summary>
    public SceneObject? doorL;
    public SceneObject? doorR;
    public float maxAngle;
    public SceneObject? bars;
    public Vector3 openPositionOffset = new(0f, -3.6f, 0f);
    public float animationTime = 1f;
    public bool open;
    public List<ETag> tagList = [ETag.Player, ETag.PlayerUnit];

    private float openAnimationClock;
    private IReadOnlyList<TaggedObject> playerUnits = [];
    private IReadOnlyList<TaggedObject> players = [];
    private Vector3 doorLInitRotation;
    private Vector3 doorRInitRotation;
    private Vector3 barsInitPosition;

    public bool isDoor => mode == Mode.Door;
    public bool isBars => mode == Mode.Bars;

    /// <summary>
    /// OnUpdate decides the flag anew each frame, so a call from outside lasts only while the
    /// distances agree with it.
    /// </summary>
    public void Open() => open = true;

    public void Close() => open = false;

    protected override void OnStart()
    {
        if (isDoor)
            (doorLInitRotation, doorRInitRotation) = (doorL!.Rotation.EulerAngles, doorR!.Rotation.EulerAngles);
        else
            barsInitPosition = bars!.Position;
        if (TagManager.instance == null)
            Log.Error("No Tag Manager in scene.");
        else
            (playerUnits, players) = (TagManager.instance.PlayerUnits, TagManager.instance.Players);
    }

    protected override void OnUpdate()
    {
        if (TagManager.instance == null)
            return;
        // A unit can open a closed gate only here, because the next test asks about units only
        // when the gate is open already. With the default distances, a unit at 7 does not open the
        // gate but does hold it open, and past 10 it lets it close.
        if (!open && IsAUnitMarchingWithin(openDistance))
        {
            Open();
            return;
        }
        open = IsAHeroWithin(openDistance) || (open && IsAUnitMarchingWithin(clearDistance));
        Animate();
    }

    private bool IsAHeroWithin(float distance)
    {
        for (var i = 0; i < players.Count; i++)
        {
            if (IsStandingWithin(players[i], distance))
                return true;
        }
        return false;
    }

    private bool IsAUnitMarchingWithin(float distance)
    {
        for (var i = 0; i < playerUnits.Count; i++)
        {
            if (!IsStandingWithin(playerUnits[i], distance))
                continue;
            var movement = playerUnits[i].Find<PathfindMovementPlayerunit>();
            if (movement != null && Vector3.Distance(movement.Position, movement.HomePosition) > AtHomeDistance)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Compares squares, which needs no root, and looks at the tag only for walkers that are near
    /// and active.
    /// </summary>
    private bool IsStandingWithin(TaggedObject walker, float distance) =>
        Vector3.DistanceSquared(walker.Position, Position) <= distance * distance
        && walker.Object.ActiveInHierarchy
        && walker.Has(ETag.AUTO_Alive);

    private void Animate()
    {
        // One clock runs both ways, so a gate that is reversed halfway turns back from where it
        // stands. At rest the clock does not change, and the pose is not written again.
        var before = openAnimationClock;
        openAnimationClock = Maths.MoveTowards(before, open ? animationTime : 0f, Time.Delta);
        if (openAnimationClock == before)
            return;
        var progress = openAnimationClock / animationTime;
        if (isBars)
        {
            bars!.Position = Vector3.Slerp(barsInitPosition, barsInitPosition + openPositionOffset, progress);
            return;
        }
        // The doors swing in opposite directions: with a maxAngle of 90 and progress of 0.5, one
        // stands at +45 degrees from its start and the other at -45.
        var swing = new Vector3(0f, 0f, Maths.SmoothStep(0f, maxAngle, progress));
        doorL!.Rotation = Quaternion.Euler(doorLInitRotation + swing);
        doorR!.Rotation = Quaternion.Euler(doorRInitRotation - swing);
    }
}
