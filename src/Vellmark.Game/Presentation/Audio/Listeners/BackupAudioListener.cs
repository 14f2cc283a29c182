namespace Vellmark.Game.Presentation;

/// <summary>The listener that hears whenever no scene brings its own.</summary>
public sealed class BackupAudioListener : Component
{
    private static BackupAudioListener instance = null!;

    public static BackupAudioListener Instance => instance;

    public void EnableBackupListener(bool enable) => Get<SoundListener>().Enabled = enable;

    protected override void OnCreate() => this.BecomeLasting(ref instance);
}
