/*
 * Forwards the call to GameProgressResetter, and holds no state of its own.
 */
namespace Vellmark.Game.Interface;

/// <summary>Starts the player over.</summary>
public sealed class SettingsResetGameProgress : Component
{
    public void ResetGameProgress() => GameProgressResetter.ResetAndBackupAllGameProgress();
}
