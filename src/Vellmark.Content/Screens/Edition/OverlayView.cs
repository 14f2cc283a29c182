using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The edition's notices, over every panel and frame: an error, a question, a busy notice, a line and tips.</summary>
public static class OverlayView
{
    /// <summary>One rising tip.</summary>
    public static readonly Template Tip = new("Floating Tip", BuildTip);

    public static Widget Build()
    {
        var overlay = new TopCanvasManager { tipPrefab = Tip };
        var tips = Layer().Named("Tips");
        (overlay.tipParent) = tips;
        var screen = Screen(
                "Overlay",
                CanvasOrder.Overlay,
                Notice(
                        "Error",
                        "Overlay/Error",
                        overlay.ClickPopupErrorOkHandler,
                        null,
                        overlay.HidePopupError,
                        out overlay.Text_ErrorContent
                    )
                    .As(out overlay.Popup_Error),
                Notice(
                        "Tip",
                        "Overlay/Question",
                        overlay.ClickPopupOkHandler,
                        overlay.HidePopupTip,
                        overlay.HidePopupTip,
                        out overlay.Text_Tip_Information
                    )
                    .As(out overlay.Popup_Tip),
                Busy(out overlay.Text_Connection).As(out overlay.Popup_Connection),
                Pill(Icon(Icons.Play, 28f).Tint(Theme.Gold), Body().OneLine().As(out Label adsText))
                    .Named("Ads Line")
                    .Dock(Anchor.Top)
                    .Hidden()
                    .As(out SceneObject adsLine),
                tips
            )
            .With(overlay);
        (overlay.Popup_AdsTip, overlay.Text_AdsTip) = (adsLine, adsText);
        return screen;
    }

    /// <param name="dismiss">What cancel does: it puts the notice away without its action.</param>
    private static Widget Notice(string name, string heading, Action ok, Action? cancel, Action dismiss, out Label text)
    {
        Widget[] buttons = cancel is null
            ? [MenuButton("Overlay/OK", ok)]
            : [MenuButton("Overlay/OK", ok), MenuButton("Overlay/Cancel", cancel)];
        var dialog = Dialog(heading, Body().Width(640f).Align(Anchor.Centre).As(out text), Column(buttons));
        return Frame(name, new UIFrame { canNotBeEscaped = true, blocksPauseMenu = true }, dialog)
            .With(new ClosesOnCancel { close = dismiss })
            .Hidden();
    }

    private static Widget Busy(out Label text) =>
        Frame(
                "Connection",
                new UIFrame { canNotBeEscaped = true, blocksPauseMenu = true },
                Panel(Icon(Icons.Gear, 56f).Tint(Theme.Gold).With(new Spins()), Body().OneLine().As(out text))
            )
            .Hidden();

    /// <summary>
    /// Opaque, and at the foot of the screen, beneath the dialogs' buttons and away from the wallet's balances at the
    /// top, which a tip about the wallet would otherwise cover.
    /// </summary>
    private static SceneObject BuildTip()
    {
        var tip = Pill(Body().OneLine().As(out Label text))
            .Named("Floating Tip")
            .Set<UIImage>(panel => panel.Color = Theme.Ink)
            .Pin(Anchor.Bottom, 0f, 12f)
            .Fading(out var fade);
        return tip.With(
            // Long enough to read a refusal of a few words to its end before it goes.
            new FloatingTipItem
            {
                floatDistance = 16f,
                floatDuration = 0.2f,
                holdDuration = 3.5f,
                fadeDuration = 0.4f,
                tipText = text,
                rectTransform = tip.Rect,
                canvasGroup = fade,
            }
        );
    }
}
