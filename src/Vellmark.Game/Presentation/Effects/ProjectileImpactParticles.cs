namespace Vellmark.Game.Presentation;

/// <summary>Leaves a projectile's burst behind where it hit. The particles must destroy themselves.</summary>
public sealed class ProjectileImpactParticles : Component
{
    public AimbotProjectile? target;
    public required Particles particles;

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
