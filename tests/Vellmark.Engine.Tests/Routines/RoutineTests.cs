namespace Vellmark.Engine.Tests.Routines;

public sealed class RoutineTests : Sandbox
{
    private readonly List<string> diary = [];
    private readonly Runner runner;

    public RoutineTests() => runner = Scenes.Active.Add("Runner").Add<Runner>();

    /// <summary>
    /// The 0.09 real seconds take six frames at both scales. The same amount of game time takes
    /// three frames at scale 2 and never passes at scale 0, so game is missing there.
    /// </summary>
    [Theory]
    [InlineData(0, "begin@0 frames@3 real@9")]
    [InlineData(2, "begin@0 frames@3 real@9 game@12")]
    public void Frames_and_real_seconds_pass_at_any_time_scale_and_game_seconds_follow_it(float scale, string expected)
    {
        Time.Scale = scale;
        runner.StartRoutine(Steps());
        Step(30);
        Assert.Equal(expected, string.Join(' ', diary));

        IEnumerator<Wait> Steps()
        {
            Note("begin");
            yield return Wait.Frames(3);
            Note("frames");
            yield return Wait.RealSeconds(0.09f);
            Note("real");
            yield return Wait.Seconds(0.09f);
            Note("game");
        }
    }

    [Fact]
    public void A_routine_started_in_an_update_resumes_in_the_next_frame_or_after_this_one_is_drawn()
    {
        // Both routines start during the update of frame 1. EndOfFrame resumes in that same frame,
        // after the drawing; NextFrame waits for frame 2.
        runner.nextUpdate = () =>
        {
            runner.StartRoutine(After(Wait.NextFrame, "next"));
            runner.StartRoutine(After(Wait.EndOfFrame, "end"));
        };
        Step(2, draw: () => Note("draw"));
        Assert.Equal(["draw@1", "end@1", "next@2", "draw@2"], diary);
    }

    [Fact]
    public void A_parent_goes_on_in_the_frame_its_child_ends()
    {
        runner.StartRoutine(After(Wait.For(After(Wait.Frames(2), "child")), "parent"));
        Step(5);
        Assert.Equal(["child@2", "parent@2"], diary);
    }

    [Fact]
    public void Stopping_takes_the_awaited_child_along_but_not_a_routine_started_beside_it()
    {
        var parent = runner.StartRoutine(Steps());
        // The routine has already run to its first yield, so both beside and child exist. Only
        // child is awaited by the parent and stops with it.
        parent.Stop();
        Step(5);
        Assert.Equal(["beside@2"], diary);

        IEnumerator<Wait> Steps()
        {
            runner.StartRoutine(After(Wait.Frames(2), "beside"));
            yield return Wait.For(After(Wait.Frames(2), "child"));
            Note("parent");
        }
    }

    [Fact]
    public void Routines_outlast_a_disabled_component_but_not_an_inactive_object_or_being_stopped_from_inside()
    {
        runner.StartRoutine(After(Wait.NextFrame, "disabled"));
        runner.StartRoutine(After(Wait.Frames(2), "inactive"));
        runner.Enabled = false;
        Step();
        // Switching the object off ends its routines at once, and switching it on again does not
        // bring them back. The disabled component can still start new ones.
        runner.Object.SetActive(false);
        runner.Object.SetActive(true);
        runner.StartRoutine(StopsItself());
        Step(5);
        Assert.Equal(["disabled@1", "runs on@1"], diary);

        IEnumerator<Wait> StopsItself()
        {
            // Stopping from inside does not interrupt the running code; it goes on to the next
            // yield and is not resumed after that.
            runner.StopAllRoutines();
            Note("runs on");
            yield return Wait.NextFrame;
            Note("too far");
        }
    }

    [Fact]
    public void An_await_comes_back_on_the_main_thread_inside_a_frame()
    {
        var answer = new TaskCompletionSource();
        var thread = 0;
        runner.StartRoutine(After(Wait.For(Ask()), "answered"));
        var network = new Thread(answer.SetResult);
        network.Start();
        network.Join();
        // The answer has been given, since Join waited for the other thread, but the code after
        // the await has not run there. The next Step runs it on this thread and resumes the
        // routine in the same frame.
        Assert.Equal(0, thread);
        Step();
        Assert.Equal((Environment.CurrentManagedThreadId, "answered@1"), (thread, diary.Single()));

        async Task Ask()
        {
            await answer.Task;
            thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_handle_begun_again_runs_only_its_new_steps_from_the_next_frame_and_after_older_routines()
    {
        Routine? handle = null;
        var first = runner.StartRoutine(ref handle, Each("old", frames: 5));
        runner.StartRoutine(Each("beside", frames: 3));
        Step();
        handle!.Stop();
        // The stopped handle is used again and returned as the same object. It loses its old
        // place, though: in frame 2 beside now runs before new.
        Assert.Same(first, runner.StartRoutine(ref handle, Each("new", frames: 2)));
        Step(3);

        Assert.Equal(["old@0", "beside@0", "old@1", "beside@1", "new@1", "beside@2", "new@2"], diary);
        Assert.True(handle!.IsDone);
    }

    /// <summary>
    /// Taking the handle over would leave the parent waiting for the wrong steps. So a different
    /// routine is returned, and the parent sees its stopped child as ended and goes on in frame 1.
    /// </summary>
    [Fact]
    public void A_handle_that_another_routine_awaits_is_not_taken_and_the_waiting_one_goes_on()
    {
        Routine? handle = null;
        var child = runner.StartRoutine(ref handle, Each("child", frames: 5));
        runner.StartRoutine(After(Wait.For(child), "parent"));
        child.Stop();
        var again = runner.StartRoutine(ref handle, Each("again", frames: 1));
        Step(2);

        Assert.NotSame(child, again);
        Assert.Equal(["child@0", "again@0", "parent@1"], diary);
    }

    /// <summary>
    /// Notes once in the frame in which it starts and once in each later one, then needs one more
    /// frame after the last note to end.
    /// </summary>
    private IEnumerator<Wait> Each(string what, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Note(what);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> After(Wait wait, string what)
    {
        yield return wait;
        Note(what);
    }

    private void Note(string what) => diary.Add($"{what}@{Time.Frame}");

    private sealed class Runner : Component
    {
        public Action? nextUpdate;

        protected override void OnUpdate()
        {
            nextUpdate?.Invoke();
            // Cleared after the call, so the action runs in one update only.
            nextUpdate = null;
        }
    }
}
