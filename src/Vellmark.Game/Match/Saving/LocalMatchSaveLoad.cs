/*
 * Loads and saves a level's match by running passes over the save entities that OnCreate gathers
 * once. A permitted load runs its three passes in one go, and a routine lowers the static loading
 * flag some frames later. Sunrise starts a delayed save, which runs one pass and then writes the
 * file. In run mode, dusk and dawn also store whether it is night, and OnStart reads that to
 * decide whether the stage is already lost.
 */
namespace Vellmark.Game.Match;

/// <summary>Loads the match as its level wakes, when all is created and nothing yet enabled, and saves it every morning.</summary>
[RunOrder(Order.Last)]
public sealed class LocalMatchSaveLoad : Component, IDaytimeSensitive
{
    /// <summary>Buildings put their upgrades back on during the frames after the load passes.</summary>
    private const int LoadingFrames = 5;

    /// <summary>Long enough for everything that the sunrise sets off to have happened.</summary>
    private const int AutosaveFrames = 4;

    private static bool currentlyLoadingMatch;

    public bool disableAutomaticSaveLoading;

    private List<SaveLoadEntity> allSaveLoadEntities = [];

    public static bool CurrentlyLoadingMatch => currentlyLoadingMatch;

    public void TryLoad()
    {
        if (!MatchSaveLoadHandler.IsLoadingPermitted)
            return;
        currentlyLoadingMatch = true;
        // Each pass reaches all entities before the next begins, so OnLoad can build on what any
        // object did in the pass before.
        RunPass(entity => entity.ExecuteBeforeMainLoadPass());
        RunPass(entity => entity.ExecuteLoad());
        RunPass(entity => entity.ExecuteAfterMainLoadPass());
        StartRoutine(FinishLoading());
    }

    public void Save()
    {
        if (
            LocalGamestate.instance.currentState != LocalGamestate.State.InMatch
            || EnemySpawner.instance.LevelBeatenAsSoonAsWaveFinished
        )
            return;
        // Must precede the pass, since SaveValue throws while there is no current save.
        var save = MatchSaveLoadHandler.InitializeCurrentSave();
        // IsLoadingPermitted compares this seed with the run's current stage and refuses the save
        // if they differ.
        if (LocalGamestate.InRunMode)
            save.etSeed = VorerodIvodidRunManager.CurrentRun.currentStageSeed;
        RunPass(entity => entity.ExecuteSave());
        MatchSaveLoadHandler.SaveRun();
    }

    /// <summary>As the morning's save is made: once what set it off has settled.</summary>
    public void SaveSoon() => StartRoutine(Autosave());

    public void OnDusk() => NoteNightInRun(true);

    public void OnDawn_BeforeSunrise() => NoteNightInRun(false);

    public void OnDawn_AfterSunrise() => StartRoutine(Autosave());

    protected override void OnCreate()
    {
        if (disableAutomaticSaveLoading)
            return;
        allSaveLoadEntities = Scenes.FindAll<SaveLoadEntity>(includeInactive: true);
        TryLoad();
    }

    protected override void OnStart()
    {
        if (disableAutomaticSaveLoading)
            return;
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        // Dusk stores inNight and dawn clears it, so finding it set here means the night was not
        // survived to its end.
        var ranFromANight = LocalGamestate.InRunMode && VorerodIvodidRunManager.CurrentRun.inNight;
        if (ranFromANight)
            LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchDefeat);
    }

    /// <summary>
    /// The flag is static, so it would stay raised if the level went before FinishLoading was done.
    /// </summary>
    protected override void OnDestroy() => currentlyLoadingMatch = false;

    private static void NoteNightInRun(bool inNight)
    {
        if (!LocalGamestate.InRunMode)
            return;
        var run = VorerodIvodidRunManager.CurrentRun;
        run.inNight = inNight;
        VorerodIvodidRunManager.SaveRun(run);
    }

    private static IEnumerator<Wait> FinishLoading()
    {
        yield return Wait.Frames(LoadingFrames);
        currentlyLoadingMatch = false;
    }

    private IEnumerator<Wait> Autosave()
    {
        yield return Wait.Frames(AutosaveFrames);
        // The match state is checked only now, so a match that ended during the wait is not saved.
        Save();
    }

    private void RunPass(Action<SaveLoadEntity> pass)
    {
        // The list is never refreshed, so entities destroyed since OnCreate are skipped.
        foreach (var entity in allSaveLoadEntities)
            if (entity != null)
                pass(entity);
    }
}
