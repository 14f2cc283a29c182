namespace Vellmark.Content.Screens;

/// <summary>
/// What the player hears and sees when the castle is struck: a bell, a line under the top edge with its health, and a
/// badge over the castle that points the way to it while it is out of view. The line keeps clear of the tips above it,
/// and the badges keep clear of the line.
/// </summary>
public static class StrikeAlerts
{
    private const float Side = 88f;
    private const float LineWidth = 720f;

    private static readonly Template Face = new("Strike Badge", BuildBadge);

    public static readonly Template Marker = new(
        "Strike Marker",
        root => root.Add(new ScreenMarker { template = Face, rotateTowardsTargetWhenOffscreen = true })
    );

    public static Widget Build()
    {
        var health = Ui.Bar(160f, 16f, out var fill);
        fill.Color = Theme.Red;
        var line = Ui.Row(
                Ui.Icon(Icons.Shield, 36f).Tint(Theme.Red),
                Ui.Body().Bold().OneLine().As(out Label words),
                health,
                Ui.Number(Theme.CaptionSize).As(out Label number)
            )
            .Gap(16f)
            .Pad(28f, 14f)
            .Filled(Theme.PanelFill, 999f)
            .Outlined(Theme.Red, 3f)
            .Shadowed(16f)
            .PopsIn()
            .With(new KeepsClear())
            .With(new MarkerObstacle());
        var home = Ui.Box(LineWidth, 72f, line).Named("Strike Alert").Dock(Anchor.Top);
        var alerts = Ui.Hud("Alerts", CanvasOrder.Alerts, home);
        var speaker = Speakers.Near(alerts.Object);
        return alerts.With(
            new StrikeAlert
            {
                panel = home.Object,
                words = words,
                healthFill = fill,
                healthNumber = number,
                badge = Marker,
                speaker = speaker,
                bell = TownSounds.CastleStruck,
            }
        );
    }

    /// <summary>The castle's picture in a red ring of its health, and a notch that points at it.</summary>
    private static void BuildBadge(SceneObject root)
    {
        var notch = Ui.Icon(Icons.ChevronRight, 30f).Tint(Theme.Red).Turned(-90f).Pin(Anchor.Bottom, y: -22f);
        var pointer = Ui.Box(Side, Side, notch).With(new UIImage { Color = Theme.Red.WithAlpha(0f) });
        var face = Ui.Box(
            Side,
            Side,
            Ui.Disc(Side, Theme.PanelFill).Shadowed(10f),
            Ui.Ring(Side, 7f, out var ring),
            Ui.Icon(CastleModels.Keep.Icon, Side - 22f),
            pointer.As(out UIImage turning)
        );
        ring.Color = Theme.Red;
        new Widget(root)
            .Size(Side + 64f)
            .Holding(face.PopsIn().With(new KeepsClear()))
            .With(new EnemyScreenMarkerUIHelper { enemyIcon = turning, shareRing = ring });
    }
}
