namespace Vellmark.Game.Presentation;

/// <summary>Plays a one-shot where a projectile lands.</summary>
public sealed class PlayOneShotOnProjectileHit : Component, IRecyclable
{
    public required AimbotProjectile target;
    public VellmarkAudioManager.AudioOneShot oneshot;

    public void Play() => VellmarkAudioManager.WorldSpaceOneShot(oneshot, Position);

    /// <summary>It changes nothing of its own.</summary>
    public void Recycle() { }

    protected override void OnStart() => target.onHit.AddListener(Play);
}
