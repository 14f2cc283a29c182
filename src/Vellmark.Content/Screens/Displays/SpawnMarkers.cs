/*
 * Supplies the markers for coming enemies and the canvas that holds them. Marker is the template
 * for use elsewhere: it adds a ScreenMarker, which in turn is given Badge as the template of its
 * face. BuildCanvas must run for the manager to have a container for them.
 */
namespace Vellmark.Content.Screens;

/// <summary>The badges that show by day what the night will bring, and from where.</summary>
public static class SpawnMarkers
{
    private const float Side = 84f;

    private static readonly Template Badge = new("Spawn Badge", BuildBadge);

    public static readonly Template Marker = new(
        "Spawn Marker",
        root => root.Add(new ScreenMarker { template = Badge })
    );

    /// <summary>
    /// The out argument writes the new layer straight into the manager's field while the HUD is
    /// being built.
    /// </summary>
    public static Widget BuildCanvas(UIFrameManager manager) =>
        Ui.Hud("Markers", CanvasOrder.Markers, Ui.Layer().As(out manager.onScreenMarkerContainer))
            .With(new ScreenMarkerCanvasHelper());

    /// <summary>Its rectangle is larger than its face, which keeps it off its neighbours and the screen's edge.</summary>
    private static void BuildBadge(SceneObject root)
    {
        // Both discs lie in the same place, and the icon has no picture yet. The helper gets them
        // all, to fit them to the enemy.
        var face = Ui.Box(
            Side,
            Side,
            Ui.Disc(Side, Theme.PanelFill).Outlined(Theme.Red, 4f).Shadowed(10f).As(out UIImage regular),
            Ui.Disc(Side, Tiles.EliteFill).Outlined(Theme.Red, 7f).Shadowed(10f).As(out UIImage elite),
            Ui.Icon(null, Side - 14f).As(out UIImage icon),
            Ui.Number(28f).OnLandscape().Pin(Anchor.BottomRight, 6f, -8f).As(out Label count)
        );
        // The root is 84 + 20 = 104 wide, which leaves 10 units free on each side of the face.
        new Widget(root)
            .Size(Side + 20f)
            .Holding(face.PopsIn().With(new KeepsClear()))
            .With(
                new EnemyScreenMarkerUIHelper
                {
                    defaultMarkerParent = face,
                    defaultRegularBackground = regular,
                    defaultEliteBackground = elite,
                    enemyIcon = icon,
                    enemyNumber = count,
                }
            );
    }
}
