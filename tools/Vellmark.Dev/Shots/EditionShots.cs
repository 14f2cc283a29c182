namespace Vellmark.Dev.Shots;

/// <summary>The edition's way in and its shell, from a fresh data folder, in each language.</summary>
public static class EditionShots
{
    private const string PolicyPage = "https://example.org/privacy";

    private static readonly (string Name, Action<TestGame> Stage)[] Moments =
    [
        ("boot", game => game.Run(0.5f)),
        ("backdrop", game => AtTheTitle(game, seconds: 1)),
        ("home", AtHome),
        ("map-level", game => FromHome(game, "Home/Map Level")),
        ("settings", game => FromHome(game, "Home/Settings")),
        ("energy-full", EnergyFull),
        ("rating", Rating),
        ("notice", Notice),
        (
            "out-of-room",
            game => Overlay(game, overlay => overlay.ShowPopupError(TopCanvasManager.OutOfRoomNotice, null))
        ),
        (
            "save-failed",
            game => Overlay(game, overlay => overlay.ShowPopupError(TopCanvasManager.SaveFailedNotice, null))
        ),
        ("busy", game => Overlay(game, overlay => overlay.ShowPopupConnection("Processing purchase...", 20))),
    ];

    public static IEnumerable<Shot> All =>
        from moment in Moments
        from language in TextFiles.Table.Languages
        select Shot.In(
            $"edition-{moment.Name}-{language.Code}",
            () => Fresh(language.Name, refused: moment.Name == "boot"),
            moment.Stage
        );

    public static readonly Shot Privacy = Shot.In(
        "edition-privacy",
        () => Fresh("English", name => name == "VELLMARK_PRIVACY_URL" ? PolicyPage : null),
        game => game.Run(0.5f)
    );

    /// <param name="refused">Whether the store turns the login down, which leaves the boot screen waiting.</param>
    public static readonly Shot Update = Shot.In(
        "edition-update",
        () =>
            Fresh(
                "English",
                name =>
                    name == "VELLMARK_TITLE_DATA" ? """{"version_taptap": "0.1.0|9.0.0|https://example.org"}""" : null
            ),
        AtHome
    );

    private static TestGame Fresh(string language, Func<string, string?>? variables = null, bool refused = false)
    {
        var game = new TestGame(adjust: outside => outside with { Variable = variables ?? (_ => null) });
        if (refused)
            Providers.Store = new RefusingStore();
        Launch.Edition();
        game.Step();
        Localisation.CurrentLanguage = language;
        return game;
    }

    private static void AtTheTitle(TestGame game, float seconds)
    {
        game.RunUntil(() => Scenes.FindLoaded("_StartMenu") != null, seconds: 10);
        game.Run(seconds);
    }

    private static void AtHome(TestGame game)
    {
        AtTheTitle(game, seconds: 3);
        game.Run(1);
    }

    private static void FromHome(TestGame game, string button)
    {
        AtHome(game);
        new Hands(game, DeviceKind.Keyboard).Choose(button);
        game.Run(1);
    }

    /// <summary>An advertisement for energy, asked for while the energy is full.</summary>
    private static void EnergyFull(TestGame game)
    {
        FromHome(game, "Shop/Title");
        new Hands(game, DeviceKind.Mouse).Choose("com.wrenlo.pay1");
        game.Run(0.8f);
    }

    private static void Rating(TestGame game)
    {
        AtHome(game);
        GameMenuManager.Instance.ShowPopup(GameMenuManager.PopupMenuType.RateStar_Popup);
        game.Step();
        new Hands(game, DeviceKind.Mouse).Choose("Star 4");
        game.Run(1);
    }

    private static void Notice(TestGame game) =>
        Overlay(
            game,
            overlay =>
            {
                overlay.ShowTip("Saved.");
                overlay.ShowPopupError("Not enough gems", null);
            }
        );

    private static void Overlay(TestGame game, Action<TopCanvasManager> show)
    {
        AtHome(game);
        show(TopCanvasManager.Instance);
        game.Run(0.3f);
    }

    /// <summary>Turns every login down, as a store does for a player under age.</summary>
    private sealed class RefusingStore : IStoreSdk
    {
        private Action<int, string> answer = (_, _) => { };

        public void Init(string clientId, string clientToken, ComplianceOptions options) { }

        public void RegisterComplianceCallback(Action<int, string> callback) => answer = callback;

        public Task<StoreAccount?> GetCurrentAccount() => Task.FromResult<StoreAccount?>(new("a", "a", "A", ""));

        public Task<StoreAccount> Login(string[] scopes) => Task.FromResult(new StoreAccount("a", "a", "A", ""));

        public void Logout() { }

        public void StartCompliance(string userId) => answer(1100, "");

        public void OpenReview() { }
    }
}
