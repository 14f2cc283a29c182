namespace Vellmark.Game.Presentation;

/// <summary>Moves the mesh on its object in and out of its blend shape, as wings beat.</summary>
public sealed class ShapekeyPingPong : Component, IRecyclable
{
    /// <summary>Over seconds; its own length and wrap set the beat.</summary>
    public Curve curve = Curve.EaseInOut;

    /// <summary>Has no effect.</summary>
    public float speed = 6f;

    private MeshRenderer sr = null!;
    private float clock;

    public void Recycle() => clock = 0;

    protected override void OnStart()
    {
        sr = Get<MeshRenderer>();
        clock = GlobalRandom.Value;
    }

    protected override void OnUpdate()
    {
        clock += Time.Delta;
        sr.blendWeight = curve.Evaluate(clock) * 100f;
    }
}
