namespace Vellmark.Game.Interface;

/// <summary>
/// Owns the one open frame and the stack of frames to return to. The open frame's flags decide whether the hero is
/// frozen and whether time stands still.
/// </summary>
[RunOrder(Order.Managers)]
public sealed partial class UIFrameManager : Component
{
    public static UIFrameManager instance = null!;

    public string titleFrameSceneName = "_StartMenu";
    public Sprite? defaultCursor;
    public float timeBeforeHideIdleCursor = 3f;
    public float idleCursorClock;

    public UIRect inGameUIContainer = null!;
    public UIRect onScreenMarkerContainer = null!;
    public TreasureChestUIHelper treasureChest = null!;
    public VorerodIvodidStageCountDisplay vorerodIvodidStageDisplay = null!;

    public readonly Signal onFrameOpen = new();

    private readonly List<UIFrame> frames = [];
    private readonly Stack<FrameStackElement> frameStack = [];
    private readonly List<UIFrame> asideFrames = [];
    private UIFrame? activeFrame;

    /// <summary>While the clouds are in, the menus take no input.</summary>
    public static bool SceneIsChanging =>
        SceneTransitionManager.instance != null && SceneTransitionManager.instance.SceneTransitionIsRunning;

    public static bool AnyFrameIsOpen => instance != null && instance.activeFrame != null;

    /// <summary>Whichever frame keys, pads and the pointer work: the open one, else the last opened beside it.</summary>
    public static UIFrame? FrameInCharge =>
        instance == null ? null
        : instance.activeFrame != null ? instance.activeFrame
        : instance.TopAside;

    /// <summary>Whether a frame beside the manager's keeps the hero still.</summary>
    public static bool AsideFrameHoldsPlayer
    {
        get
        {
            var top = instance != null ? instance.TopAside : null;
            return top != null && top.freezePlayer;
        }
    }

    /// <summary>Whether a frame beside the manager's is open, as the home panel is: a frame opened now stands over it.</summary>
    public static bool AnyFrameAside => instance != null && instance.TopAside != null;

    /// <summary>A frame outside the manager's tree may take the pointer, unless it stands aside and is not in charge.</summary>
    public static bool MayTakePointer(UIFrame frame) =>
        instance == null || !instance.asideFrames.Contains(frame) || FrameInCharge == frame;

    public UIFrame? ActiveFrame => activeFrame;

    private UIFrame? TopAside
    {
        get
        {
            for (var i = asideFrames.Count - 1; i >= 0; i--)
                if (asideFrames[i] != null && asideFrames[i].Interactable)
                    return asideFrames[i];
            return null;
        }
    }
    public UIRect InGameUIContainer => inGameUIContainer;
    public UIRect OnScreenMarkerContainer => onScreenMarkerContainer;
    public TreasureChestUIHelper TreasureChest => treasureChest;
    public VorerodIvodidStageCountDisplay VorerodIvodidStageDisplay => vorerodIvodidStageDisplay;

    public void RegisterFrame(UIFrame frame) => frames.Add(frame);

    public bool IsSceneLoaded(string sceneName) => Scenes.FindLoaded(sceneName) != null;

    public void ChangeActiveFrame(UIFrame frame) => ProcessFrameChange(frame, writeOldFrameToStack: true);

    public void ChangeActiveFrameKeepOldVisible(UIFrame frame) =>
        ProcessFrameChange(frame, writeOldFrameToStack: true, keepOldVisible: true);

    /// <summary>Goes back to the frame below, or to the game.</summary>
    public void CloseActiveFrame()
    {
        if (activeFrame == null)
            return;
        if (frameStack.TryPop(out var below))
        {
            var selection = below.frame.storeLastSelectedElementInFrameStack ? below.selectedElement : null;
            ProcessFrameChange(below.frame, firstSelected: selection);
        }
        else
            ProcessFrameChange(null);
    }

    /// <summary>
    /// Opens a frame beside the manager's own: keys, pads and the pointer work it, and the hero stays still, while no
    /// frame of the manager's is open. The last opened is the one in charge.
    /// </summary>
    public void OpenAside(UIFrame frame)
    {
        asideFrames.Remove(frame);
        asideFrames.Add(frame);
        frame.Activate();
    }

    /// <summary>Takes a frame that is going away out of the menus: closes it if it is open, forgets it if below.</summary>
    public void Release(UIFrame frame)
    {
        if (asideFrames.Remove(frame))
            frame.Deactivate(keepVisible: true);
        else if (activeFrame == frame)
            CloseActiveFrame();
        else if (frameStack.Any(below => below.frame == frame))
        {
            var kept = frameStack.Where(below => below.frame != frame).Reverse().ToArray();
            frameStack.Clear();
            foreach (var below in kept)
                frameStack.Push(below);
        }
    }

