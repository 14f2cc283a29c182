namespace Vellmark.Content.Arms;

/// <summary>A kind of target. Perks change priorities in place, so each user makes its own from this.</summary>
public sealed record Prey(ETag[] With, ETag[] Without)
{
    public const float Anywhere = 100_000;

    public static readonly Prey Enemies = new([ETag.EnemyOwned, ETag.AUTO_Alive], []);

    /// <summary>Everything of the player's that still stands, but for the units the hero is leading.</summary>
    public static readonly Prey PlayerSide = new([ETag.PlayerOwned, ETag.AUTO_Alive], [ETag.AUTO_Commanded]);

    /// <summary>The hero and the units.</summary>
    public static readonly Prey Defenders = PlayerSide.Not(ETag.Building);
    public static readonly Prey Buildings = PlayerSide.That(ETag.Building);
    public static readonly Prey Castle = PlayerSide.That(ETag.CastleCenter);

    public Prey OnFoot => Not(ETag.Flying);

    public Prey That(params ETag[] tags) => this with { With = [.. With, .. tags] };

    public Prey Not(params ETag[] tags) => this with { Without = [.. Without, .. tags] };

    /// <summary>Ranges are measured in space, so one against flyers must exceed <see cref="Graphs.FlightHeight"/>.</summary>
    public TargetPriority Within(float range)
    {
        // Into the lists the priority comes with: every fighter that comes on makes a few of these.
        var priority = new TargetPriority { range = range };
        priority.mustHaveTags.AddRange(With);
        priority.mayNotHaveTags.AddRange(Without);
        return priority;
    }
}
