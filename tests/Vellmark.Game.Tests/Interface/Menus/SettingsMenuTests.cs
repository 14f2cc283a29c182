/*
 * Opens the settings from the pause menu and uses them as a player would, with keyboard, mouse or
 * gamepad. Open leads to a tab and returns the hands that go on from there, while Row and RowOf
 * find the controls of whichever frame is open. Checks look both at what a control shows and at
 * the setting behind it, and for lasting settings they are repeated after a restart. Input maps,
 * display quality and language are static state, which the tests change through the menu and read
 * directly.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>The real settings frame, opened from the level select.</summary>
public sealed class SettingsMenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each has its own campaign
    /// and Dispose ends it. The level already won gives Reset Progress something to erase.
    /// </summary>
    private readonly TestCampaign game = new(() => TestCampaign.Won("Barleymead", score: 100));

    private static SettingsManager Settings => SettingsManager.instance;
    /// <summary>
    /// Looked up in the open frame at each use, so it works only while the settings are open.
    /// </summary>
    private KeyRebinder Rebinder => game.OpenFrame!.Object.FindInChildren<KeyRebinder>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(MenuWalkTests.Devices), MemberType = typeof(MenuWalkTests))]
    public void Every_tab_and_question_is_reached_used_and_left_with_one_device(DeviceKind device)
    {
        var hands = Open("Menu/Video", device);
        hands.Choose("Menu/Vsync");
        Assert.False(Quality.VSync);
        // Both the checkbox and the quality setting behind it must return, since one could change
        // without the other.
        hands.Choose("Menu/Restore Defaults");
        Assert.True(Row("Menu/Vsync").Get<Checkbox>().state && Quality.VSync);

        // Moved away from its default behind the menu's back, so that a return to 1 proves the
        // restore.
        Settings.SetAudioValue(0.1f, SettingsManager.MixerChannel.Music);
        hands.Choose("Menu/Audio");
        hands.Choose("Menu/Restore Defaults");
        Assert.Equal(1, Row("Menu/Volume Music").Get<VMUISlider>().value);

        hands.Choose("Menu/Controls");
        hands.Choose("Restore Controls");
        hands.Choose("Menu/Reset");
        Assert.True(File.Exists(ControlConfigSaveLoad.SavePath));

        hands.Choose("Menu/Gameplay");
        hands.Choose("Menu/Hide Tooltips");
        Assert.True(Settings.DisableTooltips);
        hands.Choose("Menu/Reset Progress");
        // The first step back declines the question, the second leaves the settings. The progress
        // must survive both.
        hands.GoBack();
        hands.GoBack();
        Assert.True(Catalogue.Named("Barleymead").LevelData.beatenBest);

        hands.Choose("Menu/Settings");
        hands.Choose("Menu/Gameplay");
        hands.Choose("Menu/Reset Progress");
        hands.Choose("Menu/Reset");
        game.AwaitScene();
        Assert.False(Catalogue.Named("Barleymead").LevelData.beatenBest);
        // After the reset the main menu has to take charge within 0.2 seconds. No frame may be in
        // charge at first, hence the null check.
        Assert.True(
            game.RunUntil(
                () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                seconds: 0.2f
            )
        );
    }

    [Fact]
    public void Stepped_settings_act_at_once_and_outlast_a_restart()
    {
        var hands = Open("Menu/Video");
        Step(hands, "Menu/Resolution", Key.Left);
        // The stepped resolution is only a proposal until Enter confirms it, so the window still
        // has its old size here.
        Assert.Equal(Display.Resolutions[^1], Quality.WindowSize);
        game.Tap(Key.Enter);
        Step(hands, "Menu/Render Scale", Key.Left);
        Step(hands, "Menu/Anti-Aliasing", Key.Right);
        Step(hands, "Menu/Shadow Resolution", Key.Left);
        hands.Choose("Menu/Gameplay");
        Step(hands, "Menu/Interface Size", Key.Right);
        Step(hands, "Menu/Enemy Colour", Key.Left);
        Step(hands, "Menu/Language", Key.Right);
        // The colour was chosen before the language, so its row must translate a text it already
        // shows.
        Assert.Equal("Weiß", Row("Menu/Enemy Colour").Get<EnumSelector>().display.Text);

        // The same checks run before and after the restart: first for the immediate effect, then
        // for what was loaded from disk.
        AssertChanged();
        game.Restart();
        AssertChanged();

        static void AssertChanged()
        {
            Assert.Equal(Display.Resolutions[^2], Quality.WindowSize);
            Assert.Equal((8, 1024), (Quality.AntiAliasing, Quality.ShadowResolution));
            Assert.Equal(0.95f, Quality.RenderScale, 0.001f);
            Assert.Equal(0.96f, Settings.UiReferenceResolutionFactor, 0.001f);
            Assert.Equal(SettingsManager.ColorBlindMode.WhiteEnemies, Settings.ColorblindMode);
            Assert.Equal("Deutsch", Localisation.CurrentLanguage);
        }
    }

    [Fact]
    public void The_pointer_beside_the_panel_lights_the_cross_and_a_press_there_closes_the_settings()
    {
        Open("Menu/Audio", DeviceKind.Mouse);
        var settings = game.OpenFrame!;
        var cross = Row("Close").Get<VellmarkUIElement>();
        // The corner lies outside the panel, yet the cross has to light up as if the pointer were
        // on it.
        Input.Mouse.MoveTo(new(8, 8));
        game.Run(0.2f);
        Assert.Equal(VellmarkUIElement.SelectionState.Focussed, cross.CurrentState);

        Input.Mouse.Click(new(8, 8));
        game.Run(0.5f);
        Assert.NotEqual(settings, game.OpenFrame);
    }

    [Fact]
    public void A_new_language_renames_the_keys_at_once_in_the_hints_and_the_controls()
    {
        var hands = Open("Menu/Gameplay");
        Step(hands, "Menu/Language", Key.Right);
        Assert.Equal("Deutsch", Localisation.CurrentLanguage);
        Assert.Contains(KeysOf(Actions.Interact), text => text.Contains("Leertaste"));
        hands.Choose("Menu/Controls");
        Assert.Contains("Leertaste", RowOf(Actions.Interact).displayKeyboard.Text);

        // Changed directly while the Controls tab stays open, so the rows must follow without
        // being opened again.
        Localisation.CurrentLanguage = "English";
        game.Step();
        Assert.DoesNotContain(KeysOf(Actions.Interact), text => text.Contains("Leertaste"));
        Assert.Contains("Space", RowOf(Actions.Interact).displayKeyboard.Text);

        // Within this test the name means the texts of the visible key labels, not the bound keys
        // that the class's own KeysOf returns.
        static List<string> KeysOf(string action) =>
            [
                .. Scenes
                    .FindAll<ActionKeyLabel>()
                    .Where(key => key.action == action && key.Object.ActiveInHierarchy)
                    .Select(key => key.Get<Label>().Text),
            ];
    }

    /// <summary>
    /// The game is paused here, and the arrows must still reach their full size within half a
    /// second.
    /// </summary>
    [Fact]
    public void A_selectors_arrows_grow_into_view_in_the_pause()
    {
        Open("Menu/Gameplay").Choose("Menu/Language");
        var arrows = Row("Menu/Language").FindInChildren<EnumSelectorButtonAnimation>()!;
        game.Run(0.5f);
        Assert.Equal((Vector3.One, Vector3.One), (arrows.decreaseB.LocalScale, arrows.increaseB.LocalScale));
    }

    [Fact]
    public void A_rebound_key_works_at_once_shows_in_the_texts_and_outlasts_a_restart()
    {
        var hands = Open("Menu/Controls");
        Rebind(hands, Actions.Interact, Key.G);
        Assert.Contains("\"G\"", RowOf(Actions.Interact).displayKeyboard.Text);
        // One step back leaves the settings and the next the pause, so that the player can act in
        // the world again.
        hands.GoBack();
        hands.GoBack();

        AssertRebound();
        game.Restart();
        AssertRebound();

        // The old key is tried first and must open nothing; after that the new one has to open the
        // level select. The other way round, the open frame would spoil the check of the old key.
        void AssertRebound()
        {
            game.StandAt(game.MarkerOf("Barleymead").PlayerTeleportPosition);
            game.Tap(Key.Space);
            Assert.Null(game.OpenFrame);
            var keysShown = Scenes.FindAll<ActionKeyLabel>().Where(label => label.action == Actions.Interact).ToList();
            Assert.NotEmpty(keysShown);
            // The quotation marks are part of the text, so a G inside some other word does not
            // count.
            Assert.All(keysShown, label => Assert.Contains("\"G\"", label.Get<Label>().Text));
            game.Tap(Key.G);
            game.Step(2);
            Assert.Same(UIFrameManager.instance.levelSelectFrame, game.OpenFrame);
        }
    }

    /// <summary>
    /// The last value says whether the former holder keeps the key. LockTarget takes R away from
    /// CommandUnits, but Cancel can have F while LockTarget keeps it, as those two are not heard
    /// together.
    /// </summary>
    [Theory]
    [InlineData(Actions.LockTarget, Key.R, Actions.CommandUnits, false)]
    [InlineData(Actions.LockTarget, Key.N, Actions.CallNight, false)]
    [InlineData(Actions.CallNight, Key.F, Actions.LockTarget, false)]
    [InlineData(Actions.Cancel, Key.Space, Actions.Confirm, false)]
    [InlineData(Actions.Cancel, Key.F, Actions.LockTarget, true)]
    [InlineData(Actions.LockTarget, Key.Space, Actions.Confirm, true)]
    public void A_key_is_taken_only_from_actions_that_are_heard_at_the_same_time(
        string action,
        Key key,
        string holder,
        bool shared
    )
    {
        Rebind(Open("Menu/Controls"), action, key);
        // The new key replaces the old one and is not added beside it.
        Assert.Equal([key], KeysOf(action));
        Assert.Equal(shared, KeysOf(holder).Contains(key));
    }

    [Fact]
    public void Listening_ends_cleanly_when_time_runs_out_or_the_tab_is_left()
    {
        var hands = Open("Menu/Controls", DeviceKind.Gamepad);
        var gamepad = Rebinder.SelectedJoystick!;
        // Noted before listening starts, because listening raises the dead zone to 0.75 and the
        // old value must return.
        var deadZone = gamepad.DeadZone;
        // Leaving the tab comes last, since each round begins at a row of the Controls tab.
        Action[] endings =
        [
            () => game.Run(3.2f),
            () => game.OpenFrame!.Select(Row("Menu/Video").Get<VMUITextButton>()),
        ];
        foreach (var end in endings)
        {
            hands.Choose(RowOf(Actions.Interact).target);
            game.Run(0.3f);
            // While it listens, the first input map is off, so a key pressed for binding does not
            // also act in the game.
            Assert.Equal((0.75f, false), (gamepad.DeadZone, Input.Maps.All[0].Enabled));
            end();
            Assert.Equal((deadZone, true), (gamepad.DeadZone, Input.Maps.All.All(map => map.Enabled)));
            // With no key given, the old binding must stay.
            Assert.Equal([Key.Space], KeysOf(Actions.Interact));
        }
    }

    [Fact]
    public void The_picker_follows_gamepads_as_they_come_and_go()
    {
        // Two gamepads share a name, which the picker lists only once, so one step to the right
        // goes from First to Other.
        Gamepad[] gamepads =
        [
            Input.Devices.PlugIn("First"),
            Input.Devices.PlugIn("First"),
            Input.Devices.PlugIn("Other"),
        ];
        Step(Open("Menu/Controls"), "Gamepad Picker", Key.Right);
        var picker = Row("Gamepad Picker").Get<EnumSelector>();
        Assert.Equal(["First", "Other"], picker.options);
        Assert.Same(gamepads[2], Rebinder.SelectedJoystick);

        // When the chosen gamepad goes, the choice falls back to the first one left; once none is
        // left, the picker and the rows say so.
        Input.Devices.Unplug(gamepads[2]);
        game.Step(3);
        Assert.Same(gamepads[0], Rebinder.SelectedJoystick);
        Array.ForEach(gamepads[..2], Input.Devices.Unplug);
        game.Step(3);
        Assert.Equal(("No gamepad", "﹘"), (picker.display.Text, RowOf(Actions.Interact).displayController.Text));
    }

    /// <summary>
    /// Reads the live keyboard map, not the menu's text, and turns each bound control number back
    /// into a key.
    /// </summary>
    private static IEnumerable<Key> KeysOf(string action) =>
        Input.Maps.Of(Input.Keyboard)!.BindingsOf(Input.Scheme.Action(action)).Select(key => (Key)key.Binding.Control);

    private Hands Open(string tab, DeviceKind device = DeviceKind.Keyboard)
    {
        var hands = new Hands(game, device);
        hands.Pause();
        hands.Choose("Menu/Settings");
        hands.Choose(tab);
        return hands;
    }

    /// <summary>
    /// Takes the first element of that name in the open frame and throws if there is none, so the
    /// right tab has to be open.
    /// </summary>
    private SceneObject Row(string name) =>
        game.OpenFrame!.Object.FindAllInChildren<VellmarkUIElement>().First(element => element.Name == name).Object;

    private ControlMapButton RowOf(string action) =>
        game.OpenFrame!.Object.FindAllInChildren<ControlMapButton>().Single(row => row.descriptor == action);

    /// <summary>
    /// The hands only pick the row; the step itself is always an arrow key, whatever device they
    /// use.
    /// </summary>
    private void Step(Hands hands, string row, Key direction)
    {
        hands.Choose(row);
        game.Tap(direction);
    }

    /// <summary>
    /// The first wait lets listening begin before the key is tapped, and must stay well below the
    /// time after which listening gives up. The second lets the new binding take effect.
    /// </summary>
    private void Rebind(Hands hands, string action, Key key)
    {
        hands.Choose(RowOf(action).target);
        game.Run(0.3f);
        game.Tap(key);
        game.Run(0.3f);
    }
}
