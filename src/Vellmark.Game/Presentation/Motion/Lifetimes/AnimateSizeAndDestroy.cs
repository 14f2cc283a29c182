namespace Vellmark.Game.Presentation;

/// <summary>Scales its object along a curve, and destroys it at the curve's end.</summary>
public sealed class AnimateSizeAndDestroy : Component
{
    public required Curve animationCurve;
    public float duration = 1f;

    protected override void OnStart() => StartRoutine(Animate(Object.LocalScale));

    private IEnumerator<Wait> Animate(Vector3 initialScale)
    {
        for (var time = 0f; time <= duration; time += Time.Delta)
        {
            Object.LocalScale = initialScale * animationCurve.Evaluate(time / duration);
            yield return Wait.NextFrame;
        }
        Object.Destroy();
    }
}
