namespace Vellmark.Engine.Routines;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(atEndOfFrame);
        if (atEndOfFrame)
            Running.RemoveAll(static routine => routine.IsDone);
    }
}
