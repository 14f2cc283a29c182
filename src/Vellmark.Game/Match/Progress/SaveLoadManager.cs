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

    /// <summary>
    /// The file is checked against its newest sound backup, which the last save wrote beside it. A file that cannot be
    /// read whole, or holds less than that backup, was damaged from outside: it is set aside, and what it still holds
    /// joins what the backup does, to be written whole at the next save. With no file, the newest readable backup serves.
    /// </summary>
    private ProgressReading? ReadPlayersFile()
    {
        var path = FullSaveFilePath;
        try
        {
            var sound = SafeFileWriter.ReadableBackups(path).Select(Read).FirstOrDefault(backup => backup.IsSound);
            if (!File.Exists(path))
                return sound ?? Read(SafeFileWriter.FileReadAllLinesSafe(path));
            var reading = Read(SafeFileWriter.FileReadAllLinesSafe(path));
            if (reading.IsSound && (sound is null || reading.Holds(sound)))
                return reading;

            DataFolder.SetAside(path, DataFolder.DamagedPathOf(path));
            if (sound is not null)
                reading.TakeTheBestOf(sound);
            Log.Warning(
                sound is null
                    ? "The progress file is damaged and there is no sound backup, so what it still holds is kept. It is set aside."
                    : "The progress file is damaged, so what it still holds joins its newest sound backup. It is set aside."
            );
            return reading;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return null;
        }
    }
}
