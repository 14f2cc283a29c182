namespace Vellmark.Content.Lands;

/// <summary>Unseen walls that stop the hero, and the dashed line that owns up to them.</summary>
internal static class Borders
{
    private const float Height = 16f;

    /// <param name="hasHero">Without a hero to come near it, the line simply stays in view.</param>
    public static void Add(SceneObject land, Vector3[] corners, bool hasHero)
    {
        var border = land.AddChild("Border");
        AddWall(border, corners);
        var line = border.Add(
            new Line
            {
                start = corners[0],
                via = [.. corners[1..^1]],
                end = corners[^1],
                thickness = 0.35f,
                dashLength = 1.1f,
                color = Color.Hex(0xF6EBD5, 0.9f),
            }
        );
        if (!hasHero)
            return;
        BoxCollider[] gauges = [.. corners.Zip(corners.Skip(1), (start, end) => Gauge(border, start, end))];
        border.Add(
            new LevelBorder
            {
                fadeInDistance = 10f,
                arrayMode = true,
                line = line,
                lineArray = [line],
                boxColArray = gauges,
            }
        );
    }

    private static void AddWall(SceneObject border, Vector3[] corners)
    {
        var wall = border.AddChild(new SceneObject("Wall") { Layer = Land.Layer });
        wall.Add<MeshCollider>();
        var straight = new PathMesher
        {
            vertical = true,
            vertDistance = 0f,
            subdivisions = 1,
            endCapSubdivisions = 1,
            widthWhobble = 0f,
            positionWhobble = 0f,
        };
        Courses.Trace(wall, straight, corners, Height);
    }

    /// <summary>A box over one stretch, switched off: it is only there to measure the hero's distance by.</summary>
    private static BoxCollider Gauge(SceneObject border, Vector3 start, Vector3 end)
    {
        var stretch = border.AddChild("Stretch", (start + end) / 2f);
        stretch.Forward = end - start;
        return stretch.Add(new BoxCollider { Size = new(0.1f, Height, Vector3.Distance(start, end)), Enabled = false });
    }
}
