/*
 * Keeps four volume settings in fields, in Preferences and in the mixer. SetAudioValue is the path
 * that updates all three together, and the load sends each stored value through it, so loading
 * also applies the sound levels. Defaults go to Preferences alone and take effect only when a load
 * follows, which is why the reset runs the two in that order.
 */
namespace Vellmark.Game.Presentation;

public sealed partial class SettingsManager
{
    public const string AUDIO_INITIALIZED = "Audio_Initialized_1.1";
    public const string AUDIO_MASTER = "Audio_Master";
    public const string AUDIO_MUSIC = "Audio_Music";
    public const string AUDIO_SFX = "Audio_SFX";
    public const string AUDIO_ENVIRONMENT = "Audio_Environment";
    public const string MIXER_MASTER = "MasterVolume";
    public const string MIXER_MUSIC = "SettingsMusicVolume";
    public const string MIXER_SFX = "SettingsSFXVolume";
    public const string MIXER_ENVIRONMENT = "SettingsEnvironmentVolume";

    public required Mixer mixer;
    public float volumeMaster;
    public float volumeSFX;
    public float volumeEnvironment;
    public float volumeMusic;

    public enum MixerChannel
    {
        Master,
        Music,
        SFX,
        Environment,
    }

    public float VolumeMaster => volumeMaster;
    public float VolumeSFX => volumeSFX;
    public float VolumeEnvironment => volumeEnvironment;
    public float VolumeMusic => volumeMusic;

    /// <summary>A slider's value, from 0 to 1, in decibels.</summary>
    public static float PercentageToAudioLogarithmic(float value) => Decibels.FromGain(Maths.Clamp(value, 0.0001f, 1));

    public float GetAudioVolume(MixerChannel channel) =>
        channel switch
        {
            MixerChannel.Music => volumeMusic,
            MixerChannel.SFX => volumeSFX,
            MixerChannel.Environment => volumeEnvironment,
            _ => volumeMaster,
        };

    /// <summary>
    /// Field and preference keep the value exactly as given; the limits apply only to the level
    /// sent to the mixer.
    /// </summary>
    public void SetAudioValue(float value, MixerChannel channel)
    {
        // Each arm stores the value as a side effect and yields the mixer parameter to set. A
        // channel outside the enum stores nothing and moves the master level.
        var parameter = channel switch
        {
            MixerChannel.Master => Store(out volumeMaster, AUDIO_MASTER, MIXER_MASTER),
            MixerChannel.Music => Store(out volumeMusic, AUDIO_MUSIC, MIXER_MUSIC),
            MixerChannel.SFX => Store(out volumeSFX, AUDIO_SFX, MIXER_SFX),
            MixerChannel.Environment => Store(out volumeEnvironment, AUDIO_ENVIRONMENT, MIXER_ENVIRONMENT),
            _ => MIXER_MASTER,
        };
        // A slider at 0 is stored as 0 but converted as 0.0001, because the logarithm of zero has
        // no finite value.
        mixer.SetLevel(parameter, PercentageToAudioLogarithmic(value));

        // The out parameter lets one helper assign whichever field the chosen channel owns.
        string Store(out float volume, string key, string itsParameter)
        {
            Preferences.SetFloat(key, volume = value);
            return itsParameter;
        }
    }

    public void InitializeAudioSettingsToKeyshelf()
    {
        Preferences.SetFloat(AUDIO_MASTER, 0.6f);
        Preferences.SetFloat(AUDIO_MUSIC, 1);
        Preferences.SetFloat(AUDIO_SFX, 1);
        Preferences.SetFloat(AUDIO_ENVIRONMENT, 1);
        // Without this flag the next load would write the defaults over the player's volumes
        // again.
        WriteFlag(AUDIO_INITIALIZED, true);
    }

    public void LoadAudioSettingsFromKeyshelf()
    {
        if (!ReadFlag(AUDIO_INITIALIZED))
            InitializeAudioSettingsToKeyshelf();
        SetAudioValue(Preferences.GetFloat(AUDIO_MASTER), MixerChannel.Master);
        SetAudioValue(Preferences.GetFloat(AUDIO_MUSIC), MixerChannel.Music);
        SetAudioValue(Preferences.GetFloat(AUDIO_ENVIRONMENT), MixerChannel.Environment);
        SetAudioValue(Preferences.GetFloat(AUDIO_SFX), MixerChannel.SFX);
    }

    public void ResetAudioSettings()
    {
        InitializeAudioSettingsToKeyshelf();
        LoadAudioSettingsFromKeyshelf();
    }
}
