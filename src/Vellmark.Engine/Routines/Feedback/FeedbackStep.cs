namespace Vellmark.Engine.Routines;

/// <summary>One effect of a <see cref="Feedback"/>: a sound, a burst, a movement.</summary>
public abstract class FeedbackStep
{
    /// <summary>Seconds; 0 for an effect that is only set off.</summary>
    public float Duration { get; init; }

    public virtual void Begin() { }

    /// <summary>Called each frame from 0 on, and last with exactly 1.</summary>
    public virtual void Show(float progress) { }
}
