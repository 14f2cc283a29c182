/*
 * Turns handler calls into state that the game can poll: three lists say which keys went down, are
 * held or came up, and two static vectors hold the sticks. The handlers for single keys end in
 * AddDownKeyList, AddPressKeyList and AddUpKeyList, which keep a key from counting as up while it
 * is down or held. Routines take out the down and up entries at the end of the frame, whereas a
 * held key stays until its up arrives. The static getters go through Instance and answer false
 * before a manager is created.
 */
namespace Vellmark.Game.Presentation;

/// <summary>
/// The keys and sticks that steer the hero. The on-screen controls and the <see cref="TouchKeyBridge"/> call its
/// handlers, and the game polls the result. A down and an up last until the end of their frame.
/// </summary>
[RunOrder(Order.Managers)]
public sealed class TouchUIManager : Component
{
    public static TouchUIManager Instance = null!;

    /// <summary>x is to the right and y forward, as the camera sees it.</summary>
    public static Vector2 MoveVector2;
    public static Vector2 LookVector2;

    public List<TouchInputToggle> InputToggleList = [];

    private readonly List<InputKey> DownKeyList = [];
    private readonly List<InputKey> PressKeyList = [];
    private readonly List<InputKey> UpKeyList = [];

    public static bool GetKeyDown(InputKey key) => Instance != null && Instance.DownKeyList.Contains(key);

    public static bool GetKeyPress(InputKey key) => Instance != null && Instance.PressKeyList.Contains(key);

    public static bool GetKeyUp(InputKey key) => Instance != null && Instance.UpKeyList.Contains(key);

    public static void SetInputToggle(InputKey key, bool isActive)
    {
        if (Instance == null)
            return;
        // Several toggles may share a key, so the search goes on after a match.
        foreach (var toggle in Instance.InputToggleList)
            if (toggle.inputKey == key)
                toggle.toggleState.SetActive(isActive);
    }

    public void OnMovement_Move(Vector2 pos) => MoveVector2 = pos;

    public void OnMovement_MoveEnd() => MoveVector2 = Vector2.Zero;

    /// <summary>
    /// Turns y round: (0.5, 1) is kept as (0.5, -1).
    /// </summary>
    public void OnLook_Move(Vector2 pos) => LookVector2 = new Vector2(pos.X, -pos.Y);

    public void OnLook_MoveEnd() => LookVector2 = Vector2.Zero;

    public void OnInteract_down() => AddDownKeyList(InputKey.Interact);

    public void OnInteract_Press() => AddPressKeyList(InputKey.Interact);

    public void OnInteract_up() => AddUpKeyList(InputKey.Interact);

    public void OnLockTarget_down() => AddDownKeyList(InputKey.LockTarget);

    public void OnLockTarget_press() => AddPressKeyList(InputKey.LockTarget);

    public void OnLockTarget_up() => AddUpKeyList(InputKey.LockTarget);

    public void OnCallNight_down() => AddDownKeyList(InputKey.CallNight);

    public void OnCallNight_press() => AddPressKeyList(InputKey.CallNight);

    public void OnCallNight_up() => AddUpKeyList(InputKey.CallNight);

    public void OnSprintToggle_down() => AddDownKeyList(InputKey.SprintToggle);

    public void OnSprintToggle_press() => AddPressKeyList(InputKey.SprintToggle);

    public void OnSprintToggle_up() => AddUpKeyList(InputKey.SprintToggle);

    public void OnCommandUnits_down() => AddDownKeyList(InputKey.CommandUnits);

    public void OnCommandUnits_press() => AddPressKeyList(InputKey.CommandUnits);

    public void OnCommandUnits_up() => AddUpKeyList(InputKey.CommandUnits);

    /// <summary>
    /// Does not mark the key as held; the caller adds that with AddPressKeyList, which
    /// TouchKeyBridge leaves out under a frame.
    /// </summary>
    public void AddDownKeyList(InputKey key)
    {
        AddOnce(DownKeyList, key);
        UpKeyList.Remove(key);
        StartRoutine(IClearDownKey(key));
    }

    public void AddPressKeyList(InputKey key)
    {
        AddOnce(PressKeyList, key);
        UpKeyList.Remove(key);
    }

    public void AddUpKeyList(InputKey key)
    {
        AddOnce(UpKeyList, key);
        // A down and an up in the same frame leave just the up, so a poll after both misses the
        // down.
        DownKeyList.Remove(key);
        PressKeyList.Remove(key);
        StartRoutine(IClearUpKey(key));
    }

    protected override void OnCreate() => Instance = this;

    private static void AddOnce(List<InputKey> keys, InputKey key)
    {
        if (!keys.Contains(key))
            keys.Add(key);
    }

    private IEnumerator<Wait> IClearDownKey(InputKey key)
    {
        yield return Wait.EndOfFrame;
        // An up may have removed the key already; Remove then does nothing.
        DownKeyList.Remove(key);
    }

    private IEnumerator<Wait> IClearUpKey(InputKey key)
    {
        yield return Wait.EndOfFrame;
        UpKeyList.Remove(key);
    }
}
