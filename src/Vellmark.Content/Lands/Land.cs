namespace Vellmark.Content.Lands;

/// <summary>The ground a level is played on: what is seen, what is ridden over, and what is navigated.</summary>
public sealed class Land(LandPlan plan)
{
    /// <summary>The layer of the ground's collider and of the borders' walls.</summary>
    public const int Layer = 3;

    public LandPlan Plan { get; } = plan;

    /// <summary>Holds all the ground, from the main level up to the highest plateau.</summary>
    public Bounds Bounds => new(Relief.Coast.Min.AtHeight(), Relief.Coast.Max.AtHeight(Relief.Terraces[^1].Height));

    private Relief Relief => field ??= new Relief(Plan);

    /// <summary>The land of data/levels/NAME.yaml.</summary>
    public static Land Of(string level) => new(Level.Named(level).Plan.Land);

    /// <summary>The point of the ground's surface at an x and z.</summary>
    public Vector3 OnGround(Vector2 point) => point.AtHeight(Relief.Heights.At(point));

    /// <summary>Where a boat lies: on a lake, on the sea, or else aground.</summary>
    public Vector3 Afloat(Vector2 point) => Relief.Afloat(point);

    /// <summary>
    /// Gives a scene this land, with its <see cref="Pathfinder"/> and <see cref="GPUInstancingManager"/>. It is only
    /// built when the scene wakes, ahead of the managers, so reading a level's sample stays cheap.
    /// </summary>
    public SceneObject AddTo(Scene scene) => scene.Add("Land").Add(new Unfolding(this)).Object;

    private SceneObject Build(bool hasHero)
    {
        var land = new SceneObject("Ground") { Layer = Layer };
        var scatter = new Scatter(Relief);
        var open = Walkways.OnGround(Relief, scatter);
        land.Add(new GroundCollider { heights = Relief.Heights, borders = open });
        land.Add(new Pathfinder { graphs = Graphs.Over(Relief, open) });
        land.Add(new NavmeshBakeHelper { center = Bounds.Center, size = Bounds.Size });
        land.Add<GPUInstancingManager>();

        new GroundMeshes(Relief, scatter).AddTo(land);
        WaterMeshes.AddTo(land, Relief);
        Courses.AddTo(land, Relief);
        Scenery.AddTo(land, Relief, scatter);
        foreach (var border in Plan.Borders)
            Borders.Add(land, Array.ConvertAll(border, OnGround), hasHero);
        if (hasHero)
            foreach (var hallow in Plan.Hallows)
                land.AddChild("Hallow", OnGround(hallow.At)).Add(new PushPlayer2D { ensureDistance = hallow.Radius });
        return land;
    }

    [RunOrder(Order.Managers - 1)]
    private sealed class Unfolding(Land land) : Component
    {
        protected override void OnCreate() =>
            Object.AddChild(land.Build(hasHero: Object.Scene!.Find<PlayerMovement>() != null));
    }
}
