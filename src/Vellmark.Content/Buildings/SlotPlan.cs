namespace Vellmark.Content.Buildings;

/// <summary>A building slot in a level file. It is placed by <c>at</c> and <c>turn</c>, or by <c>from</c> and <c>to</c>.</summary>
public sealed class SlotPlan : DataEntry
{
    public required DataNode Kind { get; init; }
    public Vector2? At { get; init; }

    /// <summary>Degrees clockwise; at 0 its front faces north. The camera sees the fronts from 180 to 270.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>The two ends of a wall, gate or bridge. Its front is on the left of the way from one to the other.</summary>
    public Vector2? From { get; init; }
    public Vector2? To { get; init; }

    /// <summary>The slot that reveals this one; by default the castle.</summary>
    public DataNode? After { get; init; }

    /// <summary>The level at which that slot reveals it. At 0 it shows from the start.</summary>
    [Between(0, 9)]
    public int Level { get; init; } = 1;

    /// <summary>Makes it a sub-part, which is built and upgraded with that slot.</summary>
    public DataNode? PartOf { get; init; }

    /// <summary>The branch taken at each step before the match begins.</summary>
    public int[] Built
    {
        get => field.Length == 0 && Building.IsPrebuilt ? [0] : field;
        init;
    } = [];

    /// <summary>Ends its ladder early.</summary>
    [Between(1, 9)]
    public int? MaxLevel { get; init; }

    /// <summary>Branches that are locked in this level.</summary>
    public DataNode[] Without { get; init; } = [];

    /// <summary>It stands only in a stage of a run.</summary>
    public bool RunOnly { get; init; }

    public Building Building => Kind.OneOf(Building.ByName);
    public Vector2 Middle => At ?? (From!.Value + To!.Value) / 2;
    public float? Length => (To - From)?.Length();
    public float Heading => To - From is { } along ? float.RadiansToDegrees(MathF.Atan2(-along.Y, along.X)) : Turn;

    protected internal override void Validate()
    {
        if (At is null ? Length is not >= 3 : (From ?? To) is not null)
            throw Source.Error("expected either 'at', or 'from' and 'to' at least 3 apart");
        var ladder = Building.Ladder;
        if (
            Built.Length > ladder.Count
            || Built.Where((branch, step) => branch < 0 || branch >= ladder[step].Branches.Length).Any()
        )
            throw Source["built"].Error($"expected a branch of each step of the ladder of {Building}");
    }
}
