namespace Vellmark.Content.Lands;

/// <summary>A road or river, curving through its points.</summary>
public sealed class CoursePlan
{
    [Between(2)]
    public required Vector2[] Along { get; init; }

    [Between(1, 30)]
    public float Width { get; init; } = 4f;
}
