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

    public ProgressReading(string[] lines, List<Equippable> items)
    {
        (loadData, knownItems) = (lines, items);
        try
        {
            for (; iln < loadData.Length; iln++)
                ReadEntry(loadData[iln]);
            IsSound =
                level.HasValue || xp.HasValue || runHighscore.HasValue || tipsShown is not null || records.Count > 0;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            IsSound = false;
        }
    }

    /// <summary>The lines held some progress, and could be read to their end.</summary>
    public bool IsSound { get; }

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
        switch (line)
        {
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
                record.beatenBest = ReadNextLn() == "1";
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
        if (LevelProgressManager.KeepsRecord(sceneName))
            records.TryAdd(sceneName, new LevelData());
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
