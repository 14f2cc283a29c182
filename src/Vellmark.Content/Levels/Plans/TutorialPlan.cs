namespace Vellmark.Content.Levels;

/// <summary>What the first lessons need. The later ones find their castle, houses, towers and hut among the slots.</summary>
public sealed class TutorialPlan
{
    /// <summary>How far the hero rides before the first tip goes.</summary>
    public required float Ride { get; init; }

    /// <summary>At least as many as the castle costs: the last ones leave a coin each.</summary>
    public required Vector2[] Targets { get; init; }

    /// <summary>
    /// The castle's health at its first level, in place of its own: a newcomer still reading a lesson while the night
    /// comes on must not lose the match for it.
    /// </summary>
    public float? CastleHealth { get; init; }
}
