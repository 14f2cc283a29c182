using System.Runtime.InteropServices;

namespace Vellmark.Engine.Collision;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// Asks what is where. Queries see enabled colliders, triggers too, as they stand at this moment. An overlap fills
/// the caller's buffer, oldest collider first, and returns the filled part; what does not fit is not seen.
/// </summary>
public static class Physics
{
    /// <summary>Stands in for an endless ray.</summary>
    private const float FarEnough = 10_000f;

    private static readonly List<Collider> candidates = [];

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    public static Span<Collider> OverlapSphere(Vector3 centre, float radius, LayerMask layers, Collider[] buffer) =>
        Overlap(Solid.Sphere(centre, radius), layers, buffer);

    public static Span<Collider> OverlapBox(
        Vector3 centre,
        Vector3 halfExtents,
        Quaternion rotation,
        LayerMask layers,
        Collider[] buffer
    ) => Overlap(new Solid(centre, rotation, Vector3.Abs(halfExtents), 0f), layers, buffer);

    public static Span<Collider> OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerMask layers,
        Collider[] buffer
    ) => Overlap(Solid.Capsule(from, to, radius), layers, buffer);

    /// <summary>The first thing that a ray meets. A collider that the ray starts in is not hit.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        LayerMask layers,
        out RayHit hit,
        float length = float.PositiveInfinity,
        bool hitsTriggers = true
    )
    {
        (hit, direction, length) = (default, direction.Normalized, MathF.Min(length, FarEnough));
        if (direction == Vector3.Zero)
            return false;
        var found = false;
        foreach (var collider in Near(new Bounds(origin, origin).Including(origin + direction * length), layers))
        {
            if (collider.IsTrigger && !hitsTriggers)
                continue;
            if (collider.Cast(origin, direction, length) is { } distance && (!found || distance < hit.Distance))
                (found, hit) = (true, new RayHit(collider, origin + direction * distance, distance));
        }
        return found;
    }

    /// <summary>The colliders whose bounds touch a box. Only valid until the next query.</summary>
    internal static ReadOnlySpan<Collider> Near(Bounds box, LayerMask layers)
    {
        ColliderIndex.Gather(box, layers, candidates);
        return CollectionsMarshal.AsSpan(candidates);
    }

    private static Span<Collider> Overlap(scoped in Solid solid, LayerMask layers, Collider[] buffer)
    {
        var count = 0;
        foreach (var collider in Near(solid.Bounds, layers))
            if (count < buffer.Length && collider.Overlaps(solid))
                buffer[count++] = collider;
        return buffer.AsSpan(0, count);
    }
}
