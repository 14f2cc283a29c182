using System.Globalization;

namespace Vellmark.Game.Match;

/// <summary>Writes and reads the progress file: the meta level, the tips shown and the best results of every level.</summary>
[RunOrder(Order.Managers)]
public sealed class SaveLoadManager : Component
{
    public static SaveLoadManager instance = null!;

    public int saveFileVersionNr = 1;
    public string saveFileName = "VellSave.sav";

    /// <summary>Every item, to turn the file's asset names back into items.</summary>
    public List<Equippable> allEquippablesID = [];

    private readonly List<string> saveData = [];

    public string SaveFileName => saveFileName;
    public string FullSaveFilePath => DataFolder.PathOf(saveFileName);

    public string GetFullSavePath() => FullSaveFilePath;

    /// <summary>A failure to write is thrown to the caller.</summary>
    public void SaveGame()
    {
        if (!DebugController.SaveTheGame)
            return;
        var (progress, perks) = (LevelProgressManager.instance, PerkManager.instance);
        saveData.Clear();
        SaveSingle(ProgressKeys.Version, saveFileVersionNr);
        SaveSingle(ProgressKeys.MetaLevel, perks.level);
        SaveSingle(ProgressKeys.Experience, perks.xp);
        SaveSingle(ProgressKeys.RunHighscore, progress.VorerodIvodidHighscore);
        SaveList(ProgressKeys.TipsShown, progress.tipsShown);
        foreach (var (sceneName, record) in progress.sceneNameToLevelData)
            if (record.highscoreBest > 0 || record.beatenBest)
                SaveLevel(sceneName, record);
        SafeFileWriter.FileWriteAllLinesSafe(FullSaveFilePath, saveData);
    }

    /// <summary>For whoever must carry on when the disk refuses: the failure is only logged.</summary>
    public void TrySaveGame()
    {
        try
        {
            SaveGame();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The progress could not be saved: {error.Message}");
        }
    }

    /// <summary>Without a file or a backup to read, nothing changes.</summary>
    public void LoadGame()
    {
        var reading = DebugController.SaveLoadModeToUse switch
        {
            DebugController.SaveLoadMode.LoadEmptySaveFileOnStartup => ReadBuiltIn(
                DebugController.instance.emptySaveFile
            ),
            DebugController.SaveLoadMode.LoadMaxedOutSaveFileOnStartup => ReadBuiltIn(
                DebugController.instance.maxedSaveFile
            ),
            _ => ReadPlayersFile(),
        };
        reading?.ApplyTo(LevelProgressManager.instance, PerkManager.instance);
    }

    protected override void OnCreate() => this.BecomeLasting(ref instance);

    protected override void OnStart() => LoadGame();

    private static string TextOf<T>(T value) => string.Create(CultureInfo.InvariantCulture, $"{value}");

    private void SaveLevel(string sceneName, LevelData record)
    {
        SaveSingle(ProgressKeys.Level, sceneName);
        SaveSingle(ProgressKeys.QuestsSeen, record.questsCompleteWhenLastVisitingMap);
        SaveSingle(ProgressKeys.Beaten, record.beatenBest ? 1 : 0);
        if (record.beatenBest)
            AchievementManager.LevelBeaten(sceneName);
        SaveSingle(ProgressKeys.Highscore, record.highscoreBest);
        SaveList(ProgressKeys.NetworthByDay, record.dayToDayNetworthBest);
        SaveList(ProgressKeys.ScoreByDay, record.dayToDayScoreBest);
        foreach (var loadout in record.levelHasBeenBeatenWith)
            SaveList(ProgressKeys.BeatenWith, loadout.OfType<Equippable>().Select(item => item.name).ToList());
    }

    private void SaveSingle<T>(string key, T value) => saveData.AddRange(key, TextOf(value), "");

    private void SaveList<T>(string key, List<T> items) =>
        saveData.AddRange([key, TextOf(items.Count), .. items.Select(TextOf), ""]);

    private ProgressReading Read(string[] lines) => new(lines, allEquippablesID);

    private ProgressReading ReadBuiltIn(string text) => Read(text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None));

    /// <summary>A damaged file gives way to the newest sound backup; with none, what it still yields is kept.</summary>
    private ProgressReading? ReadPlayersFile()
    {
        try
        {
            var reading = Read(SafeFileWriter.FileReadAllLinesSafe(FullSaveFilePath));
            if (reading.IsSound)
                return reading;
            var backup = SafeFileWriter
                .ReadableBackups(FullSaveFilePath)
                .Select(Read)
                .FirstOrDefault(older => older.IsSound);
            Log.Warning(
                backup is null
                    ? "The progress file is damaged, and there is no sound backup."
                    : "The progress file is damaged, so its newest sound backup was loaded."
            );
            return backup ?? reading;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return null;
        }
    }
}
