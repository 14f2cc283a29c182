namespace Vellmark.Game.Presentation;

/// <summary>Lets its object swell and shrink along a curve that repeats.</summary>
public class ScalePulse : Component
{
    public Curve scaleCurve = Curve.Arch.Wrapped(CurveWrap.Loop);
    public float scaleIncrease = 0.4f;
    public float pulseSpeed = 1f;

    /// <summary>Needs <see cref="rvo"/>.</summary>
    public bool onlyIfMoving;
    public AvoidanceAgent? rvo;

    /// <summary>The squared speed up to which the unit counts as standing.</summary>
    public float velocitySqrtDeadzone = 0.15f;
    public bool randomizeClock;

    private float clock;

    protected float CurrentScale => 1f + scaleIncrease * scaleCurve.Evaluate(clock);

    protected override void OnStart()
    {
        if (randomizeClock)
            clock = GlobalRandom.Value;
    }

    protected override void OnUpdate()
    {
        if (TryAdvanceClock())
            Object.LocalScale = new Vector3(CurrentScale);
    }

    protected bool TryAdvanceClock()
    {
        if (onlyIfMoving && rvo!.Velocity.LengthSquared() <= velocitySqrtDeadzone)
            return false;
        clock += Time.Delta * pulseSpeed;
        return true;
    }
}
