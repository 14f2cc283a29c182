/*
 * Turns events of play into members of Achievements and hands them to UnlockAchievement. Most
 * reports build a name from a crown count, a stage or a scene name, and UnlockIfThereIsOne passes
 * on only those that match a member. No report remembers what was sent before, so the same
 * milestone can be reported repeatedly.
 */
namespace Vellmark.Game.Match;

/// <summary>Where the game reports its milestones. This edition has no service behind it, so nothing comes of them.</summary>
public static class AchievementManager
{
    /// <summary>
    /// Members are looked up by name from strings put together below, so renaming one, or the scene
    /// it belongs to, silently ends its reports. The explicit numbers keep their values when lines
    /// are moved.
    /// </summary>
    public enum Achievements
    {
        ET_STAGE_1 = 11,
        ET_STAGE_2 = 12,
        ET_STAGE_3 = 13,
        ET_STAGE_4 = 14,
        ET_STAGE_5 = 15,
        ET_STAGE_6 = 16,
        ET_STAGE_7 = 17,
        START_TUTORIAL = 0,
        COMPLETE_TUTORIAL = 1,
        BARLEYMEAD_BEATEN = 2,
        BARLEYMEAD_QUESTSCOMPLETE = 3,
        GULLHAVEN_BEATEN = 4,
        GULLHAVEN_QUESTSCOMPLETE = 5,
        THORNWOLD_BEATEN = 6,
        THORNWOLD_QUESTSCOMPLETE = 7,
        MAXLEVEL_REACHED = 8,
        EMBERDUNE_BEATEN = 9,
        EMBERDUNE_QUESTSCOMPLETE = 10,
        MIREFEN_BEATEN = 18,
        MIREFEN_QUESTSCOMPLETE = 19,
        CROWNS_5 = 20,
        CROWNS_10 = 21,
        CROWNS_20 = 22,
        CROWNS_30 = 23,
        RIMECRAG_BEATEN = 24,
        RIMECRAG_QUESTSCOMPLETE = 25,
        LARKSPIRE_BEATEN = 26,
        LARKSPIRE_QUESTSCOMPLETE = 27,
        IRONMARCH_BEATEN = 28,
        IRONMARCH_QUESTSCOMPLETE = 29,
        DUSKMAW_BEATEN = 30,
        DUSKMAW_QUESTSCOMPLETE = 31,
        CROWNS_40 = 32,
        CROWNS_50 = 33,
    }

    /// <summary>The one place to connect a service; every other report ends here.</summary>
    public static void UnlockAchievement(Achievements achievement) { }

    public static void GiveCrownsAchievement(int crownsAchieved)
    {
        // Counting up from 1 reports each milestone passed on the way: 12 crowns try CROWNS_1 to
        // CROWNS_12 and match CROWNS_5 and CROWNS_10. A count of 0, or the -1 of a missing
        // catalogue, reports nothing.
        for (var crowns = 1; crowns <= crownsAchieved; crowns++)
            UnlockIfThereIsOne($"CROWNS_{crowns}");
    }

    public static void UnlockVorerodIvodidAchievementForBeating(int stage) => UnlockIfThereIsOne($"ET_STAGE_{stage}");

    public static void LevelBeaten(string sceneName)
    {
        // The tutorial's member does not follow the pattern of scene name plus _BEATEN, so it is
        // chosen by hand.
        if (sceneName == MatchSaveLoadHandler.TutorialMap)
            UnlockAchievement(Achievements.COMPLETE_TUTORIAL);
        else
            UnlockIfThereIsOne($"{sceneName}_BEATEN");
    }

    public static void LevelAllQuestsComplete(string sceneName) => UnlockIfThereIsOne($"{sceneName}_QUESTSCOMPLETE");

    public static void ResetAllAchievements()
    {
        if (Scenes.Loaded.Count == 0)
            Log.Warning("Warning: Resetting achievements only works while in play mode.");
    }

    private static void UnlockIfThereIsOne(string name)
    {
        // Case is ignored because scene names need not be in capitals as the members are. A name
        // without a member is an ordinary outcome and is dropped without a log entry.
        if (Enum.TryParse(name, ignoreCase: true, out Achievements achievement))
            UnlockAchievement(achievement);
    }
}
