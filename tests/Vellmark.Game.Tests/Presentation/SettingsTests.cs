/*
 * Checks that settings, language and key bindings survive a restart, and that stored values which
 * are out of range or damaged are handled. A test changes live state or writes straight to the
 * preferences or the controls file, then calls Restart or a load method and reads the result. The
 * helpers at the end read bindings by name, replace them and write a controls file made from the
 * live maps.
 */
namespace Vellmark.Game.Tests.Presentation;

public sealed class SettingsTests : IDisposable
{
    private readonly ServedWorld world = new();

    private static SettingsManager Settings => SettingsManager.instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Settings_begin_at_their_defaults_and_act_again_after_a_restart()
    {
        Assert.Equal(-4.437f, GameMixer.Desk.GetLevel(SettingsManager.MIXER_MASTER), precision: 2);
        Assert.Equal((true, true, 4), (Quality.FullScreen, Quality.VSync, Quality.AntiAliasing));

        Settings.SetAudioValue(0, SettingsManager.MixerChannel.Music);
        Settings.SetFullscreen(false);
        Settings.SetResolution(new(1280, 800));
        Settings.SetRenderscale(0.5f);
        Settings.SetShadowResolution(512);
        Localisation.CurrentLanguage = "Deutsch";
        // Everything set above must come back from storage, because the restart sets the services
        // up anew.
        world.Restart();

        Assert.Equal(
            (0, false, 0.5f, 512),
            (Settings.VolumeMusic, Quality.FullScreen, Quality.RenderScale, Quality.ShadowResolution)
        );
        Assert.Equal(new Resolution(1280, 800), Quality.WindowSize);
        // The German text shows that the chosen language was kept as well.
        Assert.Equal("Kein Gamepad", TextTranslator.Translate("Controls/No Controller"));
    }

    /// <summary>
    /// A stored 0 becomes 1 without an event, 1.1 is in range and stays, and 1.5 is cut to 1.2 and
    /// announced. The corrected value is also written back to the preferences.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1.1f, 1.1f, false)]
    [InlineData(1.5f, 1.2f, true)]
    public void A_stored_interface_scale_is_brought_into_range(float stored, float expected, bool announced)
    {
        var heard = false;
        Settings.onUIScaleChange.AddListener(() => heard = true);
        Preferences.SetFloat(SettingsManager.GAMEPLAY_UI_SCALE_FACTOR, stored);

        Settings.LoadGameplaySettingsFromKeyshelf();

        Assert.Equal((expected, announced), (Settings.uiReferenceResolutionFactor, heard));
        Assert.Equal(expected, Preferences.GetFloat(SettingsManager.GAMEPLAY_UI_SCALE_FACTOR));
    }

    [Fact]
    public void Bindings_survive_a_restart_and_a_gamepads_return_when_it_is_plugged_in()
    {
        var pad = Input.Devices.PlugIn();
        // A newly plugged-in pad needs these steps to get its map, which Rebind takes for granted.
        world.Step(3);
        Rebind(Input.Keyboard, Actions.CallNight, (int)Key.M);
        Rebind(pad, Actions.CallNight, (int)PadControl.LeftStickPress);
        ControlConfigSaveLoad.SaveControlConfigToJson();

        world.Restart();
        // No pad is plugged in after the restart, so the keyboard's binding stands alone until the
        // pad returns.
        Assert.Equal(["M"], ControlsOf(Actions.CallNight));

        Input.Devices.PlugIn();
        world.Step(3);
        Assert.Equal(["M", "Left Stick Press"], ControlsOf(Actions.CallNight));
    }

    [Fact]
    public void Actions_newer_than_the_file_get_their_default_keys_unless_the_player_has_taken_them()
    {
        int[] newer = [Input.Scheme.Action(Actions.CallNight).Id, Input.Scheme.Action(Actions.LockTarget).Id];
        Input.Maps.Of(Input.Keyboard)!.Bindings.RemoveAll(binding => newer.Contains(binding.ActionId));
        // F is the key that LockTarget would get by default, so taking it for Interact leaves
        // LockTarget without one.
        Rebind(Input.Keyboard, Actions.Interact, (int)Key.F);
        // Removing the ids from the known actions makes the file look older than those actions.
        // Missing bindings alone would not show that.
        Store(config => config.controllerDataSet.ForEach(entry => entry.knownActionIds!.RemoveAll(newer.Contains)));

        world.Restart();

        Assert.Equal(["N"], ControlsOf(Actions.CallNight));
        Assert.Empty(ControlsOf(Actions.LockTarget));
    }

    [Theory]
    [InlineData("{oops")]
    [InlineData("""{"category":0,"bindings":[{"actionId":2,"control":9999}]}""")]
    [InlineData("""{"category":7,"bindings":[]}""")]
    [InlineData("""{"category":0}""")]
    public void A_damaged_map_is_reported_and_the_others_are_restored(string jsonMap)
    {
        Rebind(Input.Keyboard, Actions.CallNight, (int)Key.M);
        // The damaged map goes in first, so the good ones are restored only if loading carries on
        // after the error.
        Store(config => config.controllerDataSet.Insert(0, new() { jsonMap = jsonMap }));

        world.Restart();

        Assert.Equal(["There was an error when trying to load a control map"], world.TakeErrors());
        Assert.Equal(["M"], ControlsOf(Actions.CallNight));
    }

    [Fact]
    public void A_controls_file_that_is_not_json_leaves_the_defaults()
    {
        File.WriteAllText(ControlConfigSaveLoad.SavePath, "not json");
        world.Restart();

        // A wholly unreadable file is looked for among the messages, while a single damaged map is
        // reported as an error.
        Assert.Contains("There has been an error while trying to load the control config.", world.Messages);
        Assert.Equal(["N"], ControlsOf(Actions.CallNight));
    }

    private static IEnumerable<string> ControlsOf(string action) =>
        Input.Maps.BindingsOf(Input.Scheme.Action(action)).Select(binding => binding.ControlName);

    /// <summary>
    /// Clears the action's bindings on this device before adding one, so exactly one is left.
    /// Bindings on other devices stay as they are.
    /// </summary>
    private static void Rebind(Device device, string action, int control)
    {
        var (bindings, id) = (Input.Maps.Of(device)!.Bindings, Input.Scheme.Action(action).Id);
        bindings.RemoveAll(binding => binding.ActionId == id);
        bindings.Add(new Binding(id, control));
    }

    /// <summary>
    /// Takes the live maps as they stand, so bindings changed before the call are in the file too.
    /// The file is overwritten and takes effect at the next Restart.
    /// </summary>
    private static void Store(Action<ControlConfig> change)
    {
        var config = new ControlConfig();
        config.Initialize(Input.Maps.All);
        change(config);
        File.WriteAllText(ControlConfigSaveLoad.SavePath, Json.Write(config));
    }
}
