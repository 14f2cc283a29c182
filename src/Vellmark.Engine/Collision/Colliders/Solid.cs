namespace Vellmark.Engine.Collision;

/// <summary>
/// A turned box with a rounded skin, in world space. Without the skin it is a box; with nothing but the skin a sphere;
/// and with a core that has only a height, a capsule.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Skin)
{
    public Bounds Bounds
    {
        get
        {
            var extents = new Vector3(Skin);
            for (var axis = 0; axis < 3; axis++)
                if (HalfCore[axis] > 0f)
                    extents += Vector3.Abs(Axis(axis)) * HalfCore[axis];
            return new Bounds(Centre - extents, Centre + extents);
        }
    }

    private bool IsRound => HalfCore.X == 0f && HalfCore.Z == 0f;

    public static Solid Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, default, radius);

    public static Solid Capsule(Vector3 from, Vector3 to, float radius) =>
        new(
            (from + to) / 2f,
            from == to ? Quaternion.Identity : Quaternion.FromTo(Vector3.UnitY, to - from),
            new Vector3(0f, Vector3.Distance(from, to) / 2f, 0f),
            radius
        );

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var beyond = BeyondCore(point);
        if (Skin == 0f)
            return point - beyond;
        var distance = beyond.Length();
        return distance <= Skin ? point : point - beyond * (1f - Skin / distance);
    }

    /// <summary>The shortest way out for a sphere: its direction, and its length, which is negative if it is clear.</summary>
    public (Vector3 Normal, float Depth) WayOut(Vector3 centre, float radius)
    {
        var beyond = BeyondCore(centre);
        var distance = beyond.Length();
        if (distance > 1e-5f)
            return (beyond / distance, radius + Skin - distance);
        var local = ToLocal(centre);
        var depths = HalfCore - Vector3.Abs(local);
        var axis = depths.X <= depths.Z ? 0 : 2;
        if (depths.Y < depths[axis] && local.Y > 0f)
            axis = 1;
        return (Axis(axis) * MathF.CopySign(1f, local[axis]), radius + Skin + depths[axis]);
    }

    public bool Overlaps(in Solid other) =>
        IsRound ? other.DistanceToSpine(this) <= Skin + other.Skin
        : other.IsRound ? DistanceToSpine(other) <= Skin + other.Skin
        : !HasSeparatingAxis(other);

    /// <summary>How far along a ray the surface is met; none if it is missed or the ray starts inside.</summary>
    public float? Cast(Vector3 origin, Vector3 direction, float length)
    {
        var (start, heading) = (ToLocal(origin), Quaternion.Conjugate(Rotation) * direction);
        var (entry, exit) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = HalfCore[axis] + Skin;
            if (MathF.Abs(heading[axis]) < 1e-8f)
            {
                if (MathF.Abs(start[axis]) > half)
                    return null;
                continue;
            }
            var (a, b) = ((-half - start[axis]) / heading[axis], (half - start[axis]) / heading[axis]);
            (entry, exit) = (MathF.Max(entry, MathF.Min(a, b)), MathF.Min(exit, MathF.Max(a, b)));
        }
        // Inside the enclosing box, stride on by the distance that is known to be free.
        for (var stride = 0; stride < 48 && entry <= exit; stride++)
        {
            var free = BeyondCore(origin + direction * entry).Length() - Skin;
            if (free < 1e-3f)
                return entry > 0f ? entry : null;
            entry += free;
        }
        return null;
    }

    // Not by WithElement: once the runtime has optimised it, that sets x of a zero vector whatever the index.
    private Vector3 Axis(int index) =>
        Rotation
        * (
            index == 0 ? Vector3.UnitX
            : index == 1 ? Vector3.UnitY
            : Vector3.UnitZ
        );

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Centre);

    private Vector3 BeyondCore(Vector3 point)
    {
        var local = ToLocal(point);
        return Rotation * (local - Vector3.Clamp(local, -HalfCore, HalfCore));
    }

    /// <summary>From this core to that of a sphere or capsule. The distance has one dip along the spine.</summary>
    private float DistanceToSpine(in Solid round)
    {
        if (round.HalfCore.Y == 0f)
            return BeyondCore(round.Centre).Length();
        if (HalfCore == Vector3.Zero)
            return round.BeyondCore(Centre).Length();
        var (point, step) = (round.Centre, round.Axis(1) * round.HalfCore.Y);
        for (var halving = 0; halving < 10; halving++)
        {
            step /= 2f;
            point += Vector3.Dot(BeyondCore(point), step) > 0f ? -step : step;
        }
        return BeyondCore(point).Length();
    }

    private bool HasSeparatingAxis(in Solid other)
    {
        ReadOnlySpan<Vector3> axes = [Axis(0), Axis(1), Axis(2), other.Axis(0), other.Axis(1), other.Axis(2)];
        foreach (var axis in axes)
            if (IsSeparatedAlong(axis, axes, other))
                return true;
        foreach (var mine in axes[..3])
        foreach (var theirs in axes[3..])
            if (IsSeparatedAlong(Vector3.Cross(mine, theirs), axes, other))
                return true;
        return false;
    }

    private bool IsSeparatedAlong(Vector3 line, ReadOnlySpan<Vector3> axes, in Solid other)
    {
        var reach = 1e-4f;
        for (var i = 0; i < 3; i++)
            reach +=
                MathF.Abs(Vector3.Dot(axes[i], line)) * HalfCore[i]
                + MathF.Abs(Vector3.Dot(axes[i + 3], line)) * other.HalfCore[i];
        return MathF.Abs(Vector3.Dot(other.Centre - Centre, line)) > reach;
    }
}
