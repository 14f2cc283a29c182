using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The panel of the map level that the wallet has reached, with the way back to what opened it.</summary>
public static class MapLevelPanel
{
    public static readonly Template Template = new("Map Level Panel", Build);

    private static SceneObject Build()
    {
        var panel = new MainGame_Panel();
        var dialog = Dialog(
            "Home/Map Level",
            Icon(Icons.Banner, 96f).Tint(Theme.Gold),
            Number(Theme.TitleSize).Says("0").As(out panel.MapLevel_Text),
            Caption("Home/Map Level Notice").Width(560f).Align(Anchor.Centre),
            MenuButton("Menu/Back", panel.Back)
        );
        return Frame("Map Level", new UIFrame(), dialog).With(panel).With(new ClosesOnCancel { close = panel.Back });
    }
}
