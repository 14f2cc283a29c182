/*
 * Puts an action on a new key. TriggerRebind switches the input maps off, opens the pop-up and
 * starts a listener for each device that has a map, then waits until one of them binds or the time
 * is up. The listeners answer through events: OnBindConflict settles who keeps a contested key,
 * and OnInputMapped raises the flag that the waiting routine polls. StopListening and then
 * FinishRebind undo the setup, called by the routine or by OnDisable when the menu closes midway.
 */
namespace Vellmark.Game.Interface;

// How a row waits for its new key, and who has to give that key up.
public sealed partial class KeyRebinder
{
    private const string uiCategory = "UI";
    private const string gameplayAlwaysCategory = "Gameplay Always";

    /// <summary>Seconds before and after listening, which keep the presses on either side apart from the menu's.</summary>
    private const float Pause = 0.1f;
    private const float ListeningSeconds = 3f;

    /// <summary>Only a decided push of a stick is taken for a wish to bind it.</summary>
    private const float ListeningDeadZone = 0.75f;

    private static readonly string[] gameplayNotOverlappingCategories = ["Gameplay Day", "Gameplay Night"];

    public required SceneObject listeningToRemapPopUp;
    public required Label remapListenTimerText;

    private BindingListener keyboardMapper = null!;
    private BindingListener mouseMapper = null!;
    private BindingListener joystickMapper = null!;
    /// <summary>
    /// Holds the gamepad together with its own dead zone, so the value goes back to the same device
    /// even if another is selected meanwhile. Null while nothing has been widened.
    /// </summary>
    private (Gamepad Gamepad, float DeadZone)? calibration;
    /// <summary>
    /// True from TriggerRebind to FinishRebind. It turns away a second request and tells OnDisable
    /// that there is something to undo.
    /// </summary>
    private bool listening;
    private bool mapCallbackRecieved;

    // A category's name is its id.
    public static string UICategoryId => uiCategory;
    public static string GameplayAlwaysCategoryId => gameplayAlwaysCategory;
    public static IReadOnlyList<string> GameplayNotOverlappingCategoriesIds => gameplayNotOverlappingCategories;

    /// <summary>
    /// One running listener is enough to keep the wait going.
    /// </summary>
    private bool HasTimeLeft =>
        keyboardMapper.TimeRemaining > 0f || mouseMapper.TimeRemaining > 0f || joystickMapper.TimeRemaining > 0f;

    public void TriggerRebind(
        InputAction action,
        MappedBinding? keyToReplace,
        MappedBinding? mouseToReplace,
        MappedBinding? joystickToReplace,
        ControlMapButton.AxisMode axisMode
    )
    {
        if (listening)
            return;
        listening = true;
        player.SetEnabled(false);
        remapListenTimerText.Text = $"{ListeningSeconds}";
        listeningToRemapPopUp.SetActive(true);
        StartRoutine(Rebind());

        IEnumerator<Wait> Rebind()
        {
            yield return Wait.RealSeconds(Pause);
            // Cleared before the listeners start, because the last successful rebind left it true
            // and the loop would end at once.
            mapCallbackRecieved = false;
            WidenDeadZone();
            Start(keyboardMapper, KeyboardMap, keyToReplace);
            Start(mouseMapper, MouseMap, mouseToReplace);
            Start(joystickMapper, JoystickMap, joystickToReplace);
            while (HasTimeLeft && !mapCallbackRecieved)
            {
                // Rounded to whole seconds, so 2.7 seconds left reads as 3.
                remapListenTimerText.Text = $"{(int)MathF.Round(keyboardMapper.TimeRemaining)}";
                yield return Wait.NextFrame;
            }
            StopListening();
            // The rows still hold the bindings from before, and must look them up again in the
            // changed maps.
            UpdateButtonLabels();
            yield return Wait.RealSeconds(Pause);
            FinishRebind();
        }

        void Start(BindingListener mapper, ControlMap? map, MappedBinding? toReplace)
        {
            // Without a gamepad the joystick map is null, and that listener stays idle.
            if (map is not null)
                mapper.Start(action, map, ControlMapButton.PoleOf(axisMode), toReplace);
        }
    }

    public void OnInputMapped(MappedBinding binding) => mapCallbackRecieved = true;

    public void OnBindConflict(BindingConflict conflict)
    {
        // Only bindings that would be heard together with the new one give way. A key newly put on
        // a "Gameplay Day" action stays on a "Gameplay Night" action, but is taken from a
        // "Gameplay Always" one.
        foreach (var other in conflict.Existing)
            if (AreHeardTogether(conflict.Action.Category, other.Action.Category))
                other.Remove();
        // The new binding is added whether or not another had to go.
        conflict.Add();
    }

    /// <summary>Day and night actions may share a key, and so may the menus' actions and the game's.</summary>
    private static bool AreHeardTogether(string category, string other)
    {
        // A menu action clashes only with other menu actions.
        if (category == UICategoryId)
            return other == UICategoryId;
        // Both must be gameplay categories, and either the same one or one of them "Gameplay
        // Always". A category outside these lists clashes with nothing.
        return IsGameplay(category)
            && IsGameplay(other)
            && (category == other || category == GameplayAlwaysCategoryId || other == GameplayAlwaysCategoryId);

        static bool IsGameplay(string id) =>
            id == GameplayAlwaysCategoryId || GameplayNotOverlappingCategoriesIds.Contains(id);
    }

    private BindingListener NewMapper()
    {
        var mapper = new BindingListener { timeout = ListeningSeconds };
        mapper.ConflictFound.AddListener(OnBindConflict);
        mapper.Bound.AddListener(OnInputMapped);
        return mapper;
    }

    private void WidenDeadZone()
    {
        // With no gamepad selected, calibration stays null and StopListening has no dead zone to
        // put back.
        if (SelectedJoystick is not { } gamepad)
            return;
        calibration = (gamepad, gamepad.DeadZone);
        gamepad.DeadZone = ListeningDeadZone;
    }

    private void StopListening()
    {
        keyboardMapper.Stop();
        mouseMapper.Stop();
        joystickMapper.Stop();
        listeningToRemapPopUp.SetActive(false);
        // The pattern matches only when a calibration is held, so null skips the restoring.
        if (calibration is var (gamepad, deadZone))
            gamepad.DeadZone = deadZone;
        calibration = null;
    }

    private void FinishRebind()
    {
        listening = false;
        player.SetEnabled(true);
        // Saved after a timeout as well, when no key was pressed.
        ControlConfigSaveLoad.SaveControlConfigToJson();
    }
}
