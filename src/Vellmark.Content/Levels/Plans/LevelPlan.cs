namespace Vellmark.Content.Levels;

/// <summary>A file of data/levels. Points are [x, z] on the ground.</summary>
public sealed class LevelPlan
{
    public ListingPlan Listing { get; init; } = new();

    /// <summary>Only the tutorial has one.</summary>
    public TutorialPlan? Tutorial { get; init; }

    /// <summary>The level whose land, scheme, hero, horn, slots, lines, gold, bosses and nights stand in for those left out here.</summary>
    public string? Borrows { get; init; }

    public required LandPlan Land { get; init; }

    /// <summary>A name in data/schemes.yaml.</summary>
    public required DataNode Scheme { get; init; }

    /// <summary>Now and then it flashes and thunders.</summary>
    public bool Lightning { get; init; }

    /// <summary>Where the hero begins.</summary>
    public required Vector2 Hero { get; init; }

    /// <summary>The hero rolls about in a hoop, and flattens whoever is in the way.</summary>
    public bool HeroRolls { get; init; }

    /// <summary>A bonus level's own rules: timers, a ward, the army's commands.</summary>
    public ModePlan Mode { get; init; } = new();

    /// <summary>What the hero begins with.</summary>
    public required int Gold { get; init; }

    /// <summary>By a key that is part of each slot's save identity.</summary>
    public Dictionary<string, SlotPlan> Slots { get; init; } = [];

    /// <summary>Where the night horn stands, with the bonfire to its right.</summary>
    public Vector2? Horn { get; init; }

    public required Dictionary<string, LinePlan> Lines { get; init; }

    /// <summary>By their kind's name, which is also what a group calls them by.</summary>
    public Dictionary<string, BossPlan> Bosses { get; init; } = [];

    /// <summary>Waves outside the nights, each set off by building a slot.</summary>
    public AmbushPlan[] Ambushes { get; init; } = [];

    /// <summary>The player's side attacks camps that the nights call up by name.</summary>
    public SiegePlan? Siege { get; init; }

    /// <summary>What makes the nights when the level is a stage of a run.</summary>
    public Generators.Kind Generator { get; init; }

    /// <summary>The nights are generated, more of them than anyone is likely to outlast.</summary>
    public bool Endless { get; init; }

    /// <summary>Each night is a list of groups.</summary>
    public required GroupPlan[][] Nights { get; init; }
}
