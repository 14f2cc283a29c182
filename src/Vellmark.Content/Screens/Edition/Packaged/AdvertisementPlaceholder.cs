/*
 * Builds a blocking cover with a card on it, whose bar and number follow a clock: Build makes the
 * Counter first, so that the bar, the label and the clock can be handed to it while the widgets
 * are put together, and the Counter reads the clock at each update.
 */
using System.Globalization;
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The stand-in that plays where an advertisement would, plainly saying so, with the seconds it has left.</summary>
public static class AdvertisementPlaceholder
{
    public static readonly Template Template = new("Advertisement Placeholder", Build);

    private static SceneObject Build()
    {
        var counter = new Counter();
        var card = Panel(
                Row(Icon(Icons.Play, 40f).Tint(Theme.Gold), Heading("Advertisement/Title")).Gap(16f),
                Ornament(),
                Body("Advertisement/Notice").Width(720f).Align(Anchor.Centre),
                Bar(640f, 16f, out counter.fill),
                Number(Theme.HeadingSize).Tint(Theme.Gold).As(out counter.seconds)
            )
            .Gap(24f)
            .Pin(Anchor.Centre);
        // One step above the canvas order of the overlay's notices, so it covers those too.
        return Screen("Advertisement", CanvasOrder.Overlay + 1, Layer().Filled(Theme.Ink, 0f).Blocking(), card)
            .With(counter.clock = new AdPlaceholderClock())
            .With(counter);
    }

    private sealed class Counter : Component
    {
        public AdPlaceholderClock clock = null!;
        public UIImage fill = null!;
        public Label seconds = null!;

        protected override void OnUpdate()
        {
            // The bar grows as the time runs out: with 12 of 30 seconds left, 1 - 12 / 30 fills
            // 0.6 of it.
            fill.FillAmount = 1f - clock.Remaining / clock.seconds;
            // Rounded up, so that 0.2 seconds left still reads as 1.
            seconds.Text = MathF.Ceiling(clock.Remaining).ToString(CultureInfo.InvariantCulture);
        }
    }
}
