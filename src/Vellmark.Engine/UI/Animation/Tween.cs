namespace Vellmark.Engine.UI;

/// <summary>
/// A value that runs along a curve over some seconds. Unlike a routine it goes on while its owner is inactive; it
/// ends with the owner's destruction. Its first step is taken after this frame's updates.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> running = [];

    private readonly SceneObject owner;
    private readonly float seconds;
    private readonly Curve curve;
    private readonly Action<float> apply;
    private Action? finished;
    private bool onGameTime;
    private float clock;

    private Tween(SceneObject owner, float seconds, Curve curve, Action<float> apply)
    {
        (this.owner, this.seconds, this.curve, this.apply) = (owner, seconds, curve, apply);
        running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Hands the curve's value to <paramref name="apply"/> each frame, on real time.</summary>
    public static Tween Run(SceneObject owner, float seconds, Curve curve, Action<float> apply) =>
        new(owner, seconds, curve, apply);

    public static Tween Scale(SceneObject target, float to, float seconds, Curve curve)
    {
        var from = target.LocalScale;
        return Run(target, seconds, curve, share => target.LocalScale = Vector3.Lerp(from, new Vector3(to), share));
    }

    public static Tween Move(UIRect target, Vector2 toOffset, float seconds, Curve curve)
    {
        var from = target.Offset;
        return Run(target.Object, seconds, curve, share => target.Offset = Vector2.Lerp(from, toOffset, share));
    }

    public Tween After(float delay)
    {
        clock = -delay;
        return this;
    }

    public Tween OnGameTime()
    {
        onGameTime = true;
        return this;
    }

    /// <summary>Called when it has run to its end, and not when it is stopped.</summary>
    public Tween Then(Action next)
    {
        finished += next;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsRunning = false;

    internal static void StepAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                tween.Step();
            }
            catch (Exception error)
            {
                tween.Stop();
                Log.Error(error, tween.owner);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Step()
    {
        IsRunning &= owner != null;
        clock += onGameTime ? Time.Delta : Time.RealDelta;
        if (!IsRunning || clock < 0f)
            return;
        IsRunning = clock < seconds;
        apply(curve.Evaluate(IsRunning ? clock / seconds : 1f));
        if (!IsRunning)
            finished?.Invoke();
    }
}
