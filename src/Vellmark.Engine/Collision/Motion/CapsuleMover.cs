namespace Vellmark.Engine.Collision;

/// <summary>An upright capsule that is moved by hand: it slides along what it meets and keeps its feet on slopes.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    /// <summary>A surface whose normal rises more than this is a floor; any other is a wall.</summary>
    private const float FloorNormal = 0.6f;

    private const float Tolerance = 0.03f;
    private const int MostSteps = 200;

    public LayerMask collidesWith = LayerMask.All;

    /// <summary>Radii to either side within which a way round a post or a corner is looked for.</summary>
    private const float PastSolids = 2f;

    /// <summary>How much more a solid's push must lean to one side half a radius that way for it to count as rounded.</summary>
    private const float MinimalTurn = 0.1f;

    /// <summary>
    /// In radii: a mover held up head-on by the edge of the open ground looks this far to either side for a way that is
    /// open ahead, such as a bridge's mouth, and slides towards it; for a post or a corner it looks two radii. A long
    /// edge or a wide face offers none, and holds it, so that riding square into a building still presses against it.
    /// </summary>
    public float slipsPastWithin = 2f;

    /// <summary>What it keeps between itself and the edge of the open ground, beyond its radius.</summary>
    public float bordersMargin;

    /// <summary>It ended its last move standing on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Does nothing while the mover is switched off.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsLive)
            return;
        var (capsule, wasGrounded) = (Solid, IsGrounded);
        var centre = Sweep(capsule, displacement);
        if (IsHeldUp(capsule.Centre, centre, displacement))
            centre = SlipPast(capsule, centre, displacement);
        if (wasGrounded && !IsGrounded && displacement.Y <= 0f)
            centre = FollowFloorDown(capsule with { Centre = centre }, 0.3f + displacement.XZ.Length());
        Position += centre - capsule.Centre;
    }

    /// <summary>Goes in steps shorter than the radius, so that no wall is thin enough to be jumped.</summary>
    private Vector3 Sweep(Solid capsule, Vector3 displacement)
    {
        var steps = Maths.Clamp(Maths.CeilToInt(displacement.Length() / (capsule.Skin * 0.5f)), 1, MostSteps);
        var reach = capsule.Bounds.Size + new Vector3(2f * (displacement.Length() + capsule.Skin));
        var near = Physics.Near(Bounds.Around(capsule.Centre, reach), collidesWith);
        var wasFree = TryFree(ref capsule, near);
        for (var step = 0; step < steps; step++)
        {
            IsGrounded = false;
            var next = capsule with { Centre = capsule.Centre + displacement / steps };
            // A step that cannot be freed leads into a gap that is too narrow.
            if (TryFree(ref next, near) || !wasFree)
                capsule = next;
        }
        return capsule.Centre;
    }

    /// <summary>
    /// Less than half of a level move went the way it was meant: whatever it met stands more across the way than along
    /// it.
    /// </summary>
    private static bool IsHeldUp(Vector3 from, Vector3 to, Vector3 displacement)
    {
        var wanted = displacement.Flat.Length();
        return wanted > 1e-4f && Vector3.Dot((to - from).Flat, displacement.Flat) < 0.5f * wanted * wanted;
    }

    /// <summary>
    /// Slides sideways, at the pace asked for, towards the nearer side on which the way ahead is open a good stride
    /// beyond what holds it up, or round a corner met dead on; a wall met at a slant is left to the slide along it.
    /// </summary>
    private Vector3 SlipPast(Solid capsule, Vector3 stuckAt, Vector3 displacement)
    {
        var ahead = displacement.Flat.Normalized;
        var across = new Vector3(ahead.Z, 0f, -ahead.X);
        var stride = capsule.Skin * 0.5f;
        var near = Physics.Near(
            Bounds.Around(stuckAt, capsule.Bounds.Size + new Vector3(2f * (slipsPastWithin + 3f) * capsule.Skin)),
            collidesWith
        );
        var grounded = IsGrounded;
        var bySolid = HeldBySolid(capsule with { Centre = stuckAt + ahead * stride }, near);
        var within = bySolid ? PastSolids : slipsPastWithin;
        var way = 0f;
        for (var reach = stride; way == 0f && reach <= within * capsule.Skin; reach += stride)
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
                if (way == 0f && IsOpenAhead(capsule with { Centre = stuckAt + across * (side * reach) }, ahead, near))
                    way = side;
        if (way == 0f && bySolid)
            way = SideFallingAway(capsule with { Centre = stuckAt }, ahead, across, near);
        IsGrounded = grounded;
        return way == 0f
            ? stuckAt
            : Sweep(capsule with { Centre = stuckAt }, across * (way * displacement.Flat.Length()));
    }

    /// <summary>
    /// The side to which a solid that holds it turns away, as a post or a building's corner does, so that the mover goes
    /// round it however long the wall behind the corner runs: the side that its push already leans to, once the mover is
    /// on one shoulder, else the one that turns the sharper. A flat face, met square on or at a slant, turns nowhere.
    /// </summary>
    private float SideFallingAway(Solid capsule, Vector3 ahead, Vector3 across, ReadOnlySpan<Collider> near)
    {
        var stride = capsule.Skin * 0.5f;
        var straight = SolidPush(capsule with { Centre = capsule.Centre + ahead * stride }, near).Normalized;
        var (sharper, sharpest) = (0f, MinimalTurn);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var aside = capsule with { Centre = capsule.Centre + (ahead + across * side) * stride };
            var turn = Vector3.Dot(SolidPush(aside, near).Normalized - straight, across * side);
            if (turn > sharpest)
                (sharper, sharpest) = (side, turn);
        }
        if (sharper == 0f)
            return 0f;
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            if (Vector3.Dot(straight, across * side) > MinimalTurn)
                return side;
        return sharper;
    }

    private Vector3 SolidPush(in Solid capsule, ReadOnlySpan<Collider> near)
    {
        var push = Vector3.Zero;
        foreach (var other in near)
            if (!other.IsTrigger && other is not GroundCollider && !other.Object.IsWithin(Object))
                push += PushFrom(capsule, other).Flat;
        return push;
    }

    /// <summary>Free from where it stands to three radii on, in steps that no thin wall slips between.</summary>
    private bool IsOpenAhead(Solid capsule, Vector3 ahead, ReadOnlySpan<Collider> near)
    {
        var stride = capsule.Skin * 0.5f;
        for (var along = 0f; along <= 3f * capsule.Skin; along += stride)
            if (!IsFree(capsule with { Centre = capsule.Centre + ahead * along }, near))
                return false;
        return true;
    }

    private bool HeldBySolid(in Solid capsule, ReadOnlySpan<Collider> near)
    {
        foreach (var other in near)
            if (!other.IsTrigger && other is not GroundCollider && !other.Object.IsWithin(Object))
                if (PushFrom(capsule, other).XZ.Length() >= Tolerance)
                    return true;
        return false;
    }

    private bool IsFree(in Solid capsule, ReadOnlySpan<Collider> near)
    {
        foreach (var other in near)
        {
            if (other.IsTrigger || other.Object.IsWithin(Object))
                continue;
            var push = other is GroundCollider ground ? PushFromGround(capsule, ground) : PushFrom(capsule, other);
            if (push.XZ.Length() >= Tolerance)
                return false;
        }
        return true;
    }

    private bool TryFree(ref Solid capsule, ReadOnlySpan<Collider> near)
    {
        for (var round = 0; round < 4; round++)
        {
            var deepest = 0f;
            foreach (var other in near)
            {
                if (other.IsTrigger || other.Object.IsWithin(Object))
                    continue;
                var push = other is GroundCollider ground ? PushFromGround(capsule, ground) : PushFrom(capsule, other);
                capsule = capsule with { Centre = capsule.Centre + push };
                deepest = MathF.Max(deepest, push.XZ.Length());
            }
            if (deepest < Tolerance)
                return true;
        }
        return false;
    }

    private Vector3 PushFromGround(in Solid capsule, GroundCollider ground)
    {
        var centre = ground.WithinBorders(capsule.Centre, capsule.Skin + bordersMargin);
        var standing = ground.HeightAt(centre) + capsule.HalfCore.Y + capsule.Skin;
        IsGrounded |= centre.Y <= standing + 1e-3f;
        return centre with { Y = MathF.Max(centre.Y, standing) } - capsule.Centre;
    }

    private Vector3 PushFrom(in Solid capsule, Collider other)
    {
        var rise = other.ClosestPoint(capsule.Centre).Y - capsule.Centre.Y;
        var onSpine = capsule.Centre + Vector3.Up * Maths.Clamp(rise, -capsule.HalfCore.Y, capsule.HalfCore.Y);
        var (normal, depth) = other.WayOut(onSpine, capsule.Skin);
        if (depth <= 0f)
            return Vector3.Zero;
        if (normal.Y < FloorNormal)
            return normal.Flat.Normalized * depth;
        IsGrounded = true;
        return Vector3.Up * (depth / normal.Y);
    }

    private Vector3 FollowFloorDown(in Solid capsule, float drop)
    {
        var legs = capsule.HalfCore.Y + capsule.Skin;
        IsGrounded = Physics.Raycast(capsule.Centre, Vector3.Down, collidesWith, out var floor, legs + drop, false);
        return IsGrounded ? floor.Point + Vector3.Up * legs : capsule.Centre;
    }
}
