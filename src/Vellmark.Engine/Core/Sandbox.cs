using System.Reflection;

namespace Vellmark.Engine.Core;

/// <summary>
/// A fresh world with no window, a data folder of its own and a clock that only its frames move: for tests and tools.
/// An error that was logged and that nobody has taken fails the run when the sandbox is disposed.
/// </summary>
public class Sandbox : ILogSink, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly Assembly[] layers;
    private readonly Func<Outside, Outside>? adjust;
    private readonly SteppedClock clock = new();
    private readonly List<string> errors = [];

    /// <param name="adjust">Changes the outside that the world is given.</param>
    /// <param name="layers">The assemblies above the engine whose statics hold the state of a game.</param>
    public Sandbox(Func<Outside, Outside>? adjust = null, params Assembly[] layers)
    {
        this.adjust = adjust;
        this.layers = [typeof(Sandbox).Assembly, .. layers];
        World = Begin();
    }

    public World World { get; private set; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("vellmark-").FullName;

    /// <summary>Everything logged, at any level.</summary>
    public List<string> Messages { get; } = [];

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Hands over the errors logged so far, which makes them expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Step(int frames = 1, Action? draw = null)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            World.Step(FrameSeconds, draw);
        }
    }

    /// <summary>Runs for seconds of real time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs until something holds; false if it still does not after the given seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 60)
    {
        for (var left = seconds / FrameSeconds; left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    /// <summary>Moves the calendar on without running any frame.</summary>
    public void SkipAhead(TimeSpan span) => clock.Now += span;

    /// <summary>Quits and begins again with an empty world, as a new launch would: only the data folder remains.</summary>
    public virtual void Restart()
    {
        World.Dispose();
        World = Begin();
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        if (errors.Count > 0)
            throw new InvalidOperationException(
                $"{errors.Count} unexpected errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}"
            );
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        Messages.Add(message);
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    private World Begin()
    {
        Statics.Rewind(layers);
        var outside = new Outside
        {
            DataFolder = Folder,
            Log = this,
            Clock = clock,
        };
        return new World(adjust?.Invoke(outside) ?? outside);
    }

    private sealed class SteppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
