namespace Vellmark.Game.Presentation;

/// <summary>The crash of a projectile's landing, on a source that outlives it.</summary>
public sealed class ProjectileAudio : Component, IRecyclable
{
    public AimbotProjectile? target;
    public required SoundSource aSource;
    public ProjectileType projectile;
    public float pitchrange = 0.2f;

    public enum ProjectileType
    {
        Catapult,
    }

    public void PlayImpact()
    {
        aSource.Play();
        aSource.Object.SetParent(null);
        aSource.Object.Destroy(aSource.Clip?.Length ?? 0);
    }

    /// <summary>It changes nothing of its own, and gives its source a clip and pitch anew as it starts.</summary>
    public void Recycle() { }

    protected override void OnStart()
    {
        if (target != null)
            target.onHit.AddListener(PlayImpact);
        if (projectile == ProjectileType.Catapult)
            aSource.Clip = VellmarkAudioManager.instance.audioContent.catapultImpact.GetRandomClip();
        aSource.Pitch = Pitches.Around(pitchrange);
    }
}
