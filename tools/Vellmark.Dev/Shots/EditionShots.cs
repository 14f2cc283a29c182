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
        ("gold-ad", game => FromHome(game, "Home/Gold for an Ad")),
        ("gold-granted", GoldGranted),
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

    /// <summary>Each again at the largest interface size, where the most is at stake.</summary>
    public static IEnumerable<Shot> All =>
        from moment in Moments
        from language in TextFiles.Table.Languages
        from large in new[] { false, true }
        select Shot.In(
            $"edition-{moment.Name}{(large ? "-large" : "")}-{language.Code}",
            () =>
            {
                var game = Fresh(language.Name, refused: moment.Name == "boot");
                if (large)
                    SettingsManager.instance.SetUIReferenceResolutionScaleFactor(SettingsManager.SmallestUIScale);
                return game;
            },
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
        // Read as the texts are first installed, as a player's saved choice is, so that the boot speaks it too.
        Preferences.SetString("Language", language);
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

    /// <summary>Just after the advertisement of the gold pop-up, with its purse in the wallet and the tip of it.</summary>
    private static void GoldGranted(TestGame game)
    {
        FromHome(game, "Home/Gold for an Ad");
        new Hands(game, DeviceKind.Keyboard).Choose("Watch");
        game.RunUntil(() => GameDataStatic.Gold > 0, seconds: 20);
        game.Run(1);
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
