namespace Vellmark.Engine.Core;

/// <summary>The running game: it takes the outside in, and moves everything on frame by frame. One at a time.</summary>
public sealed class World : IDisposable
{
    private readonly MainThread mainThread = new();
    private readonly SynchronizationContext? formerContext = SynchronizationContext.Current;
    private bool ended;

    public World(Outside outside)
    {
        Outside.Current = outside;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        GlobalRandom.Seed(outside.RandomSeed);
        Input.Begin();
    }

    /// <summary>One frame. Without <paramref name="draw"/> everything but the drawing happens all the same.</summary>
    public void Step(float realSeconds, Action? draw = null)
    {
        Time.Advance(realSeconds);
        Input.BeginFrame();
        ScreenCanvas.FitAllToWindow();
        Pointer.Step(Input.Mouse);

        mainThread.RunPosted();
        Pathfinder.AnswerRequests();
        Scenes.CarryOutRequests();
        Passes.RunStarts();

        while (Time.TakePhysicsStep())
        {
            Passes.PhysicsSteps.Run();
        }
        Passes.Updates.Run();
        Tween.StepAll();
        Scheduler.Resume(atEndOfFrame: false);

        // Once more, so that nothing made in this frame is drawn before it has started.
        Passes.RunStarts();
        Passes.LateUpdates.Run();
        Destruction.Run();
        LayoutPass.Run();

        Outside.Current.Speakers?.Aim();
        draw?.Invoke();
        Scheduler.Resume(atEndOfFrame: true);
        Preferences.Save();
    }

    /// <summary>Quits: everything is told, and then destroyed.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        App.Quitting.Raise();
        Scenes.UnloadEverything();
        Preferences.Save();
        SynchronizationContext.SetSynchronizationContext(formerContext);
    }
}
