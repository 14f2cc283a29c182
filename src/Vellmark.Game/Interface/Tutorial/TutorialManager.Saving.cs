namespace Vellmark.Game.Interface;

// What the player has done so far goes into the morning's save, so that a lost night is tried again from its morning
// with the lessons already done kept.
public sealed partial class TutorialManager : ISaveLoad
{
    /// <summary>Kept by the save of each morning, and by one more as soon as the castle stands before the first night.</summary>
    public LocalMatchSaveLoad saving = null!;

    /// <summary>What the hero shoots at first; gone for good once shot.</summary>
    public SceneObject? practiceTargets;

    /// <summary>
    /// Where the rider begins a saved morning: beside the castle that he is to hold, on the side that the enemies come
    /// to, and clear of its plot, rather than by the butts of the first lesson.
    /// </summary>
    private static readonly Vector3 BesideTheCastle = new(10f, 0f, -10f);

    private bool savedTheFirstMorning;

    private delegate void Keep(string name, ref bool done);

    public void OnSave(string guid)
    {
        EachLesson((string name, ref bool done) => MatchSaveLoadHandler.SaveValue(guid, name, done));
        MatchSaveLoadHandler.SaveValue(guid, nameof(unitSelectionTutorialProgress), unitSelectionTutorialProgress);
    }

    public void OnLoad(string guid)
    {
        EachLesson((string name, ref bool done) => MatchSaveLoadHandler.TryLoadValue(guid, name, ref done));
        MatchSaveLoadHandler.TryLoadValue(
            guid,
            nameof(unitSelectionTutorialProgress),
            ref unitSelectionTutorialProgress
        );
        savedTheFirstMorning = castleCenterBuilt;
        if (destroyedPracticeTargets && practiceTargets != null)
            practiceTargets.Destroy();
    }

    /// <summary>After the load, once the hero's own start has put him down.</summary>
    private IEnumerator<Wait> RideBackToTheCastle()
    {
        yield return Wait.NextFrame;
        PlayerMovement.instance.TeleportTo(caslteBuilSlot.Position + BesideTheCastle);
    }

    /// <summary>The first night has no morning of its own: its day ends once the castle stands.</summary>
    private void SaveTheFirstMorning()
    {
        if (savedTheFirstMorning || !castleCenterBuilt)
            return;
        savedTheFirstMorning = true;
        saving.SaveSoon();
    }

    private void EachLesson(Keep keep)
    {
        keep(nameof(playerHasLearnedHowToMove), ref playerHasLearnedHowToMove);
        keep(nameof(destroyedPracticeTargets), ref destroyedPracticeTargets);
        keep(nameof(playerDidSprint), ref playerDidSprint);
        keep(nameof(castleCenterBuilt), ref castleCenterBuilt);
        keep(nameof(mayShowEnemySpawn), ref mayShowEnemySpawn);
        keep(nameof(firstNightStarted), ref firstNightStarted);
        keep(nameof(housesBuilt), ref housesBuilt);
        keep(nameof(secondNightStarted), ref secondNightStarted);
        keep(nameof(towersBuilt), ref towersBuilt);
        keep(nameof(thirdNightStarted), ref thirdNightStarted);
        keep(nameof(castleCenterUpgraded), ref castleCenterUpgraded);
        keep(nameof(fourthNightStarted), ref fourthNightStarted);
        keep(nameof(previewBuildingsUsed), ref previewBuildingsUsed);
        keep(nameof(lockTargetTried), ref lockTargetTried);
    }
}
