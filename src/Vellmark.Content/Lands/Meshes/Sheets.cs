namespace Vellmark.Content.Lands;

/// <summary>Turns regions into forms, and forms into things in a scene.</summary>
internal static class Sheets
{
    public static Form Sheet(this Region region, float height) =>
        new(
            region
                .Triangles()
                .Select(corner => corner.AtHeight(height))
                .Chunk(3)
                .Select(c => new Facet(c[0], c[1], c[2]))
        );

    /// <summary>A wall between two copies of a region's ring, facing away from the region.</summary>
    public static Form Wall(Vector3[] foot, Vector3[] top) => new(Kit.Skin([foot, top]));

    /// <summary>A copy of a ring with each point moved outwards and set at a height.</summary>
    public static Vector3[] Placed(this Vector2[] ring, Func<int, (float Out, float Height)> place) =>
        [
            .. Enumerable
                .Range(0, ring.Length)
                .Select(place)
                .Select((at, i) => (ring[i] + ring.Outward(i) * at.Out).AtHeight(at.Height)),
        ];

    public static Vector3[] Placed(this Vector2[] ring, float outwards, float height) =>
        ring.Placed(_ => (outwards, height));

    /// <summary>Lit as level ground all over. The ground's materials have no mid tone fit to be seen on a slope.</summary>
    public static Model LitAsLevel(this Model model)
    {
        model.Mesh.Normals = [];
        return model;
    }

    public static SceneObject Show(this SceneObject parent, Model model, bool castsShadows = true)
    {
        var shown = parent.AddChild(model.Name);
        shown.Add(
            new MeshRenderer
            {
                mesh = model.Mesh,
                material = model.Material,
                castsShadows = castsShadows,
            }
        );
        return shown;
    }
}
