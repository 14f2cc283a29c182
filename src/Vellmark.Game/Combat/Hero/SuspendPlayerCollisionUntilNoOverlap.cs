/*
 * Makes an object's solid colliders triggers, waits until the closest hero is well clear of them,
 * and makes them solid again. Trigger starts the wait, on enabling or when called, and LetThrough
 * runs it as a routine. Touches decides when it ends.
 */
namespace Vellmark.Game.Combat;

/// <summary>Lets the hero ride out of a building that has sprung up on the spot, and only then turns solid.</summary>
public sealed class SuspendPlayerCollisionUntilNoOverlap : Component
{
    private const float EXTEND_PLAYER_RADIUS_MULTI = 3.5f;

    /// <summary>
    /// One buffer serves all instances, as each Touches call fills and reads it without yielding in
    /// between.
    /// </summary>
    private static readonly Collider[] overlaps = new Collider[64];

    public bool triggerOnEnable = true;
    public LayerMask scanLayer;

    private List<Collider> targetColliders = [];
    private Routine? suspended;

    public void Trigger()
    {
        if (PlayerManager.instance == null)
            return;
        // An earlier wait must not go on, or it could turn the colliders solid while the new one
        // still lets the hero through.
        StopRoutine(suspended);
        suspended = StartRoutine(LetThrough(PlayerManager.GetClosestPlayer(Position)));
    }

    /// <summary>
    /// Colliders that are triggers from the start are left out, or SetPassable(false) would make
    /// them solid.
    /// </summary>
    protected override void OnCreate() =>
        targetColliders = Object.FindAllInChildren<Collider>().FindAll(collider => !collider.IsTrigger);

    protected override void OnEnable()
    {
        if (triggerOnEnable)
            Trigger();
    }

    /// <summary>
    /// Disabling in the middle of a wait must not leave the colliders passable.
    /// </summary>
    protected override void OnDisable() => SetPassable(false);

    private IEnumerator<Wait> LetThrough(PlayerMovement? hero)
    {
        var trackedTarget = hero == null ? null : hero.Find<CapsuleMover>();
        SetPassable(true);
        // The first test comes a frame after the switch. With no hero or no capsule to track, the
        // wait ends after that one frame.
        do yield return Wait.NextFrame;
        while (trackedTarget != null && Touches(trackedTarget));
        SetPassable(false);
    }

    private bool Touches(CapsuleMover hero)
    {
        // The capsule is enlarged so that the hero gets some distance away first: height 2 and
        // radius 0.5 give ends 3.5 above and below, and a radius of 1.75.
        var half = Vector3.Up * hero.Height * 0.5f * EXTEND_PLAYER_RADIUS_MULTI;
        var radius = hero.Radius * EXTEND_PLAYER_RADIUS_MULTI;
        foreach (
            var collider in Physics.OverlapCapsule(
                hero.Position + half,
                hero.Position - half,
                radius,
                scanLayer,
                overlaps
            )
        )
            if (targetColliders.Contains(collider))
                return true;
        return false;
    }

    private void SetPassable(bool passable)
    {
        foreach (var collider in targetColliders)
            collider.IsTrigger = passable;
    }
}
