namespace Vellmark.Game.Economy;

/// <summary>The crash and the debris of a falling building, whose knock-out switches this object on.</summary>
public sealed class BuildingDestructionHandler : Component
{
    public bool shakeCamera;
    public required MeshRenderer mainMesh;
    public required Particles debrisParticles;

    /// <summary>Only placed and shaped here; it has to start by itself.</summary>
    public required Particles smokeParticles;
    public required SoundSource destructionSource;
    public float destructionPitchRange = 0.2f;

    /// <summary>Seconds after which the debris lies still.</summary>
    public float debrisPlaytime = 5f;

    private float debrisClock;

    protected override void OnEnable()
    {
        if (shakeCamera && CameraController.instance != null)
            CameraController.instance.ShakePunch();
        FitToBuilding(debrisParticles);
        FitToBuilding(smokeParticles);
        debrisClock = 0f;
        debrisParticles.Play();
        destructionSource.Pitch = GlobalRandom.Range(1f - destructionPitchRange, 1f + destructionPitchRange);
        destructionSource.Play();
    }

    protected override void OnUpdate()
    {
        if (!debrisParticles.IsPlaying)
            return;
        debrisClock += Time.Delta;
        if (debrisClock >= debrisPlaytime)
            debrisParticles.Pause();
    }

    private void FitToBuilding(Particles particles)
    {
        particles.Position = mainMesh.Position;
        particles.Rotation = mainMesh.Rotation;
        particles.shape.scale = mainMesh.LocalBounds.Size;
        particles.shape.position = mainMesh.LocalBounds.Center;
    }
}
