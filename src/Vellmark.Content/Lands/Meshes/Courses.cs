namespace Vellmark.Content.Lands;

/// <summary>All that follows a line: roads, the current of rivers and the ridges of fields.</summary>
internal static class Courses
{
    private const float RoadLift = 0.07f;

    public static void AddTo(SceneObject land, Relief relief)
    {
        foreach (var road in relief.Plan.Roads)
            AddRoad(land, road, relief.Heights);
        foreach (var river in relief.Plan.Rivers)
            AddCurrent(land, river, relief.Coast);
        foreach (var field in relief.Plan.Fields)
            AddRidges(land, field, relief.Heights.At(field.At));
    }

    private static void AddRoad(SceneObject land, CoursePlan road, ScalarField heights)
    {
        var mesher = new PathMesher
        {
            vertDistance = 1.1f,
            endCapSubdivisions = 4,
            widthWhobble = 0.13f,
            positionWhobble = 0.14f,
            topNormalsAlwaysFaceDirectlyUp = true,
        };
        var markers = Sketch.Smooth(road.Along).Select(point => point.AtHeight());
        var mesh = Lay(land.AddChild("Road"), mesher, Materials.Road, markers, road.Width);
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with { Y = RoadLift + Above(vertex.XZ) });

        // The road cuts straight across the knee at the top of a ramp, and would dip under it.
        float Above(Vector2 point) => heights.At(point) + MathF.Min(heights.SlopeAt(point).Length(), 0.5f) * 0.3f;
    }

    /// <summary>Lies on the river's still water, its edges under the banks, and stops short of the coast.</summary>
    private static void AddCurrent(SceneObject land, CoursePlan river, Region coast)
    {
        var inland = coast.Grown(-river.Width * 0.6f);
        var markers = Sketch
            .Smooth(river.Along)
            .Where(point => inland.DepthOf(point) > 0f)
            .Select(point => point.AtHeight(Relief.WaterLevel + 0.025f))
            .ToList();
        var mesher = new PathMesher
        {
            vertDistance = 2f,
            widthWhobble = 0f,
            positionWhobble = 0f,
            uvUnwrapMode = PathMesher.UnwrapMode.River,
        };
        if (markers.Count >= 2)
            Lay(land.AddChild("River"), mesher, Materials.Water, markers, river.Width);
    }

    private static void AddRidges(SceneObject land, FieldPlan field, float ground)
    {
        var mesh = Mesh.Combine("Ridges", field.Rows.Select(row => (Ridge(row.From, row.To), Matrix4x4.Identity)));
        land.AddChild("Ridges", Vector3.Up * (ground + FieldPlan.RidgeHeight))
            .Add(
                new MeshRenderer
                {
                    mesh = mesh,
                    material = Materials.Earth,
                    castsShadows = false,
                }
            );

        static Mesh Ridge(Vector2 start, Vector2 end)
        {
            var mesher = new PathMesher
            {
                vertDistance = 1.5f,
                widthWhobble = 0.2f,
                positionWhobble = 0.08f,
                extrudeDownOffset = Vector3.Down * FieldPlan.RidgeHeight,
            };
            return Lay(new SceneObject("Ridge"), mesher, Materials.Earth, [start.AtHeight(), end.AtHeight()], 0.9f);
        }
    }

    private static Mesh Lay(
        SceneObject path,
        PathMesher mesher,
        Material material,
        IEnumerable<Vector3> markers,
        float width
    )
    {
        var renderer = path.Add(new MeshRenderer { material = material, castsShadows = false });
        Trace(path, mesher, markers, width);
        return renderer.mesh!;
    }

    /// <summary>Gives an object its markers and its mesher, and has the mesh made.</summary>
    public static void Trace(SceneObject path, PathMesher mesher, IEnumerable<Vector3> markers, float width)
    {
        foreach (var marker in markers)
            path.AddChild("Node", marker).LocalScale = new Vector3(width / 2f);
        // The mesher reseeds the global generator, which would make every match on a level the same.
        var chance = GlobalRandom.State;
        path.Add(mesher).UpdateMesh();
        GlobalRandom.State = chance;
    }
}