    public void CloseAllFrames()
    {
        if (activeFrame == null)
            return;
        frameStack.Clear();
        CloseActiveFrame();
    }

    /// <summary>The pause command: opens the pause menu, or leaves the open frame.</summary>
    public void OpenMenu()
    {
        if (activeFrame == null)
        {
            var inLevelSelect = IsSceneLoaded(SceneTransitionManager.instance.levelSelectScene);
            ChangeActiveFrame(inLevelSelect ? overworldPauseMenuFrame : inMatchPauseMenuFrame);
        }
        else if (!activeFrame.canNotBeEscaped)
            CloseActiveFrame();
    }

    public void Cancel()
    {
        if (activeFrame != null && activeFrame != titleFrame && !activeFrame.canNotBeEscaped)
            CloseActiveFrame();
    }

    public void QuitToDesktop() => App.Quit();

    /// <summary>
    /// The treasury and the stage counter belong to a level. Whatever a level did to hide the chest, as the tutorial
    /// does until the first coins, goes with it, so that the next match shows its gold from the first frame.
    /// </summary>
    public void UpdateUIBasedOnCurrentScene()
    {
        var inLevel = SceneTransitionManager.instance.currentSceneState == SceneTransitionManager.SceneState.InGame;
        treasureChest.overrideActiveState = true;
        treasureChest.Object.SetActive(inLevel);
        vorerodIvodidStageDisplay.Object.SetActive(inLevel);
        if (inLevel)
            vorerodIvodidStageDisplay.Refresh();
    }

    protected override void OnCreate()
    {
        if (instance != null)
            Object.Destroy();
        else
            instance = this;
    }

    protected override void OnStart()
    {
        var loadsTitle = Scenes.Loaded.Count == 1;
        if (loadsTitle)
            Scenes.Load(titleFrameSceneName, LoadMode.Additive);
        foreach (var frame in frames.ToArray())
            frame.Deactivate();
        if (loadsTitle || IsSceneLoaded(titleFrameSceneName))
            SwitchToTitleFrame();

        SceneTransitionManager.instance.onSceneChange.AddListener(UpdateUIBasedOnCurrentScene);
        UpdateUIBasedOnCurrentScene();
    }

    protected override void OnUpdate()
    {
        if (SceneIsChanging || TextField.TakesKeys)
            return;
        // A menu beside the frames that may be left handles its own way back, and a notice beside them holds the
        // pause menu off until it is answered.
        var aside = activeFrame == null ? TopAside : null;
        if (aside != null && (!aside.canNotBeEscaped || aside.blocksPauseMenu))
            return;
        if (Input.WentDown(Actions.PauseMenu))
            OpenMenu();
        else if (Input.WentDown(Actions.Cancel))
            Cancel();

        var colours = ColorAndLightManager.instance;
        if (Input.WentDown(Actions.ChangeColorscheme) && colours != null && !colours.forbidColorschemeCycle)
            colours.CycleToNextColorscheme();
    }

    private void ProcessFrameChange(
        UIFrame? nextFrame,
        bool writeOldFrameToStack = false,
        bool keepOldVisible = false,
        VellmarkUIElement? firstSelected = null
    )
    {
        FreezeFor(nextFrame);
        if (nextFrame == null)
            frameStack.Clear();
        else
        {
            if (activeFrame != null && writeOldFrameToStack)
                frameStack.Push(new FrameStackElement(activeFrame, activeFrame.CurrentSelection));
            onFrameOpen.Raise();
        }

        if (activeFrame != null)
            Leave(activeFrame, keepOldVisible);
        if (nextFrame != null)
            nextFrame.Activate(firstSelected);
        activeFrame = nextFrame;
    }

    private static void FreezeFor(UIFrame? frame)
    {
        if (LocalGamestate.instance != null)
            LocalGamestate.instance.playerFrozen = frame != null && frame.freezePlayer;
        Time.Scale = frame != null && frame.freezeTime ? 0f : PlayerMovement.gameplayTimeScale;
    }

    private void Leave(UIFrame frame, bool keepVisible)
    {
        var choices = ChoiceManager.instance;
        if (frame == choiceFrame && choices != null && choices.ChoiceCoroutineWaiting)
            choices.CancelChoice();
        frame.Deactivate(keepVisible);
    }

    private readonly record struct FrameStackElement(UIFrame frame, VellmarkUIElement? selectedElement);
}
