namespace Vellmark.Content.Lands;

/// <summary>A natural shape: an `outline` to be smoothed, a blob `at` a point, or a band `along` a line.</summary>
public class AreaPlan : DataEntry
{
    [Between(3)]
    public Vector2[]? Outline { get; init; }

    public Vector2? At { get; init; }

    [Between(2)]
    public Vector2[]? Along { get; init; }

    /// <summary>Of the blob; for a band, half its width.</summary>
    [Between(0.5f, 200)]
    public float Radius { get; init; } = 4f;

    /// <summary>About how far the edge strays from the smooth curve.</summary>
    [Between(0, 5)]
    public float Rough { get; init; } = 0.8f;

    protected internal override void Validate()
    {
        if (new object?[] { Outline, At, Along }.Count(form => form != null) != 1)
            throw Source.Error("expected exactly one of the keys 'outline', 'at' and 'along'");
    }
}
