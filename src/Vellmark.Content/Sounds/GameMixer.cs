/*
 * Builds the tree of mixer groups in static fields, which C# initialises from top to bottom. Desk
 * must therefore stay first and each parent above its children, or they would be handed null. Day
 * and Night hang below Environment, each with its own fader parameter.
 */
namespace Vellmark.Content.Sounds;

/// <summary>
/// The mixing desk. The settings turn the master and its three branches; the levels below them are authored.
/// </summary>
public static class GameMixer
{
    public static readonly Mixer Desk = new();

    private static readonly MixerGroup Master = Desk.AddGroup("Master", parameter: SettingsManager.MIXER_MASTER);
    /// <summary>
    /// Takes the player's setting on a group of its own, leaving the authored level of -2 to the
    /// Music group beneath it.
    /// </summary>
    private static readonly MixerGroup MusicSetting = Desk.AddGroup(
        "Music setting",
        Master,
        parameter: SettingsManager.MIXER_MUSIC
    );

    public static readonly MixerGroup Music = Desk.AddGroup("Music", MusicSetting, level: -2);
    public static readonly MixerGroup Effects = Desk.AddGroup("Effects", Master, parameter: SettingsManager.MIXER_SFX);
    public static readonly MixerGroup Environment = Desk.AddGroup(
        "Environment",
        Master,
        parameter: SettingsManager.MIXER_ENVIRONMENT
    );
    public static readonly MixerGroup Day = Desk.AddGroup(
        "Day",
        Environment,
        level: -2,
        AudioDayNightFader.DayParameter
    );
    public static readonly MixerGroup Night = Desk.AddGroup(
        "Night",
        Environment,
        level: -3,
        AudioDayNightFader.NightParameter
    );
}
