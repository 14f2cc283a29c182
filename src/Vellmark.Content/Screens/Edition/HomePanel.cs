using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The home panel: a banner on the left, with the way into the game, a button to each other screen, and Quit.</summary>
public static class HomePanel
{
    public static readonly Template Template = new("Home Panel", Build);

    private static SceneObject Build()
    {
        var home = new MainMenu_Panel();
        // The title of the game: neither left by the way back nor paused over, though a match may lie loaded beneath it.
        var frame = new UIFrame { canNotBeEscaped = true, blocksPauseMenu = true };
        var destinations = new List<Widget>();
        foreach (var destination in HomeDestinations.All)
            destinations.Add(Destination(destination, home));
        var start = MenuButton("Home/Start", () => StartGame(home)).Tint(Theme.Gold);

        var menu = Column(
            Icon(Icons.Crown, 96f).Tint(Theme.Gold),
            Title().Says("Vellmark"),
            Ornament(),
            Row(Caption("Home/Player"), Caption().As(out Label name)).Gap(8f),
            Row(Caption("Home/Map Level"), Caption().As(out Label level)).Gap(8f),
            Space(16f),
            start,
            Caption("Home/Tutorial Hint").Tint(Theme.Gold).As(out home.TrialGuildGo),
            Space(8f),
            Grid(Columns, DestinationWidth, destinations)
                .Set<GridLayout>(grid =>
                    (grid.CellSize, grid.Spacing) = (new(DestinationWidth, Theme.ControlHeight), new(16f, 20f))
                ),
            Space(8f),
            DangerButton("Menu/Quit", App.Quit)
        );
        // At the largest interface sizes the column closes up, to keep Quit on a screen of 720 lines.
        menu.With(
            new AdjustLayoutGroupSpacingBasedOnUIScale
            {
                minSpacing = 16f,
                maxSpacing = 4f,
                minScale = 100f,
                maxScale = 150f,
            }
        );
        (home.UserNameText, home.UserLevelText) = (name, level);
        var banner = Layer(menu).Filled(Theme.PanelFill, 0f).Shadowed(48f).Blocking();
        (banner.Rect.AnchorMax, banner.Rect.Pivot, banner.Rect.ExtraSize) = (
            Anchor.TopLeft,
            Anchor.Left,
            new(BannerWidth, 0f)
        );
        var purse = Purse();
        var arrival = new AnimationRect
        {
            rectAnimLeft = [banner],
            rectAnimScale = [.. purse.Select(pill => (UIRect?)pill)],
        };
        var wallet = Row(purse).Dock(Anchor.TopRight).Align(Anchor.Top);
        return BareFrame("Home", frame, banner, wallet).With(home).With(arrival);
    }

    /// <summary>Three narrower columns once two would make the banner taller than the screen.</summary>
    private static int Columns => HomeDestinations.All.Count > 6 ? 3 : 2;

    private const float DestinationWidth = 320f;

    /// <summary>Canvas units; the title's backdrop centres itself on the rest.</summary>
    public static float BannerWidth => Columns == 3 ? 1080f : 832f;

    /// <summary>The wallet's three balances; energy with the time to its next point.</summary>
    private static Widget[] Purse()
    {
        var refill = Caption().Named("Refill").With(new LocalizedString()).Hidden().As(out Label refillText);
        return
        [
            Balance(CurrencyTools.CurrencyType.Golds, Icons.Coin),
            Column(Balance(CurrencyTools.CurrencyType.Energy, Icons.Energy, refill, refillText), refill).Gap(4f),
            Balance(CurrencyTools.CurrencyType.Gems, Icons.Gem),
        ];
    }

    private static Widget Balance(
        CurrencyTools.CurrencyType kind,
        Sprite icon,
        SceneObject? timer = null,
        Label? timerText = null
    ) =>
        Pill(Icon(icon, 32f), Number(Theme.BodySize).As(out Label amount))
            .Named(kind.ToString())
            .With(
                new CurrencyTools
                {
                    currencyType = kind,
                    currencyText = amount,
                    energyTimerObj = timer,
                    energyTimerText = timerText,
                }
            );

    /// <summary>A button with the screen's emblem before its name.</summary>
    private static Widget Destination(HomeDestination destination, MainMenu_Panel home)
    {
        var emblem = Icon(destination.Icon, 32f).Tint(Theme.Parchment);
        var button = MenuButton(destination.Term, () => destination.Open(home)).Width(DestinationWidth).Holding(emblem);
        emblem.Object.SiblingIndex = 0;
        button.Part<Plate>().emblem = emblem.Part<UIImage>();
        return button;
    }

    private static void StartGame(MainMenu_Panel home)
    {
        home.OnClickStartGame();
        home.Hide();
    }
}
