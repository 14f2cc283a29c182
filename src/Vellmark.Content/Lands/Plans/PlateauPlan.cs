namespace Vellmark.Content.Lands;

/// <summary>Raised ground with cliffs all round. One that no ramp or bridge leads to is scenery: nobody stands on it.</summary>
public sealed class PlateauPlan : AreaPlan
{
    /// <summary>Above the main ground, also where the plateau stands on another.</summary>
    [Between(1, 12)]
    public required float Height { get; init; }

    public RampPlan[] Ramps { get; init; } = [];
}

/// <summary>A slope leading straight out from a plateau's rim to the ground below.</summary>
public sealed class RampPlan : DataEntry
{
    /// <summary>The ramp starts at the point of the rim nearest to this.</summary>
    public required Vector2 At { get; init; }

    [Between(4, 30)]
    public float Width { get; init; } = 8f;

    [Between(3, 40)]
    public float Length { get; init; } = 8f;
}
