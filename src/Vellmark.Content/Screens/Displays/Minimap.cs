/*
 * Draws a square map of the level and shows it in a corner panel. Build makes the picture, a
 * disabled camera and the MinimapRenderer that is given both, then a hidden panel that holds the
 * same picture. Framing aims the camera when it is enabled, by measuring the first pathfinding
 * graph, so that the view fits the ground of the level.
 */
namespace Vellmark.Content.Screens;

/// <summary>The land from above, turned as the player sees it. At night it takes the treasury's corner.</summary>
public static class Minimap
{
    private const int Pixels = 384;
    private const float Side = 288f;

    public static Widget Build(Scene scene)
    {
        var picture = new Sketchpad("Minimap", Pixels, Pixels);
        var mapmaker = scene.Add("Minimap");
        var camera = mapmaker.Add(new Camera { Enabled = false });
        mapmaker.Add(new Framing(camera));
        mapmaker.Add(
            new MinimapRenderer
            {
                renderTexture = picture,
                backgroundRenderTexture = new Sketchpad("Minimap Ground", Pixels, Pixels),
                virtualCamera = camera,
                backgroundColor = Color.Clear,
                playerCircleRadius = 11f,
                enemyCircleRadius = 8f,
                allyCircleRadius = 6f,
                minBuildingSize = 4f,
            }
        );

        var panel = Ui.Box(Side, Side, Ui.Icon(picture, Side - 24f))
            .Filled(Theme.PanelFill, Theme.PanelRadius)
            .Outlined(Theme.Hairline)
            .Dock(Anchor.BottomLeft)
            .PopsIn()
            .With(new MarkerObstacle())
            .Hidden();
        return Ui.Layer(panel)
            .Named("Minimap")
            .ClearsTheFight(panel)
            .With(new MinimapUIHelper { scaleTarget = panel, toggleParent = panel });
    }

    /// <summary>Points the camera down at the walkable ground, which exists only once the level has woken.</summary>
    private sealed class Framing(Camera camera) : Component
    {
        private const float Margin = 1.04f;

        protected override void OnEnable()
        {
            var overhead = camera.Rotation = Quaternion.Euler(90, Viewpoint.Angle.EulerAngles.Y, 0);
            // Undoing the camera's turn puts the points in its own axes: X across the picture, Y
            // up it, Z into the depth. The graph must hold triangles by now, since Aggregate
            // without a seed throws on an empty list.
            var seen = Pathfinder
                .Active.graphs[0]
                .Triangles()
                .ConvertAll(point => Quaternion.Inverse(overhead) * point);
            var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
            // The middle was found in the camera's axes, so it is turned back into the world's.
            camera.Position = overhead * ((min + max) / 2);
            // The picture is square, so the longer side decides: ground seen as 100 by 80 gives
            // 1.04 * 100 / 2 = 52.
            camera.orthographicSize = Margin * MathF.Max(max.X - min.X, max.Y - min.Y) / 2;
        }
    }
}
