using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>
/// A code typed in and sent to the service, which answers with a reward for the wallet. Enter in the field redeems it
/// and Esc leaves, as the buttons do.
/// </summary>
public static class RedeemCodePopup
{
    public static readonly Template Template = new("Redeem Code", Build);

    private static SceneObject Build()
    {
        var popup = new RedeemCode_Popup();
        var dialog = Dialog(
            "Redeem/Title",
            TextInput("Redeem/Placeholder", out var field),
            MenuButton("Redeem/Redeem", popup.ExchangeCode),
            MenuButton("Characters/Back", popup.Hide)
        );
        field.onSubmit.AddListener(_ => popup.ExchangeCode());
        field.onCancel.AddListener(popup.Hide);
        popup.CodeInput = field;
        return Frame("Redeem Code", new UIFrame(), dialog).With(popup).With(new ClosesOnCancel { close = popup.Hide });
    }
}
