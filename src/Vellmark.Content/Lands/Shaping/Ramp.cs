namespace Vellmark.Content.Lands;

/// <summary>A ramp fitted to its plateau: a level landing across the uneven rim, then the slope.</summary>
internal sealed record Ramp(Vector2 Rim, Vector2 Outward, float Width, float Length, float Top, float Foot)
{
    /// <summary>How far the landing reaches into the plateau, and how far out of it.</summary>
    public const float Inset = 3f,
        Landing = 1f;

    public float End => Landing + Length;

    /// <summary>The ground that the ramp covers, with some to spare at its sides.</summary>
    public Region Footprint(float margin) => Region.Strip(Point(-Inset), Point(End), Width + 2f * margin);

    /// <summary>Where one walks: clear of the edges, and well onto the ground at both ends.</summary>
    public Region Lane => Region.Strip(Point(-Inset - 2f), Point(End + 2f), Width - 0.6f);

    public static Ramp Fit(RampPlan plan, Terrace plateau, Func<Vector2, float> groundHeight)
    {
        var (ring, index) = plateau
            .Top.Rings.SelectMany(ring => ring.Select((_, index) => (ring, index)))
            .MinBy(spot => Vector2.DistanceToSegment(plan.At, spot.ring[spot.index], Next(spot.ring, spot.index)));
        var edge = Next(ring, index) - ring[index];
        var rim =
            ring[index] + edge * Math.Clamp(Vector2.Dot(plan.At - ring[index], edge) / edge.LengthSquared(), 0, 1);
        var outward = Vector2.Normalize(
            Enumerable.Range(index - 1, 4).Aggregate(Vector2.Zero, (sum, i) => sum + ring.Outward(i + ring.Length))
        );
        var foot = groundHeight(rim + outward * (Landing + plan.Length));
        return foot < plateau.Height
            ? new Ramp(rim, outward, plan.Width, plan.Length, plateau.Height, foot)
            : throw plan.Source.Error("expected lower ground at the ramp's foot");

        static Vector2 Next(Vector2[] ring, int index) => ring[(index + 1) % ring.Length];
    }

    /// <summary>The point so far out from the rim and so far to the right of the middle.</summary>
    public Vector2 Point(float along, float across = 0f) => Rim + Outward * along + Outward.ToTheRight * across;

    public float HeightAlong(float along) => float.Lerp(Top, Foot, Math.Clamp((along - Landing) / Length, 0f, 1f));

    /// <summary>0 where the ramp is not.</summary>
    public float HeightAt(Vector2 point)
    {
        var (along, across) = (Vector2.Dot(point - Rim, Outward), Vector2.Dot(point - Rim, Outward.ToTheRight));
        var covered = along >= -Inset && along <= End && MathF.Abs(across) <= Width / 2f + ScalarField.Spacing;
        return covered ? HeightAlong(along) : 0f;
    }
}
