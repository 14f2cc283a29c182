namespace Vellmark.Content.Overworld;

/// <summary>
/// The realm in miniature, as data/overworld.yaml lays it out: behind the title, and as the level select.
/// </summary>
public static class Kingdom
{
    /// <summary>Turns a diorama's front to the viewer.</summary>
    private static readonly Quaternion Facing = Quaternion.Euler(0, 225, 0);

    private static KingdomPlan Plan => field ??= DataFiles.Open("overworld").As<KingdomPlan>();
    private static Land Land => field ??= new Land(Plan.Land);

    /// <summary>Where the hero stands who comes from no level.</summary>
    public static Vector3 Entrance => Land.OnGround(Plan.Hero);

    public static Vector3 RunModeSite => Land.OnGround(Plan.RunMode);

    public static Vector3 SiteOf(LevelInfo level) => Land.OnGround(Plan.Sites[level.sceneName]);

    /// <summary>The land and its dioramas, on an endless spring day.</summary>
    public static void AddTo(Scene scene, SceneObject? hero = null)
    {
        Land.AddTo(scene);
        var rules = scene.Add("Rules");
        rules.Add<TagManager>();
        rules.Add<LocalGamestate>();
        rules.Add<DayNightCycle>();
        Daylight.AddTo(scene, Schemes.ByName["Spring"], hero);
        scene.Add(Soundscapes.OfTheRoad.Build());

        var dioramas = scene.Add("Dioramas");
        foreach (var (level, site) in Plan.Sites)
            AddSolid(Place(dioramas, level, Land.OnGround(site)), DioramaModels.ByLevel[level], DioramaModels.Radius);
        AddSolid(Place(dioramas, "Gateway", RunModeSite), DioramaModels.Gateway, DioramaModels.Radius);
    }

    /// <summary>A child whose +z points at the viewer, and whose +x to the left.</summary>
    public static SceneObject Place(SceneObject parent, string name, Vector3 position)
    {
        var place = parent.AddChild(name, position);
        place.LocalRotation = Facing;
        return place;
    }

    /// <summary>Shows a model that the hero rides round.</summary>
    public static void AddSolid(SceneObject place, Model model, float radius)
    {
        foreach (var part in model.AddTo(place, Materials.Miniature).All(DioramaModels.Whirl))
            part.Add(new SimpleRotate { angle = new(0, -40, 0) });
        place.OnLayer(Layers.Building).Add(new CapsuleCollider { Radius = radius, Height = 2 * radius + 8 });
    }

    private sealed class KingdomPlan
    {
        public required LandPlan Land { get; init; }
        public required Vector2 Hero { get; init; }
        public required Vector2 RunMode { get; init; }
        public required Dictionary<string, Vector2> Sites { get; init; }
    }
}
