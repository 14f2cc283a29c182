namespace Vellmark.Engine.Navigation;

/// <summary>The turned rectangle that a cut takes out of a graph.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Forward, Vector2 HalfSize)
{
    /// <summary>Units slide round a rounded corner; on a sharp one they catch and shiver.</summary>
    private const float CornerRadius = 0.75f;

    /// <summary>Half the size of the upright rectangle in which the footprint lowers the clearance.</summary>
    public Vector2 Influence =>
        Vector2.Abs(Forward.ToTheRight) * HalfSize.X + Vector2.Abs(Forward) * HalfSize.Y + new Vector2(Clearance.Reach);

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Forward.ToTheRight), Vector2.Dot(offset, Forward));
        var beyond = Vector2.Abs(local) - HalfSize + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - CornerRadius;
    }
}
