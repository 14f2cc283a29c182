namespace Vellmark.Edition.Services;

/// <summary>Plays a burst where the pointer goes down, taking its bursts in turn.</summary>
public sealed class ShowFxWhenClicked : Component
{
    /// <summary>World units in front of the camera, so that the burst lies under the pointer.</summary>
    private const float Depth = 12f;

    public Particles[] particles = [];
    public Vector3 mousePos;
    public int indexParticle;

    protected override void OnStart() => particles = [.. Object.FindAllInChildren<Particles>(includeInactive: true)];

    protected override void OnUpdate()
    {
        if (particles.Length == 0 || !Input.Mouse.WentDown(MouseControl.Left) || Camera.Main == null)
            return;
        mousePos = Camera.Main.ScreenToWorld(new Vector3(Input.Mouse.Position, Depth));
        var burst = particles[indexParticle];
        burst.Object.Position = mousePos;
        burst.Play();
        indexParticle = (indexParticle + 1) % particles.Length;
    }
}
