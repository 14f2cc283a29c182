/*
 * Stages the backend's panels as shots: each moment pairs a name with the inputs that lead to it,
 * and All crosses the moments with the languages of the text table and two interface sizes. Fresh
 * launches a game in the wanted language, then the stage drives that game with key choices, typing
 * and game time. Every stage reaches the home panel through Open, directly or by way of Bought,
 * before it does anything else.
 */
namespace Vellmark.Dev.Shots;

/// <summary>The game backend's screens from the home panel, worked by keys, with the local backend behind them.</summary>
public static class BackendShots
{
    private static readonly (string Name, Action<TestGame> Stage)[] Moments =
    [
        ("shop", game => Open(game, "Home/Shop Characters")),
        ("bought", Bought),
        (
            "characters",
            game =>
            {
                Bought(game);
                new Hands(game, DeviceKind.Keyboard).Choose("Characters/Back");
                // The start menu is loaded and the account present since Bought, so atHome is
                // false and the waits for them, with their four seconds, are not repeated.
                Open(game, "Home/Characters", atHome: false);
            }
        ),
        (
            "details",
            game =>
            {
                Bought(game);
                new Hands(game, DeviceKind.Keyboard).Choose("Characters/Back");
                Open(game, "Home/Characters", atHome: false);
                new Hands(game, DeviceKind.Keyboard).Choose("Character Entry");
                game.Run(1);
            }
        ),
        ("leaderboard", game => Open(game, "Home/Leaderboard")),
        (
            "leaderboard-page-2",
            game =>
            {
                Open(game, "Home/Leaderboard");
                // Open has already brought up the board with its own page size, so it is shown
                // again after the size becomes six, and given half a second before the next page
                // is clicked.
                Scenes.Find<Leaderboard_Panel>()!.recordsPerPage = 6;
                Scenes.Find<Leaderboard_Panel>()!.ShowGlobalLeaderboards(null);
                game.Run(0.5f);
                Scenes.Find<Leaderboard_Panel>()!.nextPageButton!.Click();
                game.Run(0.5f);
            }
        ),
        ("profile", game => Open(game, "Home/Profile")),
        (
            "rename",
            game =>
            {
                Open(game, "Home/Profile");
                new Hands(game, DeviceKind.Keyboard).Choose("Profile/Change");
                game.Run(1);
            }
        ),
        (
            "rename-typed",
            game =>
            {
                Open(game, "Home/Profile");
                new Hands(game, DeviceKind.Keyboard).Choose("Profile/Change");
                game.Run(0.5f);
                game.Keyboard.Type("Wren");
                game.Run(0.5f);
            }
        ),
        (
            "renamed",
            game =>
            {
                Open(game, "Home/Profile");
                new Hands(game, DeviceKind.Keyboard).Choose("Profile/Change");
                game.Run(0.5f);
                game.Keyboard.Type("Wren");
                // A frame passes between the typing and Enter, so that the name and the key that
                // confirms it do not arrive in the same frame.
                game.Step();
                game.Keyboard.Tap(Key.Enter);
                game.Run(1);
            }
        ),
        ("redeem", game => Open(game, "Home/Redeem")),
        (
            "redeem-refused",
            game =>
            {
                Open(game, "Home/Redeem");
                game.Keyboard.Type("nothing");
                game.Step();
                game.Keyboard.Tap(Key.Enter);
                game.Run(1.5f);
                // The refusal is logged as an error, which is the point of the moment.
                game.TakeErrors();
            }
        ),
    ];

    /// <summary>Each again at the largest interface size, where the most is at stake.</summary>
    public static IEnumerable<Shot> All =>
        from moment in Moments
        from language in TextFiles.Table.Languages
        from large in new[] { false, true }
        select Shot.In(
            $"backend-{moment.Name}{(large ? "-large" : "")}-{language.Code}",
            () => Fresh(language.Name, large),
            moment.Stage
        );

    private static TestGame Fresh(string language, bool large)
    {
        var game = new TestGame();
        // The language has to be stored before the launch, for the texts read it as they are first
        // installed.
        Preferences.SetString("Language", language);
        Launch.Edition();
        if (large)
        {
            game.Step();
            // The factor scales the reference resolution, so the smallest factor gives the largest
            // interface. The step before it lets the launched game run a frame before the settings
            // manager is used.
            SettingsManager.instance.SetUIReferenceResolutionScaleFactor(SettingsManager.SmallestUIScale);
        }
        return game;
    }

    private static void Open(TestGame game, string button, bool atHome = true)
    {
        // From a fresh launch this waits up to 10 seconds for the menu and up to 5 for the
        // account, then runs 4 more before the button is chosen. Pass false only when the game is
        // already at home.
        if (atHome)
        {
            game.RunUntil(() => Scenes.FindLoaded("_StartMenu") != null, seconds: 10);
            game.RunUntil(() => NakamaManager.Instance.GetConnection().Account is not null, seconds: 5);
            game.Run(4);
        }
        new Hands(game, DeviceKind.Keyboard).Choose(button);
        game.Run(1);
    }

    /// <summary>
    /// Leaves the Characters panel open, so a stage that wants another home button must choose
    /// Characters/Back first.
    /// </summary>
    private static void Bought(TestGame game)
    {
        Open(game, "Home/Shop Characters");
        new Hands(game, DeviceKind.Keyboard).Choose("Characters/Buy");
        game.Run(1.5f);
    }
}
