namespace Vellmark.Content.Screens;

/// <summary>The game's speed, beside the pause button, while it runs at another than the usual one.</summary>
public static class SpeedMark
{
    public static Widget Build(float buttonSize)
    {
        var mark = Ui.Pill(
                Ui.Icon(Icons.Faster, 28f).Tint(Theme.Parchment),
                Ui.Number(Theme.BodySize).As(out Label speed)
            )
            .Named("Speed Mark")
            .Gap(8f)
            .With(new MarkerObstacle());
        var inwards = Theme.ScreenMargin + buttonSize + 16f;
        return Ui.Layer(mark.Pin(Anchor.TopRight, -inwards, -Theme.ScreenMargin - 8f))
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
