using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>
/// A new name for the player, typed in, cleaned of banned words and cut to ten characters. Enter takes it and Esc
/// leaves it, without going down to the buttons.
/// </summary>
public static class RenamePopup
{
    public static readonly Template Template = new("Rename", Build);

    private static SceneObject Build()
    {
        var popup = new ChangeName_Popup();
        var done = Clickable(MenuButton("Rename/Done"), out var doneButton);
        doneButton.onClick.AddListener(popup.Done);
        var dialog = Dialog(
            "Rename/Title",
            TextInput("Rename/Placeholder", out var field).With(new CheckSensitiveWord()),
            done,
            MenuButton("Characters/Back", popup.Hide)
        );
        field.characterLimit = 32;
        // Keys alone: Enter takes the name as Done does, and Esc leaves as Back does.
        field.onSubmit.AddListener(_ => popup.Done());
        field.onCancel.AddListener(popup.Hide);
        (popup.userNameInput, popup.doneButton) = (field, doneButton);
        return Frame("Rename", new UIFrame(), dialog).With(popup).With(new ClosesOnCancel { close = popup.Hide });
    }
}
