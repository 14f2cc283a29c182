using System.Globalization;

namespace Vellmark.Game.Match;

/// <summary>What could be made of the lines of a progress file. Nothing changes in the game until it is applied.</summary>
internal sealed class ProgressReading
{
    private readonly string[] loadData;
    private readonly List<Equippable> knownItems;
    private readonly SceneNameToLevelData records = [];
    private int iln;
    private LevelData? record;
    private int? level;
    private int? xp;
    private int? runHighscore;
    private List<string>? tipsShown;

    /// <summary>The keys read for each level; a sound file has every one of them for every level it names.</summary>
    private readonly Dictionary<LevelData, HashSet<string>> keysOfRecord = [];
    private bool hasVersion;
    private bool valuesOfTheirKind = true;

    public ProgressReading(string[] lines, List<Equippable> items)
    {
        (loadData, knownItems) = (lines, items);
        try
        {
            for (; iln < loadData.Length; iln++)
                ReadEntry(loadData[iln]);
            IsSound =
                hasVersion
                && level.HasValue
                && xp.HasValue
                && runHighscore.HasValue
                && tipsShown is not null
                && valuesOfTheirKind
                && keysOfRecord.Values.All(keys => keys.Count == RecordKeys.Length);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            IsSound = false;
        }
    }

    /// <summary>The keys that every level's entries have, whatever it has won.</summary>
    private static readonly string[] RecordKeys =
    [
        ProgressKeys.QuestsSeen,
        ProgressKeys.Beaten,
        ProgressKeys.Highscore,
        ProgressKeys.NetworthByDay,
        ProgressKeys.ScoreByDay,
    ];

    /// <summary>The lines read whole to their end: every key that the format has, each with a value of its kind.</summary>
    public bool IsSound { get; }

    /// <summary>
    /// Nothing that the other holds is better here: the meta level, the best run, the tips, and for each level the
    /// victory, the best score, the crowns and the winning loadouts. Records only grow, so a file that holds less than
    /// an older one has lost something.
    /// </summary>
    public bool Holds(ProgressReading other) =>
        (level ?? 1, xp ?? 0).CompareTo((other.level ?? 1, other.xp ?? 0)) >= 0
        && (runHighscore ?? 0) >= (other.runHighscore ?? 0)
        && (other.tipsShown ?? []).All((tipsShown ?? []).Contains)
        && other.records.All(entry => records.GetValueOrDefault(entry.Key) is { } mine && Holds(mine, entry.Value));

    /// <summary>The best of both, the other's where they are equal: it is the sound one.</summary>
    public void TakeTheBestOf(ProgressReading sound)
    {
        if ((level ?? 1, xp ?? 0).CompareTo((sound.level ?? 1, sound.xp ?? 0)) <= 0)
            (level, xp) = (sound.level ?? level, sound.xp ?? xp);
        runHighscore = Math.Max(runHighscore ?? 0, sound.runHighscore ?? 0);
        tipsShown = [.. (sound.tipsShown ?? []).Union(tipsShown ?? [])];
        foreach (var (sceneName, kept) in sound.records)
            if (records.GetValueOrDefault(sceneName) is not { } mine)
                records[sceneName] = kept;
            else
                Merge(mine, kept);
    }

    private static bool Holds(LevelData mine, LevelData other) =>
        (mine.beatenBest || !other.beatenBest)
        && mine.highscoreBest >= other.highscoreBest
        && mine.questsCompleteWhenLastVisitingMap >= other.questsCompleteWhenLastVisitingMap
        && mine.levelHasBeenBeatenWith.Count >= other.levelHasBeenBeatenWith.Count
        && (
            mine.highscoreBest > other.highscoreBest
            || (
                mine.dayToDayScoreBest.SequenceEqual(other.dayToDayScoreBest)
                && mine.dayToDayNetworthBest.SequenceEqual(other.dayToDayNetworthBest)
            )
        );

