using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>What stands over the game while the checkout's page is open in the browser, with its one way out.</summary>
public static class CheckoutModal
{
    public static readonly Template Template = new("Checkout", Build);

    private static SceneObject Build()
    {
        var frame = new UIFrame { canNotBeEscaped = true, blocksPauseMenu = true };
        var dialog = Dialog(
            "Checkout/Title",
            Icon(Icons.Coin, 96f),
            Body("Checkout/Notice").Width(720f).Align(Anchor.Centre),
            Space(8f),
            MenuButton("Checkout/Close").As(out SceneObject close)
        );
        var canvas = Screen("Checkout", CanvasOrder.Overlay - 1, Frame("Checkout", frame, dialog))
            .With(new OpensAside { frame = frame });
        var view = new WebView();
        close.Get<VellmarkUIElement>().onApply.AddListener(view.RequestClose);
        return canvas.With(view);
    }
}
