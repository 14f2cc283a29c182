namespace Vellmark.Content.Screens;

/// <summary>The game's speed, beside the buttons at the top, while it runs at another than the usual one.</summary>
public static class SpeedMark
{
    /// <param name="inwards">Canvas units that the buttons take from the screen's margin.</param>
    public static Widget Build(float inwards)
    {
        var mark = Ui.Pill(
                Ui.Icon(Icons.Faster, 28f).Tint(Theme.Parchment),
                Ui.Number(Theme.BodySize).As(out Label speed)
            )
            .Named("Speed Mark")
            .Gap(8f)
            .With(new MarkerObstacle());
        return Ui.Layer(mark.Pin(Anchor.TopRight, -(Theme.ScreenMargin + inwards + 16f), -Theme.ScreenMargin - 8f))
            .ClearsTheFight(mark)
            .With(new ShownWhile(mark, () => PlayerMovement.gameplayTimeScale != 1f))
            .With(new SpeedText(speed));
    }

    /// <summary>Writes the speed only when it changes.</summary>
    private sealed class SpeedText(Label label) : Component
    {
        private float shown = float.NaN;

        protected override void OnUpdate()
        {
            var scale = PlayerMovement.gameplayTimeScale;
            if (scale == shown)
                return;
            shown = scale;
            label.Text = Localisation.Number(scale, "0.#") + "×";
        }
    }
}
