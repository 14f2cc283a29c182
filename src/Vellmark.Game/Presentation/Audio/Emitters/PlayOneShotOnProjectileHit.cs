namespace Vellmark.Game.Presentation;

/// <summary>Plays a one-shot where a projectile lands.</summary>
public sealed class PlayOneShotOnProjectileHit : Component
{
    public required AimbotProjectile target;
    public VellmarkAudioManager.AudioOneShot oneshot;

    public void Play() => VellmarkAudioManager.WorldSpaceOneShot(oneshot, Position);

    protected override void OnStart() => target.onHit.AddListener(Play);
}
