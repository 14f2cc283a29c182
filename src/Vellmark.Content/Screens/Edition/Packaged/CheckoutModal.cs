using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>
/// What stands over the game while the checkout's page, or another page of the edition, is open in the browser, with
/// its one way out.
/// </summary>
public static class CheckoutModal
{
    public static readonly Template Template = new("Checkout", () => Build("Checkout", Icons.Coin));

    /// <summary>The same for any other page.</summary>
    public static readonly Template PageTemplate = new("Web Page", () => Build("WebPage", Icons.ArrowRight));

    private static SceneObject Build(string texts, Sprite icon)
    {
        var frame = new UIFrame { canNotBeEscaped = true, blocksPauseMenu = true };
        var dialog = Dialog(
            $"{texts}/Title",
            Icon(icon, 96f),
            Body($"{texts}/Notice").Width(720f).Align(Anchor.Centre),
            Space(8f),
            MenuButton($"{texts}/Close").As(out SceneObject close)
        );
        var canvas = Screen(texts, CanvasOrder.Overlay - 1, Frame(texts, frame, dialog))
            .With(new OpensAside { frame = frame });
        var view = new WebView();
        close.Get<VellmarkUIElement>().onApply.AddListener(view.RequestClose);
        return canvas.With(view);
    }
}
