/*
 * Decides whether a quest is met by reading the level's stored record, and words the quest for
 * display. CheckBeaten and GetMissionStatement both switch on questType, which also settles
 * whether achieveScoreOf or one of the item lists matters. The two loadout quests look through
 * past victories one at a time, after UnspoiltVictories has dropped those won with an item that
 * the perk manager rules out. Nothing is stored here, so each check reflects the record as it
 * stands.
 */
namespace Vellmark.Game.Match;

/// <summary>A condition on a level's record; each one met is worth a crown or a star.</summary>
public sealed class Quest
{
    public EType questType;
    public List<Equippable> beatTheLevelWith = [];
    public int achieveScoreOf;
    public List<Equippable> beatTheLevelWithout = [];

    public enum EType
    {
        /// <summary>
        /// The numbers are set by hand and differ from the order of the lines, so a value kept as a
        /// number changes meaning if they are renumbered.
        /// </summary>
        BeatTheLevel = 0,
        AchieveScoreOf = 2,
        BeatTheLevelWith = 1,
        BeatTheLevelWithout = 3,
    }

    public bool IsBeatLevelWith => questType == EType.BeatTheLevelWith;
    public bool IsAchieveScoreOf => questType == EType.AchieveScoreOf;
    public bool IsBeatLevelWithout => questType == EType.BeatTheLevelWithout;

    /// <summary>What the quest asks for, or forbids.</summary>
    public IReadOnlyList<Equippable> NamedItems =>
        IsBeatLevelWith ? beatTheLevelWith
        : IsBeatLevelWithout ? beatTheLevelWithout
        : [];

    /// <summary>
    /// True at the first shared item; an empty list on either side gives false.
    /// </summary>
    public static bool ContainsAnyItemsFromList(
        IEnumerable<Equippable?> mainList,
        IEnumerable<Equippable?> checkList
    ) => checkList.Any(mainList.Contains);

    /// <summary>
    /// A missing record meets no quest. Both loadout quests need a single victory that satisfies
    /// them by itself, so items spread over two victories do not add up. With nothing forbidden,
    /// any unspoilt victory is enough.
    /// </summary>
    public bool CheckBeaten(LevelData? record) =>
        record is not null
        && questType switch
        {
            EType.BeatTheLevel => record.beatenBest,
            EType.AchieveScoreOf => record.highscoreBest >= achieveScoreOf,
            EType.BeatTheLevelWith => UnspoiltVictories(record).Any(HoldsWhatIsAsked),
            EType.BeatTheLevelWithout => UnspoiltVictories(record)
                .Any(loadout => !ContainsAnyItemsFromList(loadout, beatTheLevelWithout)),
            _ => false,
        };

    public string GetMissionStatement() =>
        questType switch
        {
            EType.BeatTheLevel => TextTranslator.Translate("Achieve Victory"),
            EType.AchieveScoreOf => $"{TextTranslator.Translate("Achieve Score")} {achieveScoreOf}",
            EType.BeatTheLevelWith => Naming("Achieve Victory With", beatTheLevelWith),
            EType.BeatTheLevelWithout => Naming("Achieve Victory Without", beatTheLevelWithout),
            _ => "",
        };

    private static IEnumerable<List<Equippable?>> UnspoiltVictories(LevelData record) =>
        record.levelHasBeenBeatenWith.Where(loadout =>
            !ContainsAnyItemsFromList(loadout, PerkManager.instance.countQuestsAsIncompleteWith)
        );

    /// <summary>
    /// Each name brings its own plus sign and the last one is trimmed, so two items read as "A +
    /// B"; an empty list leaves the term alone.
    /// </summary>
    private static string Naming(string term, List<Equippable> items) =>
        (TextTranslator.Translate(term) + string.Concat(items.Select(item => $" {item.displayName} +"))).TrimEnd('+');

    /// <summary>
    /// Empty places in the loadout are skipped before counting. If two items are asked for, a
    /// loadout of five that includes both counts 2 and passes. An empty loadout fails even when
    /// nothing is asked.
    /// </summary>
    private bool HoldsWhatIsAsked(List<Equippable?> loadout) =>
        loadout.Count > 0 && loadout.OfType<Equippable>().Count(beatTheLevelWith.Contains) >= beatTheLevelWith.Count;
}
