namespace Vellmark.Engine.Routines;

/// <summary>A sequence of steps spread over frames. It ends with its component, or when the object goes inactive.</summary>
public sealed class Routine
{
    /// <summary>Holds the place of one that has begun again, so that the rest keep their order.</summary>
    internal static readonly Routine Ended = new();

    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSince;
    private Routine? child;
    private Routine? parent;
    private bool advancing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        (owner.Routines ??= []).Add(this);
    }

    private Routine() => (owner, steps, IsDone) = (null!, null!, true);

    public bool IsDone { get; private set; }

    /// <summary>Among the routines that the frame resumes, which it leaves at the end of the frame once done.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// Whether it can run new steps for its owner: it has ended, is not in the middle of a step, and no other routine
    /// awaits it.
    /// </summary>
    internal bool CanRunAgainFor(Component component) =>
        IsDone
        && ReferenceEquals(owner, component)
        && !advancing
        && (parent is null || parent.IsDone || parent.child != this);

    internal Routine RunAgain(IEnumerator<Wait> newSteps)
    {
        (steps, wait, waitingSince, child, parent, IsDone) = (newSteps, default, 0, null, null, false);
        owner.Routines!.Add(this);
        return this;
    }

    /// <summary>Ends the routine and the child it awaits. One that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        owner.Routines!.Remove(this);
        child?.Stop();
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (IsDone || owner.IsDoomed)
            return;
        try
        {
            if (atEndOfFrame ? wait.Kind == Wait.Until.EndOfFrame : IsDue())
                Advance();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    internal void Advance()
    {
        var wasAdvancing = advancing;
        advancing = true;
        try
        {
            do
            {
                child = null;
                if (!steps.MoveNext())
                    Stop();
            } while (!IsDone && !BeginWaiting(steps.Current));
        }
        catch (Exception error)
        {
            Fail(error);
        }
        finally
        {
            advancing = wasAdvancing;
        }
        if (IsDone && parent is { IsDone: false } && parent.child == this && !parent.owner.IsDoomed)
            parent.Advance();
    }

    // A child that ends by itself resumes its parent at once; one that was stopped is noticed here.
    private bool IsDue() => child?.IsDone ?? (Time.Frame > waitingSince && wait.IsOver);

    /// <summary>False when there is nothing to wait for, because the child has already ended.</summary>
    private bool BeginWaiting(Wait next)
    {
        (wait, waitingSince) = (next, Time.Frame);
        if (next.Kind != Wait.Until.Child)
            return true;
        child = next.Subject as Routine ?? Scheduler.Start(owner, (IEnumerator<Wait>)next.Subject!);
        child.parent = this;
        if (IsDone)
            child.Stop();
        return !child.IsDone;
    }

    private void Fail(Exception error)
    {
        Log.Error(error, owner);
        Stop();
    }
}
