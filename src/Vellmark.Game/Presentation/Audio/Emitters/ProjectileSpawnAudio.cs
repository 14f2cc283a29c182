namespace Vellmark.Game.Presentation;

/// <summary>Plays a one-shot where a projectile sets off.</summary>
public sealed class ProjectileSpawnAudio : Component, IRecyclable
{
    public VellmarkAudioManager.AudioOneShot oneShotType;

    /// <summary>It changes nothing of its own.</summary>
    public void Recycle() { }

    protected override void OnStart() => VellmarkAudioManager.WorldSpaceOneShot(oneShotType, Position);
}
