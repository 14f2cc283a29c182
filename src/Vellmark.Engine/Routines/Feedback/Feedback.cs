namespace Vellmark.Engine.Routines;

/// <summary>
/// A short sequence of effects that answers something in the game. Its steps begin together, unless a
/// <see cref="Pause"/> stands between them:
/// <code>coin.Add(new Feedback().Do(sparks.Play).Punch(face, 0.3f, 0.2f).Pause(1).Scale(face, 1, 0, 0.2f))</code>
/// </summary>
public sealed class Feedback : Component
{
    /// <summary>Goes on in a pause, as the menus need.</summary>
    public bool realTime;

    private readonly List<Cue> cues = [];
    private float nextStart;
    private float clock;

    // It is enabled exactly while it plays, so an idle one costs nothing.
    public Feedback() => Enabled = false;

    public bool IsPlaying => Enabled;

    public Feedback With(FeedbackStep step)
    {
        cues.Add(new Cue(nextStart, step));
        return this;
    }

    /// <summary>The steps after this begin so many seconds later than those before it.</summary>
    public Feedback Pause(float seconds)
    {
        nextStart += seconds;
        return this;
    }

    public Feedback Do(Action action) => With(new Step(action, null));

    /// <summary>Anything that follows a progress from 0 to 1.</summary>
    public Feedback Over(float seconds, Action<float> show) => With(new Step(null, show) { Duration = seconds });

    public Feedback Scale(SceneObject target, float from, float to, float seconds, Curve? curve = null)
    {
        var ease = curve ?? Curve.EaseOut;
        return Over(seconds, t => target.LocalScale = new Vector3(Maths.LerpUnclamped(from, to, ease.Evaluate(t))));
    }

    /// <summary>Swells by about a share of the scale it has as this is written, and wobbles back to it.</summary>
    public Feedback Punch(SceneObject target, float share, float seconds) => Punch(target, new Vector3(share), seconds);

    /// <inheritdoc cref="Punch(SceneObject, float, float)"/>
    public Feedback Punch(SceneObject target, Vector3 share, float seconds)
    {
        var rest = target.LocalScale;
        return Over(seconds, t => target.LocalScale = rest * (Vector3.One + share * Wobble(t, swings: 3)));
    }

    /// <summary>Rattles to and fro along an offset, and ends where it began.</summary>
    public Feedback Shake(SceneObject target, Vector3 offset, float seconds)
    {
        var rest = Vector3.Zero;
        var rattle = new Step(
            () => rest = target.LocalPosition,
            t => target.LocalPosition = rest + offset * Wobble(t, swings: 6)
        )
        {
            Duration = seconds,
        };
        return With(rattle);
    }

    /// <summary>Plays from the beginning. On an inactive object it waits until that is shown.</summary>
    public void Play()
    {
        Stop();
        foreach (var cue in cues)
            cue.Phase = Phase.Waiting;
        clock = 0;
        Enabled = true;
        Advance();
    }

    /// <summary>Steps under way jump to their ends, so that nothing is left half way; later ones never begin.</summary>
    public void Stop()
    {
        foreach (var cue in cues)
        {
            var wasRunning = cue.Phase == Phase.Running;
            cue.Phase = Phase.Over;
            if (wasRunning)
                cue.Step.Show(1);
        }
        Enabled = false;
    }

    // Late, so that it has the last word on what is drawn.
    protected override void OnLateUpdate()
    {
        clock += realTime ? Time.RealDelta : Time.Delta;
        Advance();
    }

    protected override void OnDisable() => Stop();

    private static float Wobble(float progress, int swings) => MathF.Sin(progress * swings * MathF.PI) * (1 - progress);

    private void Advance()
    {
        var finished = true;
        foreach (var cue in cues)
        {
            cue.Follow(clock);
            finished &= cue.Phase == Phase.Over;
        }
        if (finished)
            Enabled = false;
    }

    private enum Phase
    {
        Over,
        Waiting,
        Running,
    }

    private sealed class Cue(float start, FeedbackStep step)
    {
        public FeedbackStep Step => step;
        public Phase Phase { get; set; }

        public void Follow(float clock)
        {
            if (Phase == Phase.Waiting && clock >= start)
            {
                Phase = Phase.Running;
                step.Begin();
            }
            if (Phase != Phase.Running)
                return;
            var progress = step.Duration > 0 ? Maths.Clamp01((clock - start) / step.Duration) : 1;
            if (progress >= 1)
                Phase = Phase.Over;
            step.Show(progress);
        }
    }

    private sealed class Step(Action? begin, Action<float>? show) : FeedbackStep
    {
        public override void Begin() => begin?.Invoke();

        public override void Show(float progress) => show?.Invoke(progress);
    }
}
