/*
 * Drives opacity and scale from one linear tween, started on each enabling and stopped on
 * disabling.
 */
namespace Vellmark.Content.Widgets;

/// <summary>Fades and grows its widget into view each time that is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;

    public float fromScale = 0.92f;

    private Tween? tween;

    protected override void OnEnable()
    {
        Show(0f);
        tween = Tween.Run(Object, Seconds, Curve.Linear, Show);
    }

    protected override void OnDisable() => tween?.Stop();

    private void Show(float progress)
    {
        Get<FadeGroup>().Alpha = Ease.OutCubic.Evaluate(progress);
        // OutBack passes 1 before it settles, so the scale briefly overshoots full size; a clamped
        // lerp would flatten that.
        Object.LocalScale = new Vector3(Maths.LerpUnclamped(fromScale, 1f, Ease.OutBack.Evaluate(progress)));
    }
}
