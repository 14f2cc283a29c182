/*
 * Moves the save files into a new time-stamped folder, then clears the level records and perks
 * held in memory, and finally leads back to the main menu. Files go first, so an error that is not
 * caught there ends the reset before memory is touched.
 */
using System.Globalization;

namespace Vellmark.Game.Match;

/// <summary>Starts the player over, keeping every save file in a backup folder.</summary>
public static class GameProgressResetter
{
    public static string savegameDirectoryPath => DataFolder.Root;

    /// <summary>
    /// The invariant culture keeps the digits and calendar the same on every system, and year-first
    /// order lets the folders sort by age.
    /// </summary>
    public static string GetTimestamp() => Time.LocalDate.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// These stay in place, so the player's controls survive a reset; names must match exactly.
    /// </summary>
    public static List<string> GetFileNamesToSkip() => ["ControlsConfig_v2.json"];

    public static void ResetAndBackupAllGameProgress()
    {
        MoveFilesInto(Directory.CreateDirectory(DataFolder.PathOf($"Before Reset Backup {GetTimestamp()}")).FullName);

        LevelProgressManager.instance.sceneNameToLevelData.Clear();
        if (PerkManager.instance != null)
        {
            PerkManager.ClearAllEquipped();
            (PerkManager.instance.xp, PerkManager.instance.level) = (0, 1);
        }

        var transitions = SceneTransitionManager.instance;
        // No transition is started when the main menu is already showing.
        if (transitions != null && transitions.currentSceneState != SceneTransitionManager.SceneState.MainMenu)
            transitions.TransitionToMainMenu();
    }

    private static void MoveFilesInto(string backupFolder)
    {
        // Only files directly in the folder are listed, so earlier backup folders stay where they
        // are.
        foreach (var file in Directory.GetFiles(savegameDirectoryPath))
        {
            var name = Path.GetFileName(file);
            if (GetFileNamesToSkip().Contains(name))
                continue;
            // Each file is tried separately: one that cannot be moved is logged and left behind,
            // and the rest still follow.
            try
            {
                File.Move(file, Path.Combine(backupFolder, name));
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                Log.Error(
                    $"The following file could not be copied or deleted: {backupFolder}/{name} because: {error.Message}"
                );
            }
        }
    }
}
