namespace Vellmark.Content.Screens;

/// <summary>
/// Where the home panel leads besides the game itself. It makes one button for each entry, in this order, between
/// Start and Quit; a new screen needs one line here and nothing else.
/// </summary>
public static class HomeDestinations
{
    public static IReadOnlyList<HomeDestination> All =>
        [
            new("Home/Settings", Icons.Gear, home => home.OnClickSettings()),
            new("Home/Shop Characters", Icons.Coin, home => home.LoadPopup(CharacterShopPanel.Template)),
            new("Home/Characters", Icons.Shield, home => home.LoadPopup(CharacterListPanel.Template)),
            new("Home/Leaderboard", Icons.Crown, home => home.LoadPopup(LeaderboardPanel.Template)),
            new("Home/Profile", Icons.Banner, _ => ProfilePopup.OpenOwn()),
            new("Home/Redeem", Icons.Star, home => home.LoadPopup(RedeemCodePopup.Template)),
        ];
}

/// <param name="Term">The button's text.</param>
/// <param name="Open">Opens the screen, usually through the <see cref="GameMenuManager"/>.</param>
public sealed record HomeDestination(string Term, Sprite Icon, Action<MainMenu_Panel> Open);
