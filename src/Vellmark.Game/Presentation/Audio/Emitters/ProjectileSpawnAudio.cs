namespace Vellmark.Game.Presentation;

/// <summary>Plays a one-shot where a projectile sets off.</summary>
public sealed class ProjectileSpawnAudio : Component
{
    public VellmarkAudioManager.AudioOneShot oneShotType;

    protected override void OnStart() => VellmarkAudioManager.WorldSpaceOneShot(oneShotType, Position);
}
