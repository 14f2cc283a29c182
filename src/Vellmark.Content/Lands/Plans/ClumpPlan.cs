namespace Vellmark.Content.Lands;

/// <summary>Trees, rocks or flowers filling an area, largest in the middle and clear of roads, cliffs and water.</summary>
public sealed class ClumpPlan : AreaPlan
{
    private const float WidestThicket = 1.3f;

    /// <summary>Name a prop twice to have twice as many of it.</summary>
    [Between(1)]
    public required Prop[] Of { get; init; }

    /// <summary>1 packs them as closely as they grow; from about 2 there is room to ride between trees.</summary>
    [Between(0.5f, 20)]
    public float Spacing { get; init; } = 1f;

    [Between(0.2f, 5)]
    public float Size { get; init; } = 1f;

    /// <summary>Whether the whole area is closed to walkers, rather than only the foot of each prop.</summary>
    public bool IsThicket => Spacing <= WidestThicket && Of.Any(prop => prop.IsSolid);
}
