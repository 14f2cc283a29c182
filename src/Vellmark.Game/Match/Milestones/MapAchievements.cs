namespace Vellmark.Game.Match;

/// <summary>Reports the player's crowns, and a complete collection of items, on arriving at the level select.</summary>
public sealed class MapAchievements : Component
{
    protected override void OnStart() => StartRoutine(Report());

    private static IEnumerator<Wait> Report()
    {
        yield return Wait.Frames(2);
        AchievementManager.GiveCrownsAchievement(LevelProgressManager.instance.CrownsAchieved());
        if (PerkManager.instance.allEquippables.TrueForAll(item => item.IsUnlocked))
            AchievementManager.UnlockAchievement(AchievementManager.Achievements.MAXLEVEL_REACHED);
    }
}
