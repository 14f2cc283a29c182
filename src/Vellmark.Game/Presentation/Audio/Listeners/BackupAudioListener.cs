namespace Vellmark.Game.Presentation;

/// <summary>The listener that hears whenever no scene brings its own.</summary>
public sealed class BackupAudioListener : Component
{
    public static BackupAudioListener Instance { get; private set; } = null!;

    public void EnableBackupListener(bool enable) => Get<SoundListener>().Enabled = enable;

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossScenes();
    }
}
