using System.Collections;

namespace Vellmark.Game.Presentation;

/// <summary>A one-shot animation that poses an object anew each frame.</summary>
public abstract class PoseAnimation : OneShotAnimationBase
{
    public Curve curve = Curve.Linear;
    public required SceneObject transformToAnimate;

    private Play? play;
    private Routine? playing;

    public override void Trigger()
    {
        if (!Object.ActiveInHierarchy)
            return;
        StopAllRoutines();
        StartRoutine(ref playing, (play ??= new(this)).FromTheBeginning());
    }

    /// <summary>The progress runs from 0, and is exactly 1 in the last call.</summary>
    protected abstract void Pose(float progress);

    protected float CurveAt(float progress) => Maths.Clamp01(curve.Evaluate(progress));

    /// <summary>
    /// The steps of one play, kept to be played again: every blow swings, so a fresh set each time would soon add
    /// up. A play that is cut short is simply begun again.
    /// </summary>
    private sealed class Play(PoseAnimation animation) : IEnumerator<Wait>
    {
        private float timer;
        private bool over;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Play FromTheBeginning()
        {
            Reset();
            return this;
        }

        public bool MoveNext()
        {
            if (over)
                return false;
            if (timer < animation.duration)
            {
                animation.Pose(timer / animation.duration);
                timer += Time.Delta;
                Current = Wait.NextFrame;
                return true;
            }
            animation.Pose(1f);
            over = true;
            return false;
        }

        public void Reset() => (timer, over) = (0, false);

        public void Dispose() { }
    }
}
