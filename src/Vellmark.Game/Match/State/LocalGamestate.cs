namespace Vellmark.Game.Match;

/// <summary>Where the level's match stands: waiting, running, won or lost. It hands a finished match to the end screen.</summary>
[RunOrder(Order.Managers)]
public sealed class LocalGamestate : Component
{
    private const float SecondsUntilEndScreen = 1;
    private const float DefeatMusicFade = 3;

    public static LocalGamestate instance = null!;

    public readonly Signal OnGameStateChange = new();

    public bool autoStartMatch = true;
    public List<Hp> objectsThatTriggerLoseWhenDestroyed = [];

    /// <summary>The hero ignores input while a menu or a choice is open.</summary>
    public bool playerFrozen;

    public bool endScreenShownThisMatch;

    public enum GameMode
    {
        Classic,
        VorerodIvodid,
    }

    public enum State
    {
        PreMatch,
        InMatch,
        AfterMatchVictory,
        AfterMatchDefeat,
    }

    public static GameMode selectedGameMode { get; private set; }

    /// <summary>Until a menu has chosen a mode, a level is played in its own.</summary>
    public static bool gameModeSet { get; private set; }

    public static GameMode SelectedGameMode
    {
        get => selectedGameMode;
        set => (selectedGameMode, gameModeSet) = (value, true);
    }

    public static bool GameModeSet => gameModeSet;
    public static bool InRunMode => selectedGameMode == GameMode.VorerodIvodid;
    public static LocalGamestate Instance => instance;

    public State currentState { get; private set; }
    public State CurrentState => currentState;

    /// <summary>Also while a menu beside the game's own frames is up.</summary>
    public bool PlayerFrozen => playerFrozen || UIFrameManager.AsideFrameHoldsPlayer;
    public bool IsOver => currentState is State.AfterMatchVictory or State.AfterMatchDefeat;

    public void SetPlayerFreezeState(bool frozen) => playerFrozen = frozen;

    /// <summary>Victory and defeat are final.</summary>
    /// <param name="forceTransition">Enters the state even if it is the current one.</param>
    /// <param name="immediate">Shows the end screen in the next frame, even in a pause.</param>
    public void SetState(State nextState, bool forceTransition = false, bool immediate = false)
    {
        if (IsOver || (nextState == currentState && !forceTransition))
            return;
        currentState = nextState;
        OnGameStateChange.Raise();

        var won = nextState == State.AfterMatchVictory;
        // A stage of a run borrows a campaign map, and earns nothing for it.
        if (!InRunMode)
            LevelProgressManager.ActiveRecord?.beaten = won;
        if (won)
            MatchSaveLoadHandler.MarkRunCompleteAndSave();
        if (nextState == State.AfterMatchDefeat && MusicManager.instance != null)
            MusicManager.instance.PlayMusic(null, DefeatMusicFade);
        if (won || nextState == State.AfterMatchDefeat)
        {
            Log.Info(won ? "The match is won." : "The match is lost.");
            StartRoutine(EndMatch(won, immediate));
        }
    }

    public void OnVitalObjectKill()
    {
        if (currentState == State.InMatch)
            SetState(State.AfterMatchDefeat);
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Log.Warning(
                "Multiple LocalGamestate Objects detected. Please make sure there is only on LocalGamestate in the scene. Old instance got destroyed."
            );
            instance.Object.Destroy();
        }
        instance = this;
    }

    protected override void OnStart()
    {
        LevelProgressManager.ActiveRecord?.SaveScoreAndStatsToBestIfBest(endOfMatch: false);
        if (autoStartMatch)
            SetState(State.InMatch);
        foreach (var vital in objectsThatTriggerLoseWhenDestroyed)
            if (vital != null)
                vital.OnKillOrKnockout.AddListener(OnVitalObjectKill);
    }

    private static IEnumerator<Wait> EndMatch(bool won, bool immediate)
    {
        if (InRunMode && won)
            VorerodIvodidRunManager.OnVictory();
        else if (InRunMode)
            VorerodIvodidRunManager.OnDefeat();

        yield return immediate ? Wait.NextFrame : Wait.Seconds(SecondsUntilEndScreen);

        var (scores, transitions) = (ScoreManager.instance, SceneTransitionManager.instance);
        // The player may have left the match while its end was still to come.
        if (scores == null)
            yield break;
        if (won)
            transitions.TransitionFromGameplayToEndScreen(
                scores.CurrentScore,
                scores.VictoryGoldBonus,
                scores.VictoryMutatorBonus,
                scores.VictoryNoRetryBonus
            );
        else
            transitions.TransitionFromGameplayToEndScreen(scores.CurrentScore, 0, 0, scores.DefeatNoRetryBonus);
    }
}
