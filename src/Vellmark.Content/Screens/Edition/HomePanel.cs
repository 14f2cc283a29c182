using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The home panel: a banner on the left, with the way into the game, a button to each other screen, and Quit.</summary>
public static class HomePanel
{
    public static readonly Template Template = new("Home Panel", Build);

    private static SceneObject Build()
    {
        var home = new MainMenu_Panel();
        var frame = new UIFrame { canNotBeEscaped = true };
        var destinations = new List<Widget>();
        foreach (var destination in HomeDestinations.All)
            destinations.Add(MenuButton(destination.Term, () => destination.Open(home)).Width(DestinationWidth));
        var start = MenuButton("Home/Start", () => StartGame(home)).Tint(Theme.Gold);

        var menu = Column(
            Icon(Icons.Crown, 96f).Tint(Theme.Gold),
            Title().Says("Vellmark"),
            Ornament(),
            Caption().As(out Label name),
            Caption().As(out Label level),
            Space(16f),
            start,
            Grid(2, DestinationWidth, destinations).Set<GridLayout>(grid => grid.CellSize = new(DestinationWidth, Theme.ControlHeight)),
            DangerButton("Menu/Quit", App.Quit)
        );
        (home.UserNameText, home.UserLevelText) = (name, level);
        var banner = Layer(menu).Filled(Theme.PanelFill, 0f).Shadowed(48f).Blocking();
        (banner.Rect.AnchorMax, banner.Rect.Pivot, banner.Rect.ExtraSize) = (Anchor.TopLeft, Anchor.Left, new(832f, 0f));
        return BareFrame("Home", frame, banner).With(home);
    }

    private const float DestinationWidth = 320f;

    private static void StartGame(MainMenu_Panel home)
    {
        home.OnClickStartGame();
        home.Hide();
    }
}
