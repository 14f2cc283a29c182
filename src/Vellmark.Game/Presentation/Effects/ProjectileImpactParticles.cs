namespace Vellmark.Game.Presentation;

/// <summary>Leaves a projectile's burst behind where it hit. The particles must destroy themselves.</summary>
public sealed class ProjectileImpactParticles : Component, IRecyclable
{
    public AimbotProjectile? target;
    public required Particles particles;

    /// <summary>It changes nothing of its own; the burst goes back under the projectile with the rest of the tree.</summary>
    public void Recycle() { }

    protected override void OnStart()
    {
        if (target != null)
            target.onHit.AddListener(Play);
    }

    public void Play()
    {
        particles.Object.SetParent(null);
        particles.Play();
    }
}
