using static Vellmark.Edition.Services.GameMenuManager;

namespace Vellmark.Content.Screens;

/// <summary>
/// Where the home panel leads besides the game itself. It makes one button for each entry, in this order, between
/// Start and Quit; a new screen needs one line here and nothing else.
/// </summary>
public static class HomeDestinations
{
    private static GameMenuManager Menus => GameMenuManager.Instance;

    public static IReadOnlyList<HomeDestination> All =>
        [
            // Over the home panel rather than in its place, so that Back leaves the focus on this button.
            new(
                "Home/Map Level",
                Icons.Banner,
                home => home.LoadPopup(Menus.GetPanelMenuType(PanelMenuType.MainGame_Panel))
            ),
            .. GameTipAds_Popup.IsOffered
                ?
                [
                    new HomeDestination(
                        "Home/Gold for an Ad",
                        Icons.Coin,
                        _ => Menus.ShowPopup(PopupMenuType.GameTipAds_Popup)
                    ),
                ]
                : (HomeDestination[])[],
            new("Home/Settings", Icons.Gear, home => home.OnClickSettings()),
            new("Shop/Title", Icons.Gem, _ => IAPMoneyManager.Instance.OpenShopUI()),
            new("Home/Shop Characters", Icons.Horseshoe, home => home.LoadPopup(CharacterShopPanel.Template)),
            new("Home/Characters", Icons.Shield, home => home.LoadPopup(CharacterListPanel.Template)),
            new("Home/Leaderboard", Icons.Crown, home => home.LoadPopup(LeaderboardPanel.Template)),
            new("Home/Profile", Icons.Heart, _ => ProfilePopup.OpenOwn()),
            new("Home/Redeem", Icons.Star, home => home.LoadPopup(RedeemCodePopup.Template)),
        ];
}

/// <param name="Term">The button's text.</param>
/// <param name="Open">Opens the screen, usually through the <see cref="GameMenuManager"/>.</param>
public sealed record HomeDestination(string Term, Sprite Icon, Action<MainMenu_Panel> Open);
