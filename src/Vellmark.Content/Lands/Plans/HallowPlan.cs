namespace Vellmark.Content.Lands;

/// <summary>A round of hallowed ground that the hero is put back out of. It is not solid, and units cross it freely.</summary>
public sealed class HallowPlan : DataEntry
{
    public required Vector2 At { get; init; }

    [Between(1, 40)]
    public float Radius { get; init; } = 6f;
}
