using System.Text.Json;

namespace Vellmark.Game.Match;

/// <summary>The save of the map being played, and its file. Objects store their values here under their GUID.</summary>
public static class MatchSaveLoadHandler
{
    public const string TutorialMap = "Zozuzev(Tutorial)";

    /// <summary>All stages of the run mode share one file under this name.</summary>
    public const string RunModeMap = "ET_CurrentLevel";

    /// <summary>Bytes. A night of the largest map with every building up takes tens of thousands.</summary>
    private const long LargestFile = 16 << 20;

    public static string currentMap = TutorialMap;
    public static MatchSave? currentSave;

    /// <summary>The player has asked for a fresh start: nothing is loaded, and the next autosave begins a new save.</summary>
    public static bool OverwriteCurrentSave { get; set; }

    /// <summary>
    /// The match was begun again after it was lost or given up, from its start or from a morning: it is not played in
    /// one go, whether or not a save comes with it. Choosing a map clears it.
    /// </summary>
    public static bool BegunAgain { get; set; }

    /// <summary>Whether the match in play may still earn the bonus for one played through in one go.</summary>
    public static bool PlayedInOneGo => !BegunAgain && SaveOfThisMatch is not { hadRestarts: true };

    /// <summary>The match in play has a morning saved that it can go back to.</summary>
    public static bool HasMorningToGoBackTo => SaveOfThisMatch is { runComplete: false };

    public static MatchSave? CurrentSave => currentSave;
    public static string SavePath => DataFolder.PathOf($"{currentMap}.json");

    /// <summary>The tutorial: it has no loadout to choose, so it is begun again without a question.</summary>
    public static bool SaveLoadForbidden => currentMap == TutorialMap;

    /// <summary>Asking about the save of another stage, or of a lost run, also marks it to be overwritten.</summary>
    public static bool IsLoadingPermitted
    {
        get
        {
            if (SaveOfThisMatch is not { } save)
                return false;
            if (!LocalGamestate.InRunMode)
                return true;
            var run = VorerodIvodidRunManager.CurrentRun;
            OverwriteCurrentSave = run.currentStageSeed != save.etSeed || run.runComplete;
            return !OverwriteCurrentSave;
        }
    }

    /// <summary>A save that waits to be overwritten belongs to an earlier match.</summary>
    private static MatchSave? SaveOfThisMatch => OverwriteCurrentSave ? null : currentSave;

    private static MatchSave SaveBeingWritten =>
        currentSave ?? throw new InvalidOperationException("Values can only be saved during a save pass.");

    public static string GetPathFromIdentifierAndGUID(string guid, string identifier) => $"{guid}_{identifier}";

    public static void SaveValue(string guid, string identifier, string? value) =>
        SaveBeingWritten.AddValue(GetPathFromIdentifierAndGUID(guid, identifier), value);

    public static void SaveValue(string guid, string identifier, int value) =>
        SaveBeingWritten.AddValue(GetPathFromIdentifierAndGUID(guid, identifier), value);

    public static void SaveValue(string guid, string identifier, float value) =>
        SaveBeingWritten.AddValue(GetPathFromIdentifierAndGUID(guid, identifier), value);

    public static void SaveValue(string guid, string identifier, bool value) =>
        SaveBeingWritten.AddValue(GetPathFromIdentifierAndGUID(guid, identifier), value);

    public static void SaveValue(string guid, string identifier, IEnumerable<int> value) =>
        SaveBeingWritten.AddValue(GetPathFromIdentifierAndGUID(guid, identifier), value);

    public static void SaveValue(string guid, string identifier, IEnumerable<ETag> value) =>
        SaveBeingWritten.AddValue(GetPathFromIdentifierAndGUID(guid, identifier), value);

    /// <inheritdoc cref="MatchSave.TryLoadValue{T}"/>
    public static bool TryLoadValue<T>(string guid, string identifier, ref T value) =>
        currentSave != null && currentSave.TryLoadValue(GetPathFromIdentifierAndGUID(guid, identifier), ref value);

    public static bool TryLoadValue(string guid, string identifier, ref List<int> value) =>
        currentSave != null && currentSave.TryLoadValue(GetPathFromIdentifierAndGUID(guid, identifier), ref value);

    public static bool TryLoadValue(string guid, string identifier, ref List<ETag> value) =>
        currentSave != null && currentSave.TryLoadValue(GetPathFromIdentifierAndGUID(guid, identifier), ref value);

    /// <summary>
    /// Selects a map, and reads its save if it has one; that also equips the saved loadout. A save that cannot be read
    /// whole is set aside under a name that says so, and the map starts from its beginning.
    /// </summary>
    public static void TryLoadRun(string mapName)
    {
        currentMap = mapName;
        currentSave = null;
        OverwriteCurrentSave = BegunAgain = false;
        if (!File.Exists(SavePath))
        {
            Log.Info("No Save Data for Match found.");
            return;
        }
        MatchSave read;
        try
        {
            read = Json.Read<MatchSave>(DataFolder.ReadText(SavePath, LargestFile));
            read.ConvertStringsToObjectData();
        }
        catch (Exception error) when (error is JsonException or FormatException || DataFolder.IsFileError(error))
        {
            Log.Error($"There has been an error while trying to load the current match save. {error.Message}");
            DataFolder.SetAside(SavePath, DataFolder.DamagedPathOf(SavePath));
            return;
        }
        currentSave = read;
        Log.Info("Match Save loaded.");
    }

    public static MatchSave InitializeCurrentSave()
    {
        currentSave = SaveOfThisMatch ?? new MatchSave();
        currentSave.hadRestarts |= BegunAgain;
        OverwriteCurrentSave = false;
        return currentSave;
    }

    public static void SaveRun()
    {
        if (currentSave is null)
        {
            Log.Info("No data found to save.");
            return;
        }
        try
        {
            currentSave.ConvertObjectDataToStrings();
            DataFolder.Write(SavePath, Json.Write(currentSave));
            Log.Info("Match Data successfully saved.");
        }
        catch (Exception)
        {
            Log.Error("There has been an error while trying to save the current match data.");
        }
    }

    public static void MarkRunCompleteAndSave()
    {
        if (SaveOfThisMatch is not { } save)
            return;
        save.runComplete = true;
        SaveRun();
    }

    public static void SubmitScoreAndSave(int score)
    {
        if (SaveOfThisMatch is not { } save)
            return;
        save.highestScoreThisRun = Math.Max(save.highestScoreThisRun, score);
        SaveRun();
    }
}
