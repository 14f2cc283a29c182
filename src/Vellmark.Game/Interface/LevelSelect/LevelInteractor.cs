/*
 * Connects one level to its marker: interacting remembers the level and opens the frame before it,
 * and starting up draws its progress. The base class's start calls UpdateVisualsOnStart, which
 * reports achievements, works out how many reward buildings are earned, and reveals those gained
 * since the last visit one after another.
 */
namespace Vellmark.Game.Interface;

/// <summary>A level's marker in the level select. Little buildings appear round it as its quests are done.</summary>
public sealed class LevelInteractor : LevelMarker
{
    /// <summary>The level chosen last, which the frames before a level are about.</summary>
    public static LevelInfo? lastActiveLevelInfo;

    public required LevelInfo levelInfo;

    /// <summary>Its children are the reward buildings; the first child of each is the effect that reveals it.</summary>
    public required SceneObject rewardBuildingsParent;

    /// <summary>Where the hero stands on coming back from this level.</summary>
    public Vector3 PlayerTeleportPosition => unlockedLevelVisuals.Position;

    public List<Quest>? Quests => levelInfo.quests;

    protected override LevelInfo Level => levelInfo;
    protected override LevelInfo? Requirement => levelInfo.unlockRequirement;
    protected override string Subtitle => levelInfo.displaySubtitle;

    private int QuestCount => Quests?.Count ?? 0;

    public string QuestsBeatenString() => $"{levelInfo.QuestsComplete}/{QuestCount}";

    public override void InteractionBegin(PlayerInteraction player)
    {
        if (!CanBePlayed || !LevelSelectManager.HasSettled)
            return;
        // Set before the frame opens, because the classic loadout outside a match takes its level
        // from here when shown.
        lastActiveLevelInfo = levelInfo;
        UIFrameManager.TryOpenLevelSelect();
    }

    protected override void OnStart()
    {
        // Without a scene the marker hides, and skipping the base start means no progress is
        // looked up for it.
        if (LevelProgressManager.SceneExists(levelInfo.sceneName))
            base.OnStart();
        else
            Object.SetActive(false);
    }

    protected override void UpdateVisualsOnStart()
    {
        var myLevelData = LevelProgressManager.instance.GetLevelDataForScene(levelInfo.sceneName)!;
        var complete = levelInfo.QuestsComplete;
        // A level with no quests passes too, as 0 equals 0.
        if (complete == QuestCount)
            AchievementManager.LevelAllQuestsComplete(levelInfo.sceneName);
        if (myLevelData.beatenBest)
            AchievementManager.LevelBeaten(levelInfo.sceneName);

        float buildings = rewardBuildingsParent.Children.Count;
        // Rounds down, so a building stands only once its full share is done: 3 of 4 quests with 6
        // buildings gives 4.5, hence 4.
        var earned = QuestCount == 0 ? 0 : Maths.FloorToInt((float)complete / QuestCount * buildings);
        // The same share for the count stored at the last visit: 1 of 4 quests with 6 buildings
        // gives 1.5, hence 1, so three more are now revealed.
        var seen =
            QuestCount == 0
                ? 0
                : Maths.FloorToInt(buildings * myLevelData.questsCompleteWhenLastVisitingMap / QuestCount);
        // Overwritten only after the old count has been used above; any earlier and there would be
        // nothing new to reveal.
        myLevelData.questsCompleteWhenLastVisitingMap = complete;
        // The smaller number is the start, so buildings no longer earned are not shown as already
        // seen.
        StartRoutine(EnableBuildingsCoroutine(Math.Min(seen, earned), earned, initialDelay: 0.75f, interval: 0.5f));
        ShowProgress(complete, QuestCount, levelInfo.Beaten);
    }

    private IEnumerator<Wait> EnableBuildingsCoroutine(
        int enabledBuildings,
        int enabledBuildingsUpTo,
        float initialDelay,
        float interval
    )
    {
        var buildings = rewardBuildingsParent.Children;
        if (buildings.Count < Math.Max(enabledBuildings, enabledBuildingsUpTo))
        {
            var wanted =
                buildings.Count < enabledBuildingsUpTo ? nameof(enabledBuildingsUpTo) : nameof(enabledBuildings);
            Log.Warning($"Not enough children in the rewardBuildingsParent to satisfy {wanted}");
            yield break;
        }

        // Buildings seen before stand at once, without their effect, and the rest are hidden until
        // their turn.
        for (var i = 0; i < buildings.Count; i++)
            buildings[i].SetActive(i < enabledBuildings);
        yield return Wait.Seconds(initialDelay);
        for (var i = enabledBuildings; i < enabledBuildingsUpTo; i++)
        {
            buildings[i].SetActive(true);
            // Needs every building revealed here to have at least one child.
            buildings[i].Children[0].SetActive(true);
            yield return Wait.Seconds(interval);
        }
    }
}