    private static void Merge(LevelData mine, LevelData kept)
    {
        mine.beatenBest |= kept.beatenBest;
        mine.questsCompleteWhenLastVisitingMap = Math.Max(
            mine.questsCompleteWhenLastVisitingMap,
            kept.questsCompleteWhenLastVisitingMap
        );
        // The days belong to the best match, so they go with its score.
        if (kept.highscoreBest >= mine.highscoreBest)
            (mine.highscoreBest, mine.dayToDayScoreBest, mine.dayToDayNetworthBest) = (
                kept.highscoreBest,
                kept.dayToDayScoreBest,
                kept.dayToDayNetworthBest
            );
        if (kept.levelHasBeenBeatenWith.Count >= mine.levelHasBeenBeatenWith.Count)
            mine.levelHasBeenBeatenWith = kept.levelHasBeenBeatenWith;
    }

    /// <summary>The level records are replaced; any other value that the lines lacked stays as it is.</summary>
    public void ApplyTo(LevelProgressManager progress, PerkManager perks)
    {
        perks.level = Math.Max(1, level ?? perks.level);
        perks.xp = xp ?? perks.xp;
        progress.VorerodIvodidHighscore = runHighscore ?? progress.VorerodIvodidHighscore;
        if (tipsShown is not null)
        {
            progress.tipsShown.Clear();
            progress.tipsShown.AddRange(tipsShown);
        }
        progress.sceneNameToLevelData.Clear();
        foreach (var (sceneName, levelRecord) in records)
            progress.sceneNameToLevelData[sceneName] = levelRecord;
    }

    /// <summary>A line that is no key is passed over.</summary>
    private void ReadEntry(string line)
    {
        if (record is not null && Array.IndexOf(RecordKeys, line) >= 0)
            keysOfRecord[record].Add(line);
        switch (line)
        {
            case ProgressKeys.Version:
                // Nothing depends on the number, so a spoilt one only makes the file unsound, and reading goes on.
                hasVersion = int.TryParse(ReadNextLn(), CultureInfo.InvariantCulture, out _);
                break;
            case ProgressKeys.MetaLevel:
                level = ReadNumber();
                break;
            case ProgressKeys.Experience:
                xp = ReadNumber();
                break;
            case ProgressKeys.RunHighscore:
                runHighscore = ReadNumber();
                break;
            case ProgressKeys.TipsShown:
                ReadList(tipsShown = [], ReadNextLn);
                break;
            case ProgressKeys.Level:
                record = RecordOf(ReadNextLn());
                break;
            case ProgressKeys.QuestsSeen when record is not null:
                record.questsCompleteWhenLastVisitingMap = ReadNumber();
                break;
            case ProgressKeys.Beaten when record is not null:
                var beaten = ReadNextLn();
                record.beatenBest = beaten == "1";
                valuesOfTheirKind &= beaten is "1" or "0";
                break;
            case ProgressKeys.Highscore when record is not null:
                record.highscoreBest = ReadNumber();
                break;
            case ProgressKeys.NetworthByDay when record is not null:
                ReadList(record.dayToDayNetworthBest = [], ReadNumber);
                break;
            case ProgressKeys.ScoreByDay when record is not null:
                ReadList(record.dayToDayScoreBest = [], ReadNumber);
                break;
            case ProgressKeys.BeatenWith when record is not null:
                record.levelHasBeenBeatenWith.Add(ReadList([], ReadItem));
                break;
        }
    }

    private LevelData? RecordOf(string sceneName)
    {
        if (LevelProgressManager.KeepsRecord(sceneName) && records.TryAdd(sceneName, new LevelData()))
            keysOfRecord[records[sceneName]] = [];
        return records.GetValueOrDefault(sceneName);
    }

    private string ReadNextLn() =>
        ++iln < loadData.Length ? loadData[iln] : throw new FormatException("The file ends in the middle of an entry.");

    private int ReadNumber() => int.Parse(ReadNextLn(), CultureInfo.InvariantCulture);

    private Equippable? ReadItem()
    {
        var name = ReadNextLn();
        return knownItems.FindLast(item => item.name == name);
    }

    private List<T> ReadList<T>(List<T> list, Func<T> readItem)
    {
        for (var left = ReadNumber(); left > 0; left--)
            list.Add(readItem());
        return list;
    }
}
