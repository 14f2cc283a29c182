/*
 * Builds the profile popup and opens it for the player's own account. The popup is told whose
 * profile to show through the static ProfileInfo_Popup.UserID, which has to be set before the
 * popup is shown. Build creates both action buttons hidden and hands them to the popup, which has
 * the user's id to choose between them.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>A rider's profile: the name, and a button to befriend them, or on one's own a button to change the name.</summary>
public static class ProfilePopup
{
    public static readonly Template Template = new("Profile", Build);

    /// <summary>Shows the player's own profile.</summary>
    public static void OpenOwn()
    {
        // ShowPopup takes only the kind of popup, so the id goes ahead of it in the static field.
        // Without a session the id is an empty string.
        ProfileInfo_Popup.UserID = NakamaManager.Instance.GetConnection().Session?.UserId ?? "";
        GameMenuManager.Instance.ShowPopup(GameMenuManager.PopupMenuType.ProfileInfo_Popup);
    }

    private static SceneObject Build()
    {
        var popup = new ProfileInfo_Popup();
        var befriend = Clickable(MenuButton("Profile/Befriend"), out var befriendButton).Hidden();
        var change = Clickable(MenuButton("Profile/Change"), out var changeButton).Hidden();
        befriendButton.onClick.AddListener(popup.Befriend);
        // The menu manager is looked up at the click, not while the popup is being built.
        changeButton.onClick.AddListener(() =>
            GameMenuManager.Instance.ShowPopup(GameMenuManager.PopupMenuType.ChangeName_Popup)
        );
        var dialog = Dialog(
            "Profile/Title",
            Disc(160f, Theme.Well, Icon(Icons.Crown, 96f).Tint(Theme.Gold).As(out UIImage avatar)),
            Heading().OneLine().As(out Label name),
            befriend,
            change,
            MenuButton("Characters/Close", popup.Hide)
        );
        (popup.avatarImage, popup.userNameText, popup.befriendButton, popup.profileUpdateButton) = (
            avatar,
            name,
            befriendButton,
            changeButton
        );
        return Frame("Profile", new UIFrame(), dialog).With(popup).With(new ClosesOnCancel { close = popup.Hide });
    }
}
