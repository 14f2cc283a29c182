/*
 * Answers each query through one world-space Solid, which a subclass builds in Measure. It is kept
 * until OnMoved drops it, so a live collider at rest is measured once.
 */
namespace Vellmark.Engine.Collision;

/// <summary>What boxes, spheres and capsules share. Their measures are in the object's own space.</summary>
public abstract class ConvexCollider : Collider
{
    private Solid solid;
    private bool measured;

    public Vector3 Center
    {
        get;
        set => field = Reshaped(value);
    }

    public sealed override Bounds Bounds => Solid.Bounds;

    internal ref readonly Solid Solid
    {
        // While not live it is measured at each read; enabling calls OnMoved, which drops whatever
        // was measured before.
        get
        {
            // Only a live collider is told of moves.
            if (!measured || !IsLive)
                (solid, measured) = (Measure(Object.ToWorld(Center), Vector3.Abs(Object.Scale)), true);
            return ref solid;
        }
    }

    public sealed override Vector3 ClosestPoint(Vector3 point) => Solid.ClosestPoint(point);

    internal sealed override bool Overlaps(in Solid other) => Solid.Overlaps(other);

    internal sealed override float? Cast(Vector3 origin, Vector3 direction, float length) =>
        Solid.Cast(origin, direction, length);

    internal sealed override (Vector3 Normal, float Depth) WayOut(Vector3 centre, float radius) =>
        Solid.WayOut(centre, radius);

    protected internal sealed override void OnMoved()
    {
        measured = false;
        base.OnMoved();
    }

    /// <summary>
    /// The centre arrives in world space and the scale without signs, so a mirrored object still
    /// gives positive measures.
    /// </summary>
    private protected abstract Solid Measure(Vector3 centre, Vector3 scale);
}
