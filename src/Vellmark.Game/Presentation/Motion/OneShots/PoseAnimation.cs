namespace Vellmark.Game.Presentation;

/// <summary>A one-shot animation that poses an object anew each frame.</summary>
public abstract class PoseAnimation : OneShotAnimationBase
{
    public Curve curve = Curve.Linear;
    public required SceneObject transformToAnimate;

    public override void Trigger()
    {
        if (!Object.ActiveInHierarchy)
            return;
        StopAllRoutines();
        StartRoutine(Animate());
    }

    /// <summary>The progress runs from 0, and is exactly 1 in the last call.</summary>
    protected abstract void Pose(float progress);

    protected float CurveAt(float progress) => Maths.Clamp01(curve.Evaluate(progress));

    private IEnumerator<Wait> Animate()
    {
        for (var timer = 0f; timer < duration; )
        {
            Pose(timer / duration);
            timer += Time.Delta;
            yield return Wait.NextFrame;
        }
        Pose(1f);
    }
}
