namespace Vellmark.Content.Lands;

/// <summary>A stretch of ground in another colour.</summary>
public sealed class PatchPlan : AreaPlan
{
    public required GroundCover Of { get; init; }
}

public enum GroundCover
{
    Dark,
    Light,
    Sand,
    Road,
    Earth,
    Snow,
    Ash,
}
