namespace Vellmark.Engine.Routines;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    /// <param name="reuse">A handle of the owner's to run the steps on, if it can; otherwise a new one is made.</param>
    public static Routine Start(Component owner, IEnumerator<Wait> steps, Routine? reuse = null)
    {
        var routine =
            reuse is not null && reuse.CanRunAgainFor(owner) ? reuse.RunAgain(steps) : new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        // Begun again, it goes to the back like any new routine, and is not resumed in the frame it begins.
        if (routine.IsListed && Running.IndexOf(routine) is >= 0 and var place)
            Running[place] = Routine.Ended;
        Running.Add(routine);
        routine.IsListed = true;
        routine.Advance();
        return routine;
    }

    public static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(atEndOfFrame);
        if (atEndOfFrame)
            Running.RemoveAll(static routine => Leaves(routine));
    }

    private static bool Leaves(Routine routine)
    {
        if (!routine.IsDone)
            return false;
        routine.IsListed = false;
        return true;
    }
}
