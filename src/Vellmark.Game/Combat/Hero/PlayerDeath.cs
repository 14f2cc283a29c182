namespace Vellmark.Game.Combat;

/// <summary>Grows a shape of the hero out of nothing each time it is switched on, and then lets its cape fly.</summary>
public sealed class PlayerDeath : Component
{
    public required SceneObject animationTarget;
    public required Cloth clothRenderer;
    public Curve animationCurve = Curve.Overshoot;
    public float animationTime;
    public float initialDelay = 0.25f;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Appear());
    }

    private IEnumerator<Wait> Appear()
    {
        animationTarget.LocalScale = Vector3.Zero;
        clothRenderer.Enabled = false;
        yield return Wait.Seconds(initialDelay);
        for (var elapsed = 0f; elapsed <= animationTime; )
        {
            elapsed += Time.Delta;
            animationTarget.LocalScale = new Vector3(
                animationCurve.Evaluate(Maths.InverseLerp(0, animationTime, elapsed))
            );
            yield return Wait.NextFrame;
        }
        animationTarget.LocalScale = Vector3.One;
        yield return Wait.Seconds(0.1f);
        clothRenderer.Enabled = true;
    }
}
