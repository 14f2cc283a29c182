/*
 * Builds two panels of text that share one sheet of fill, outline and shadow. Each builder makes
 * its labels first, wraps them in the sheet, and then hands the same parts to the components that
 * work on them at run time: TipManager for the tip, Tooltip and TooltipManager for the other.
 */
namespace Vellmark.Content.Screens;

/// <summary>The two panels of text: a tip at the top of the screen, and the tooltip at its foot.</summary>
public static class Advice
{
    /// <summary>
    /// Public because ClearOfTips subtracts it from the screen's width to find the room beside a
    /// tip.
    /// </summary>
    public const float Width = 640f;

    public static Widget BuildTipPanel()
    {
        var header = Ui.Body().Bold().FontSize(28f).Tint(Theme.Gold).FillWidth();
        var body = Ui.Body().FontSize(24f).FillWidth();
        var texts = Ui.Column(header, body).Gap(4f).Width(Width - 64f);
        var sizer = new UIParentResizer { padding = 20f, observedElements = [texts] };
        var sheet = Sheet(Ui.Layer(texts)).PopsIn().With(new MarkerObstacle());

        return Ui.Box(Width, 0f, sheet)
            .Named("Tip")
            .Dock(Anchor.Top)
            .With(sizer)
            .With(new KeepsOffTheFight())
            .With(
                new TipManager
                {
                    background = sheet,
                    sizer = sizer,
                    headerText = header.Part<Label>(),
                    bodyText = body.Part<Label>(),
                }
            );
    }

    public static Widget BuildTooltip()
    {
        // At most 576 wide; the padding of 32 on each side then makes 640, as wide as a tip.
        var text = Ui.Body().FontSize(24f).FitWidth(max: Width - 64f);
        var padded = Ui.Column(text).Pad(32f, 20f);
        var panel = Sheet(Ui.Box(0f, 0f, padded)).Named("Tooltip").Dock(Anchor.Bottom).With(new MarkerObstacle());
        var tooltip = new Tooltip
        {
            content = text.Part<Label>(),
            targetRect = padded,
            onOpen = Effect()
                .Scale(panel, 0f, 1f, 0.22f, Curve.Overshoot)
                .With(new OneShotAudioTrigger { oneshot = VellmarkAudioManager.AudioOneShot.ShowTooltip }),
            onUpdate = Effect().Punch(panel, 0.05f, 0.2f),
            onClose = Effect(),
        };
        panel.With(tooltip).With(new TooltipManager { targetTooltip = tooltip });
        return Ui.Layer(panel).Named("Tooltip Layer").ClearsTheFight(panel);

        // Each call adds a new Feedback to the panel, so opening, updating and closing do not
        // share steps. The one for closing has none.
        Feedback Effect() => panel.Object.Add(new Feedback { realTime = true });
    }

    private static Widget Sheet(Widget box) => box.Filled(Theme.PanelFill, 20f).Outlined(Theme.Hairline).Shadowed(16f);
}
