namespace Vellmark.Content.Lands;

/// <summary>The `land` section of a level file. Points are [x, z], and the main ground lies at height 0.</summary>
public sealed class LandPlan : DataEntry
{
    /// <summary>Picks the wobble of every outline and the place of every tree.</summary>
    public int Seed { get; init; }

    public Surround Surround { get; init; }

    /// <summary>How far the sea or lowland lies below the main ground.</summary>
    [Between(1, 30)]
    public float Drop { get; init; } = 3f;

    /// <summary>Cliffs of bare earth, rather than earth over rock.</summary>
    public bool EarthenCliffs { get; init; }

    /// <summary>The pieces of main ground; those that overlap merge.</summary>
    [Between(1)]
    public required AreaPlan[] Ground { get; init; }

    public PlateauPlan[] Plateaus { get; init; } = [];
    public AreaPlan[] Lakes { get; init; } = [];

    /// <summary>Each from its source downstream.</summary>
    public CoursePlan[] Rivers { get; init; } = [];

    public BridgePlan[] Bridges { get; init; } = [];
    public CoursePlan[] Roads { get; init; } = [];

    /// <summary>Later ones lie on top of earlier ones.</summary>
    public PatchPlan[] Patches { get; init; } = [];

    public FieldPlan[] Fields { get; init; } = [];

    /// <summary>Straight from point to point; nobody walks through them.</summary>
    public Vector2[][] Fences { get; init; } = [];

    /// <summary>Lines that the hero cannot cross, shown when near. Units ignore them.</summary>
    public Vector2[][] Borders { get; init; } = [];

    /// <summary>Where the hero may not set foot, though nothing there stops him.</summary>
    public HallowPlan[] Hallows { get; init; } = [];

    /// <summary>Where boats lie at anchor, on the sea or a lake.</summary>
    public Vector2[] Boats { get; init; } = [];

    public ClumpPlan[] Clumps { get; init; } = [];

    /// <summary>How many of each small prop to strew over all the open ground, in tufts of a few.</summary>
    public Dictionary<Prop, int> Strewn { get; init; } = [];

    protected internal override void Validate()
    {
        foreach (var key in (string[])["fences", "borders"])
            if (Source.Find(key)?.Items.FirstOrDefault(line => line.Items.Count < 2) is { } stub)
                throw stub.Expected("a line of at least 2 points");
    }
}

/// <summary>What lies round the land, out to the horizon.</summary>
public enum Surround
{
    Sea,
    Lowland,
}
