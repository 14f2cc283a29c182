/*
 * Builds two displays and binds each to the component that drives it. DayAndNight is a template
 * that fills a root supplied to it, whereas BuildRevival takes the hero and looks up its
 * AutoRevive. In both, the visible parts start hidden and are handed over as the things to toggle,
 * while the driving component sits on a parent outside them.
 */
namespace Vellmark.Content.Screens;

/// <summary>The clocks: of a day or night that ends by itself, and of the fallen hero.</summary>
public static class Countdowns
{
    /// <summary>For an <see cref="AutoDayNight"/>. It shows a sun by day and a moon at night.</summary>
    public static readonly Template DayAndNight = new(
        "Countdown",
        root =>
        {
            // Each icon gets its own ShownWhile on the pill, with opposite tests, so the pill
            // shows one of the two at a time.
            var (sun, moon) = (Ui.Icon(Icons.Sun, 36f), Ui.Icon(Icons.Moon, 32f));
            var pill = Ui.Pill(
                    sun.Tint(Theme.Parchment),
                    moon.Tint(Theme.Parchment),
                    Ui.Number().Width(88f).As(out Label clock)
                )
                .Pin(Anchor.TopRight, -112f, -Theme.ScreenMargin)
                .With(new MarkerObstacle())
                .With(new ShownWhile(sun, () => !DayNightCycle.instance.IsNight))
                .With(new ShownWhile(moon, () => DayNightCycle.instance.IsNight));
            new Widget(root)
                .Stretch()
                .Holding(pill.Hidden())
                .With(new DayCountdownUI { parentToToggle = pill, clockText = clock });
        }
    );

    public static Widget BuildRevival(SceneObject hero)
    {
        var dial = Ui.Disc(
            144f,
            Theme.PanelFill,
            Ui.Ring(124f, 10f, out var fill),
            Ui.Number(56f).As(out Label seconds)
        );
        var panel = Ui.Column(dial.Shadowed(16f), Ui.Heading("Menu/Reviving").FontSize(24f).OnLandscape())
            .Gap(12f)
            .Pin(Anchor.Centre, y: -192f)
            .PopsIn()
            .Hidden();
        fill.Color = Theme.Red;
        // Pinned to the same spot as the revival dial, so the two would overlap if both were
        // shown.
        var shield = Ui.Pill(Ui.Icon(Icons.Shield, 32f).Tint(Theme.Parchment), Ui.Body().OneLine().As(out Label words))
            .Named("Shielded")
            .Pin(Anchor.Centre, y: -192f)
            .PopsIn()
            .Hidden();
        // The search includes inactive children, so an AutoRevive that is switched off is still
        // found. The hero must have one, as the result is not tested for null.
        return Ui.Layer(panel, shield)
            .Named("Revival")
            .With(
                new RevivePanel
                {
                    revivePanel = panel,
                    counterText = seconds,
                    fill = fill,
                    playerReviveComponent = hero.FindInChildren<AutoRevive>(includeInactive: true)!,
                    shieldPanel = shield,
                    shieldText = words,
                    shieldTerm = "Menu/Shielded",
                }
            );
    }
}
