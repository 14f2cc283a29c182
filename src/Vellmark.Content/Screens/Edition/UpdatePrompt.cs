using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The request to update the app: with a choice when an update is recommended, without one when it is due.</summary>
public static class UpdatePrompt
{
    public static Widget Build(VersionManager versions)
    {
        var later = MenuButton("Update/Later", versions.CancelUpdate).Width(Theme.ButtonWidth / 1.5f);
        var update = MenuButton("Update/Update", versions.UpdateAppHandler).Width(Theme.ButtonWidth / 1.5f);
        var dialog = Dialog(
            "Update/Heading",
            Body("Update/Notice").Width(640f).Align(Anchor.Centre),
            Row(update, later)
        );
        (versions.Button_Cancel, versions.Button_Ok) = (later, update);
        return Frame("Update", new UIFrame { canNotBeEscaped = true, blocksPauseMenu = true }, dialog)
            .Hidden()
            .As(out versions.Popup_Update);
    }

    /// <summary>A quiet line in a corner, which testers tap.</summary>
    public static Widget VersionLabel(VersionManager versions)
    {
        var label = Caption()
            .Named("Version")
            .Tint(Theme.Faint)
            .Blocking()
            .With(versions.ButtonVersion = new Button())
            .As(out Label text)
            .Dock(Anchor.BottomRight);
        versions.VerTxt = text;
        return label;
    }
}
