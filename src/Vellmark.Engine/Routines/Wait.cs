namespace Vellmark.Engine.Routines;

/// <summary>Something that is answered in a later frame, and that a routine can wait for.</summary>
public interface IRequest
{
    bool IsDone { get; }
}

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(Until kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    internal enum Until
    {
        Frame,
        GameTime,
        RealTime,
        EndOfFrame,
        Child,
        Answer,
    }

    public static Wait NextFrame => Frames(1);

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Until.EndOfFrame);

    internal Until Kind { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    internal bool IsOver =>
        Kind switch
        {
            Until.Frame => Time.Frame >= Due,
            Until.GameTime => Time.Precise >= Due,
            Until.RealTime => Time.PreciseReal >= Due,
            Until.Answer => Subject switch
            {
                IRequest request => request.IsDone,
                Task task => task.IsCompleted,
                _ => ((Func<bool>)Subject!)(),
            },
            _ => false,
        };

    public static Wait Frames(int count) => new(Until.Frame, Time.Frame + count);

    /// <summary>Game time: it stops in a pause and hurries at double speed.</summary>
    public static Wait Seconds(float seconds) => new(Until.GameTime, Time.Precise + seconds);

    public static Wait RealSeconds(float seconds) => new(Until.RealTime, Time.PreciseReal + seconds);

    /// <summary>Runs other steps as a child, and goes on in the very moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Until.Child, subject: steps);

    /// <summary>Makes a running routine this one's child: stopping this one stops it too.</summary>
    public static Wait For(Routine routine) => new(Until.Child, subject: routine);

    public static Wait For(IRequest request) => new(Until.Answer, subject: request);

    public static Wait For(Task task) => new(Until.Answer, subject: task);

    /// <summary>Asks once a frame, beginning with the next.</summary>
    public static Wait For(Func<bool> condition) => new(Until.Answer, subject: condition);

    /// <summary>Shows a progress in each frame of some seconds of game time, and last exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> show) => For(Progress(seconds, show, realTime: false));

    /// <summary>As <see cref="Over"/>, but it goes on in a pause.</summary>
    public static Wait OverRealTime(float seconds, Action<float> show) => For(Progress(seconds, show, realTime: true));

    private static IEnumerator<Wait> Progress(float seconds, Action<float> show, bool realTime)
    {
        for (var clock = 0f; (clock += realTime ? Time.RealDelta : Time.Delta) < seconds; )
        {
            show(clock / seconds);
            yield return NextFrame;
        }
        show(1f);
    }
}
