namespace Vellmark.Game.Presentation;

/// <summary>Keeps the backup listener switched off for as long as its own object's listener is there.</summary>
public sealed class PriorityAudioListener : Component
{
    protected override void OnEnable() => StartRoutine(SwitchBackupOff());

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (BackupAudioListener.Instance != null)
            BackupAudioListener.Instance.EnableBackupListener(true);
    }

    private static IEnumerator<Wait> SwitchBackupOff()
    {
        while (BackupAudioListener.Instance == null)
            yield return Wait.NextFrame;
        BackupAudioListener.Instance.EnableBackupListener(false);
    }
}
