namespace Vellmark.Content.Buildings;

/// <summary>
/// Describes a kind of building. Declare one as a public static field of any class here, and level files can name it.
/// Its front is +z.
/// </summary>
public sealed partial class Building
{
    private readonly List<ETag> tags = [ETag.PlayerOwned, ETag.Building];
    private readonly List<(int Cost, Branch[] Branches)> ladder = [];
    private readonly List<Action<BuildingParts>> extras = [];
    private readonly List<(string Part, Action<BuildingParts, SceneObject> Move)> motions = [("Flag", Flutter.AddTo)];
    private readonly List<Annex> annexes = [];
    private readonly List<Action<Site>> fittings = [];
    private Action<BuildingParts> block = parts => parts.Block(parts.Size.X);
    private float health = 40;
    private Vector2 size = new(4, 4);
    private float lampRange;
    private int? leadOverCastle;

    private Building(string name) => Name = name;

    public static IReadOnlyDictionary<string, Building> ByName =>
        field ??= Declared.All<Building>().ToDictionary(kind => kind.Name);

    public string Name { get; }

    /// <summary>The ground it covers, along x and z, unless a level gives it another length.</summary>
    public Vector2 Size => size;
    public IReadOnlyList<(int Cost, Branch[] Branches)> Ladder => ladder;
    public IReadOnlyList<Annex> Annexes => annexes;
    public bool IsPrebuilt { get; private set; }

    /// <summary>A slot of this kind under a bare root, for texts to quote its values from.</summary>
    public Template Specimen => field ??= new(Name, root => AddTo(root));

    /// <summary>The name is that of its slot's object too, and the stem of its texts: "Building/Name".</summary>
    public static Building Named(string name) => new(name);

    public Building Tags(params ETag[] more) => Noting(() => tags.AddRange(more));

    /// <summary>At level 1.</summary>
    public Building Health(float points) => Noting(() => health = points);

    public Building Covers(float width, float depth) => Noting(() => size = new(width, depth));

    /// <summary>The next rung of its ladder; the first is the build itself. Several branches make it a choice.</summary>
    public Building Step(int cost, params Branch[] branches) => Noting(() => ladder.Add((cost, branches)));

    /// <summary>It can be upgraded to at most so many levels above the castle's.</summary>
    public Building LeadsCastleBy(int levels) => Noting(() => leadOverCastle = levels);

    /// <summary>A pool of lamplight before its door by night.</summary>
    public Building Lit(float range = 8) => Noting(() => lampRange = range);

    /// <summary>Replaces the solid box over its whole ground; see <see cref="BuildingParts.Block"/>.</summary>
    public Building Blocks(Action<BuildingParts> how) => Noting(() => block = how);

    /// <summary>Everyone walks through it, as through a field.</summary>
    public Building Open() => Blocks(_ => { });

    /// <summary>No enemy takes aim at it, and nothing harms it.</summary>
    public Building Indestructible()
    {
        tags.Remove(ETag.PlayerOwned);
        return With(parts => parts.Hp.invulnerable = true);
    }

    /// <summary>It stands from the first day, whether or not its level says so.</summary>
    public Building Prebuilt() => Noting(() => IsPrebuilt = true);

    /// <summary>Brings every part of a name to life, in whichever of its models has one.</summary>
    public Building Moves(string part, Action<BuildingParts, SceneObject> move) =>
        Noting(() => motions.Add((part, move)));

    /// <summary>A plot of its own beside it, which appears once this building has reached a level.</summary>
    public Building Reveals(Building kind, Vector2 offset, float turn = 0, int atLevel = 1) =>
        Noting(() => annexes.Add(new(kind, offset, turn, atLevel, IsPart: false)));

    /// <summary>A sub-part, built and upgraded with it for nothing. Its ladder must be as long as this one's.</summary>
    public Building HasPart(Building kind, Vector2 offset, float turn = 0) =>
        Noting(() => annexes.Add(new(kind, offset, turn, AtLevel: 1, IsPart: true)));

    /// <summary>Adds whatever else this kind has. Extras run before the branches, which can look for what they add.</summary>
    public Building With(Action<BuildingParts> extra) => Noting(() => extras.Add(extra));

    /// <summary>For what can only be done once it has its place in a level.</summary>
    public Building OnSite(Action<Site> fit) => Noting(() => fittings.Add(fit));

    public override string ToString() => Name;

    internal void FitInto(Site site) => fittings.ForEach(fit => fit(site));

    private Building Noting(Action note)
    {
        note();
        return this;
    }

    /// <summary>A slot in its place, with the slots that came with it.</summary>
    public sealed record Site(BuildingParts Parts, IReadOnlyList<BuildingParts> Annexes, Land Land);

    /// <summary>A further slot that comes with a building, placed in the building's own space.</summary>
    public sealed record Annex(Building Kind, Vector2 Offset, float Turn, int AtLevel, bool IsPart);
}
