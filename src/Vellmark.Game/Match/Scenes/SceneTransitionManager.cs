namespace Vellmark.Game.Match;

/// <summary>Moves between the title, the level select and the levels behind a bank of clouds.</summary>
[RunOrder(Order.Managers)]
public sealed partial class SceneTransitionManager : Component
{
    /// <summary>The most that a frame counts for in a fade, so that a long load does not swallow it.</summary>
    private const float LongestFadeStep = 0.1f;

    public static SceneTransitionManager instance = null!;

    /// <summary>Raised when a transition is accepted, before anything has changed.</summary>
    public readonly Signal onSceneChange = new();

    public string uiScene = "_UI";
    public string mainMenuScene = "_StartMenu";
    public required string levelSelectScene;
    public required Graphic placeholderCloudsTransition;
    public required Label loadingText;
    public float cloudFadeInTime = 0.5f;
    public float cloudFadeOutTime = 0.5f;

    private Color cloudsIn;
    private Color cloudsOut;

    public enum SceneState
    {
        MainMenu,
        LevelSelect,
        InGame,
    }

    public SceneState currentSceneState { get; private set; }
    public SceneState lastSceneState { get; private set; }
    public bool sceneTransitionIsRunning { get; private set; }

    public SceneState CurrentSceneState => currentSceneState;

    /// <summary>Whether the way back to the title is under way, as its scene wakes beneath the clouds.</summary>
    public static bool GoingBackToTitle =>
        instance != null && instance.sceneTransitionIsRunning && instance.currentSceneState == SceneState.MainMenu;
    public SceneState LastSceneState => lastSceneState;
    public bool SceneTransitionIsRunning => sceneTransitionIsRunning;

    /// <summary>Real seconds at which the clouds of the last transition had gone.</summary>
    public float ArrivedAt { get; private set; } = float.NegativeInfinity;

    public static float FadeFormula(float f) => f * f * f * f;

    /// <summary>Ignored while another transition runs.</summary>
    public void TransitionToScene(string sceneName)
    {
        if (sceneTransitionIsRunning)
            return;
        if (!Scenes.Exists(sceneName))
        {
            Log.Error($"There is no scene \"{sceneName}\" to go to.");
            return;
        }
        lastSceneState = currentSceneState;
        currentSceneState =
            sceneName == levelSelectScene ? SceneState.LevelSelect
            : sceneName == mainMenuScene ? SceneState.MainMenu
            : SceneState.InGame;
        onSceneChange.Raise();
        StartRoutine(Transition(sceneName));
    }

    public void TransitionFromLevelSelectToLevel(string levelScene)
    {
        if (currentSceneState == SceneState.LevelSelect)
            TransitionToScene(levelScene);
        else
            Log.Warning("You should only transition to a specific level from the level selection scene.");
    }

    public void TransitionFromNullToLevel(string levelScene) => TransitionToScene(levelScene);

    public void TransitionFromNullToLevelSelect() => TransitionToScene(levelSelectScene);

    public void TransitionFromLevelToLevelSelect()
    {
        SetComingFromSceneToCurrentScene();
        TransitionToScene(levelSelectScene);
    }

    public void TransitionFromEndScreenToLevelSelect() => TransitionToScene(levelSelectScene);

    public void TransitionToMainMenu() => TransitionToScene(mainMenuScene);

    /// <summary>A level begun again before it was won is tried again, and no longer played in one go.</summary>
    public void RestartCurrentLevel()
    {
        var match = LocalGamestate.instance;
        MatchSaveLoadHandler.BegunAgain = match == null || match.CurrentState != LocalGamestate.State.AfterMatchVictory;
        TransitionToScene(Scenes.Active.Name);
    }

    protected override void OnCreate()
    {
        if (!this.BecomeLasting(ref instance))
            return;
        if (Scenes.FindLoaded(uiScene) is null)
            Scenes.Load(uiScene, LoadMode.Additive);
        cloudsIn = placeholderCloudsTransition.Color;
        cloudsOut = cloudsIn.WithAlpha(0);
        loadingText.Alpha = 0;
    }

    private IEnumerator<Wait> Transition(string sceneName)
    {
        sceneTransitionIsRunning = true;
        var leaving = Scenes.Loaded.Where(scene => scene.Name != uiScene).Reverse().ToList();
        placeholderCloudsTransition.Object.SetActive(true);
        yield return Wait.For(Fade(cloudFadeInTime, progress => 1 - FadeFormula(1 - progress)));

        // Requests are carried out in order, so the old scenes are gone when the new one is there.
        foreach (var scene in leaving)
            Scenes.Unload(scene);
        yield return Wait.For(Scenes.Load(sceneName, LoadMode.Additive));
        yield return Wait.NextFrame;

        Arrive(sceneName);
        yield return Wait.For(Fade(cloudFadeOutTime, progress => 1 - FadeFormula(progress)));
        placeholderCloudsTransition.Object.SetActive(false);
        sceneTransitionIsRunning = false;
        ArrivedAt = Time.RealNow;
    }

    private void Arrive(string sceneName)
    {
        if (Scenes.FindLoaded(sceneName) is { } scene)
            Scenes.Active = scene;
        if (UIFrameManager.instance == null)
            return;
        UIFrameManager.instance.CloseAllFrames();
        if (sceneName == mainMenuScene)
            UIFrameManager.instance.SwitchToTitleFrame();
    }

    /// <summary>In real time, since a transition may begin in a pause.</summary>
    private IEnumerator<Wait> Fade(float seconds, Func<float, float> coverAt)
    {
        for (var clock = 0f; clock <= seconds; )
        {
            clock += Maths.Clamp(Time.RealDelta, 0, LongestFadeStep);
            ShowClouds(coverAt(Maths.Clamp01(clock / seconds)));
            yield return Wait.NextFrame;
        }
    }

    private void ShowClouds(float cover)
    {
        placeholderCloudsTransition.Color = Color.Lerp(cloudsOut, cloudsIn, cover);
        loadingText.Alpha = cover;
    }
}
