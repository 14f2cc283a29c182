/*
 * Scales the circle along a curve in a routine, one to show it and one to hide it. Active changes
 * at once, while the object stays on until the hiding routine ends.
 */
namespace Vellmark.Game.Combat;

/// <summary>The circle that grows round the hero while units are being gathered.</summary>
public sealed class UnitCommandRadiusAnimation : Component
{
    public Curve animationCurve = Curve.Overshoot;
    public Curve hideCurve = new(new(0, 1), new(1, 0));
    public float animationTime;
    public float hideTime = 0.25f;

    public bool Active { get; private set; }

    public void Activate()
    {
        Active = true;
        Object.SetActive(true);
        Play(animationCurve, animationTime);
    }

    public void Deactivate()
    {
        Active = false;
        if (Object.ActiveSelf)
            Play(hideCurve, hideTime);
    }

    protected override void OnStart() => Object.SetActive(Active);

    private void Play(Curve curve, float seconds)
    {
        // Two routines at once would both write the scale, so the running one is stopped first.
        StopAllRoutines();
        StartRoutine(Scale(curve, seconds));
    }

    private IEnumerator<Wait> Scale(Curve curve, float seconds)
    {
        for (var elapsed = 0f; elapsed <= seconds; elapsed += Time.Delta)
        {
            Object.LocalScale = new Vector3(curve.Evaluate(Maths.InverseLerp(0, seconds, elapsed)));
            yield return Wait.NextFrame;
        }
        // Frames seldom land on the curve's very end, so the final size is set outright.
        Object.LocalScale = Active ? Vector3.One : Vector3.Zero;
        Object.SetActive(Active);
    }
}
