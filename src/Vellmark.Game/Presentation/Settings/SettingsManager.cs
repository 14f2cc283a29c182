/*
 * Runs the settings through the component's life: the first instance becomes the shared one, start
 * loads video, audio and gameplay settings, and enabling schedules a load of the controls file.
 * Each gamepad that connects later schedules that load again, since maps for absent pads are
 * skipped.
 */
namespace Vellmark.Game.Presentation;

/// <summary>The player's settings: it stores them, applies them, and has the controls file loaded.</summary>
[RunOrder(Order.Managers)]
public sealed partial class SettingsManager : Component
{
    public static SettingsManager instance = null!;

    /// <summary>
    /// True from the request until the load is done, so several pads connecting within one frame
    /// cause a single load.
    /// </summary>
    private bool controlsLoadWaiting;

    public static SettingsManager Instance => instance;

    public void ResetGameProgress() => GameProgressResetter.ResetAndBackupAllGameProgress();

    protected override void OnCreate()
    {
        // A second instance removes itself and leaves the first in place.
        if (instance != null)
            Object.Destroy();
        else
            instance = this;
    }

    protected override void OnEnable()
    {
        StartRoutine(LoadControlsConfigDeffered());
        Input.GamepadConnected.AddListener(OnControllerConnect);
    }

    protected override void OnStart()
    {
        LoadVideoSettingsFromKeyshelf();
        LoadAudioSettingsFromKeyshelf();
        LoadGameplaySettingsFromKeyshelf();
    }

    protected override void OnDisable() => Input.GamepadConnected.RemoveListener(OnControllerConnect);

    private void OnControllerConnect(Gamepad gamepad) => StartRoutine(LoadControlsConfigDeffered());

    private IEnumerator<Wait> LoadControlsConfigDeffered()
    {
        if (controlsLoadWaiting)
            yield break;
        controlsLoadWaiting = true;
        yield return Wait.NextFrame;
        ControlConfigSaveLoad.LoadControlConfigFromJson();
        controlsLoadWaiting = false;
    }

    /// <summary>
    /// Flags are stored as integers; any value but 0 reads as true.
    /// </summary>
    private static bool ReadFlag(string key) => Preferences.GetInt(key) != 0;

    private static void WriteFlag(string key, bool flag) => Preferences.SetInt(key, flag ? 1 : 0);
}
