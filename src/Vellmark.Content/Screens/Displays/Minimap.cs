namespace Vellmark.Content.Screens;

/// <summary>The land from above, turned as the player sees it. At night it takes the treasury's corner.</summary>
public static class Minimap
{
    private const int Pixels = 384;
    private const float Side = 288f;

    public static Widget Build(Scene scene, Land land)
    {
        var picture = new Sketchpad("Minimap", Pixels, Pixels);
        var mapmaker = scene.Add("Minimap");
        mapmaker.Add(
            new MinimapRenderer
            {
                renderTexture = picture,
                backgroundRenderTexture = new Sketchpad("Minimap Ground", Pixels, Pixels),
                virtualCamera = AddCamera(mapmaker, land),
                backgroundColor = Color.Clear,
                playerCircleRadius = 11f,
                enemyCircleRadius = 7f,
                allyCircleRadius = 6f,
                minBuildingSize = 2.5f,
            }
        );

        var panel = Ui.Box(Side, Side, Ui.Icon(picture, Side - 24f))
            .Filled(Theme.Ink.WithAlpha(0.85f), Theme.PanelRadius)
            .Outlined(Theme.Hairline)
            .Dock(Anchor.BottomLeft)
            .PopsIn()
            .Hidden();
        return Ui.Layer(panel).Named("Minimap").With(new MinimapUIHelper { scaleTarget = panel, toggleParent = panel });
    }

    private static Camera AddCamera(SceneObject parent, Land land)
    {
        var overhead = Quaternion.Euler(90, Viewpoint.Angle.EulerAngles.Y, 0);
        var seen = land.Outline.Select(point => Quaternion.Inverse(overhead) * point.AtHeight()).ToArray();
        var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));

        var eye = parent.AddChild("Camera", overhead * ((min + max) / 2));
        eye.LocalRotation = overhead;
        return eye.Add(new Camera { orthographicSize = MathF.Max(max.X - min.X, max.Y - min.Y) / 2, Enabled = false });
    }
}
