/*
 * Writes a sound file through the game, replaces it with damaged variants and restarts the world
 * after each, since that is when the files are read again. Fixed seeds keep the damage repeatable.
 * What counts is that values stay usable and that only the expected errors appear, not which
 * values are rescued.
 */
namespace Vellmark.Game.Tests.Presentation;

/// <summary>The settings and the controls file, damaged in many ways: the game starts with what can be trusted.</summary>
public sealed class DamagedSettingsTests : IDisposable
{
    private readonly ServedWorld world = new();

    private static SettingsManager Settings => SettingsManager.instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Damaged_settings_give_sensible_values_and_are_kept_aside()
    {
        Settings.SetAudioValue(0.3f, SettingsManager.MixerChannel.Music);
        Settings.SetRenderscale(0.5f);
        Settings.SetUIReferenceResolutionScaleFactor(1.1f);
        // The settings reach the file during a step, so it must come before the text is read.
        world.Step();
        var sound = File.ReadAllText(Preferences.FilePath);

        foreach (var damaged in FileDamage.Of(sound, seed: 4))
        {
            File.WriteAllText(Preferences.FilePath, damaged);
            world.Restart();

            Assert.All(
                Enum.GetValues<SettingsManager.MixerChannel>(),
                channel => Assert.True(float.IsFinite(GameMixer.Desk.GetLevel(MixerOf(channel))))
            );
            // A damaged number may still parse, so these ranges demand that extreme values are
            // limited as well as unreadable ones replaced.
            Assert.InRange(Quality.RenderScale, 0.25f, 2);
            Assert.InRange(Settings.uiReferenceResolutionFactor, 0.5f, 1.2f);
            Assert.All(world.TakeErrors(), error => Assert.StartsWith("Could not read the settings", error));
        }
        // At least one variant must have been set aside under a new name; the others may have been
        // readable in part.
        Assert.NotEmpty(Directory.GetFiles(Path.GetDirectoryName(Preferences.FilePath)!, "*.unreadable-*"));
    }

    [Fact]
    public void A_damaged_controls_file_leaves_every_action_bound()
    {
        ControlConfigSaveLoad.SaveControlConfigToJson();
        var sound = File.ReadAllText(ControlConfigSaveLoad.SavePath);

        foreach (var damaged in FileDamage.Of(sound, seed: 5))
        {
            File.WriteAllText(ControlConfigSaveLoad.SavePath, damaged);
            world.Restart();

            Assert.NotNull(Input.Maps.Of(Input.Keyboard));
            // The world may start without any error when the damage happens to be harmless, but no
            // other message is accepted.
            Assert.All(
                world.TakeErrors(),
                error => Assert.Equal("There was an error when trying to load a control map", error)
            );
        }
    }

    /// <summary>Padded past what the game ever writes there: it is not parsed, however long that would take.</summary>
    [Fact]
    public void A_controls_file_far_larger_than_the_game_writes_is_refused_unread()
    {
        ControlConfigSaveLoad.SaveControlConfigToJson();
        var sound = File.ReadAllText(ControlConfigSaveLoad.SavePath);
        // Spaces after a comma are legal JSON, so the file stays well formed and can be refused
        // only for its size. Each comma adds 100,000 characters.
        File.WriteAllText(ControlConfigSaveLoad.SavePath, sound.Replace(",", "," + new string(' ', 100_000)));
        world.Restart();

        Assert.Contains("There has been an error while trying to load the control config.", world.Messages);
        Assert.NotNull(Input.Maps.Of(Input.Keyboard));
    }

    /// <summary>
    /// Master is covered by the default arm, so a newly added channel would be checked against the
    /// master level until it gets an arm of its own.
    /// </summary>
    private static string MixerOf(SettingsManager.MixerChannel channel) =>
        channel switch
        {
            SettingsManager.MixerChannel.Music => SettingsManager.MIXER_MUSIC,
            SettingsManager.MixerChannel.SFX => SettingsManager.MIXER_SFX,
            SettingsManager.MixerChannel.Environment => SettingsManager.MIXER_ENVIRONMENT,
            _ => SettingsManager.MIXER_MASTER,
        };
}
