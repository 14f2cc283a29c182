namespace Vellmark.Game.Tests.Interface;

/// <summary>The edition's way in: the boot screen, the title's backdrop and the home panel over the game.</summary>
public sealed class HomePanelTests
{
    public static readonly TheoryData<DeviceKind> Devices = [DeviceKind.Mouse, DeviceKind.Keyboard, DeviceKind.Gamepad];

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_boot_leads_through_the_home_panel_into_the_tutorial(DeviceKind device)
    {
        using var game = new TestGame();
        var hands = new Hands(game, device);
        Launch.Edition();
        Assert.True(game.RunUntil(() => Scenes.FindLoaded("_StartMenu") != null, seconds: 5));

        // The backdrop hides the game getting ready beneath, and holds the hero.
        Assert.True(game.RunUntil(() => Scenes.Active.Name == MatchSaveLoadHandler.TutorialMap, seconds: 10));
        Assert.True(LocalGamestate.instance.PlayerFrozen);
        Assert.True(
            game.RunUntil(
                () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                seconds: 4
            )
        );

        Assert.True(Scenes.Find<MainMenu_Panel>()!.TrialGuildGo!.ActiveSelf);
        // The tutorial waiting beneath is not paused over the home panel, and the map level leads back to it with the
        // backdrop still over the game.
        hands.Pause();
        game.Step(2);
        Assert.Null(game.OpenFrame);
        Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
        hands.Choose("Home/Map Level");
        game.Step(2);
        Assert.NotNull(game.FrameInCharge!.Object.Find<MainGame_Panel>());
        hands.GoBack();
        game.Step(2);
        Assert.Null(game.OpenFrame);
        Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
        // The focus is back where it was, not on Start, so that the next Enter does not begin the tutorial.
        if (device != DeviceKind.Mouse)
            Assert.Equal("Home/Map Level", game.FrameInCharge.CurrentSelection!.Name);
        Assert.Contains(Scenes.FindAll<TitleBackdrop>(), backdrop => backdrop.Object.ActiveInHierarchy);
        // Its settings are the settings alone, never the pause menu of the match beneath, and they dim the panel.
        hands.Choose("Home/Settings");
        Assert.Same(UIFrameManager.instance.settingsFrame, game.OpenFrame);
        Assert.True(Scenes.Find<SettingsUIHelper>()!.dimBG.ActiveSelf);
        hands.GoBack();
        game.Step(2);
        Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
        hands.Choose("Home/Start");
        game.Step(3);
        Assert.Empty(Scenes.FindAll<MainMenu_Panel>());
        Assert.Null(game.FrameInCharge);
        Assert.False(LocalGamestate.instance.PlayerFrozen);
        Assert.Equal(1, Preferences.GetInt("HasPlayedTutorial"));
        GameCanvasManager.Instance.BackHome();
        game.Step(2);
        Assert.False(Scenes.Find<MainMenu_Panel>()!.TrialGuildGo!.ActiveSelf);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void Back_at_the_title_the_home_panel_stands_in_for_the_title_over_the_backdrop_and_answers_the_mouse()
    {
        using var game = new TestGame();
        var hands = new Hands(game, DeviceKind.Mouse);
        Launch.Edition();
        for (var visit = 1; visit <= 2; visit++)
        {
            Assert.True(
                game.RunUntil(
                    () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                    seconds: 20
                ),
                $"visit {visit}"
            );
            // The player's name comes from the backend of the first visit, not the idle copy that each visit brings.
            Assert.True(
                game.RunUntil(() => Scenes.Find<MainMenu_Panel>()!.UserNameText!.Text != "", seconds: 3),
                $"visit {visit}"
            );
            var panel = Scenes.Find<MainMenu_Panel>()!.Object.FindInParents<ScreenCanvas>()!;
            // Canvases of one order are drawn in the order they came, so another backdrop must lie lower.
            foreach (var backdrop in Scenes.FindAll<TitleBackdrop>())
            {
                var beneath = backdrop.Object.FindInParents<ScreenCanvas>()!;
                Assert.True(beneath == panel || beneath.Order < panel.Order, $"visit {visit}");
            }
            hands.Choose("Home/Start");
            game.Step(3);
            Assert.Empty(Scenes.FindAll<MainMenu_Panel>());
            // The way a player goes back: over the level select, out of its pause menu.
            game.Run(1);
            hands.Pause();
            hands.Choose("Menu/Back to Map");
            Assert.True(game.RunUntil(() => Scenes.Active.Name == "Level Select", seconds: 20), Scenes.Active.Name);
            game.Run(1);
            hands.Pause();
            hands.Choose("Menu/Back to Title");
            // The one way home: the game's own title, whose Play would begin the tutorial, never takes a press.
            for (var frame = 0; frame < 300; frame++)
            {
                game.Step();
                Assert.False(
                    game.FrameInCharge == UIFrameManager.instance.titleFrame && !UIFrameManager.SceneIsChanging,
                    $"visit {visit}, frame {frame}"
                );
            }
        }
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void The_privacy_dialog_comes_first_once_and_a_refused_login_waits_for_its_button()
    {
        using var game = new TestGame(adjust: outside =>
            outside with
            {
                Variable = name => name == "VELLMARK_PRIVACY_URL" ? "https://example.org/privacy" : null,
            }
        );
        var store = new RefusingOnce();
        Providers.Store = store;
        Launch.Edition();
        game.Run(1);
        Assert.True(PrivacyPolicyManager.Instance.Enable);
        Assert.Equal(0, store.Logins);

        game.Tap(PadControl.South);
        game.Run(1);
        Assert.False(PrivacyPolicyManager.Instance.Enable);
        Assert.True(ChannelSDKManager.Instance.LoginBtn!.ActiveInHierarchy);
        Assert.Equal("Boot", Scenes.Active.Name);

        game.Tap(Key.Enter);
        Assert.True(game.RunUntil(() => Scenes.FindLoaded("_StartMenu") != null, seconds: 5));
        Assert.Equal((2, 1), (store.Logins, Preferences.GetInt("PrivacyPolicy")));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void Taps_on_the_boot_screens_corner_show_the_content_address_and_then_let_a_tester_change_it()
    {
        using var game = new TestGame(adjust: outside =>
            outside with
            {
                Variable = name => name == "VELLMARK_CONTENT_URL" ? "https://example.org/content" : null,
            }
        );
        Providers.Store = new RefusingOnce { refusesAll = true };
        Launch.Edition();
        game.Run(0.5f);
        // Its words are in the player's language, whatever the typeface could show.
        Assert.Equal("Logging in...", Scenes.Find<MainMenuManager>()!.loadingText!.Text);
        var testers = Scenes.Find<CdnManager>()!;
        for (var tap = 1; tap <= 5; tap++)
        {
            game.Click("Tester Corner");
            Assert.Equal((tap >= 3, tap >= 5), (testers.CdnURL.ActiveSelf, testers.CdnBtn.ActiveSelf));
        }
        Assert.True(CdnManager.isPause);
        Assert.Equal("https://example.org/content", testers.CdnInput.Text);

        testers.CdnInput.Text = "https://example.org/other";
        game.Click("Boot/Save Address");
        Assert.Equal("https://example.org/other Set Success", testers.CdnURLText.Text);
        Assert.Equal("https://example.org/content", CdnConfig.cdn_url);
        Assert.Equal("https://example.org/other", Preferences.GetString(CdnConfig.StoredKey));
    }

    /// <summary>Turns the first login down, or all of them, as for a player whose age check has not gone through.</summary>
    private sealed class RefusingOnce : IStoreSdk
    {
        private Action<int, string> answer = (_, _) => { };

        public bool refusesAll;

        public int Logins { get; private set; }

        public void Init(string clientId, string clientToken, ComplianceOptions options) { }

        public void RegisterComplianceCallback(Action<int, string> callback) => answer = callback;

        public Task<StoreAccount?> GetCurrentAccount()
        {
            Logins++;
            return Task.FromResult<StoreAccount?>(new("open", "union", "Player", ""));
        }

        public Task<StoreAccount> Login(string[] scopes) =>
            Task.FromResult(new StoreAccount("open", "union", "Player", ""));

        public void Logout() { }

        public void StartCompliance(string userId) => answer(Logins == 1 || refusesAll ? 1100 : 500, "");

        public void OpenReview() { }
    }
}
