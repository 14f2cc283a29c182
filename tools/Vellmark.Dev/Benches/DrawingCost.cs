/*
 * Measures what drawing a staged shot costs in time, draw calls and allocated bytes. Of opens the
 * window, begins and stages the shot, then steps the world and takes a Sample inside each draw
 * callback. The warm-up samples are dropped before the medians are taken.
 */
using System.Diagnostics;

namespace Vellmark.Dev.Benches;

/// <summary>Times the real renderer on a world as it runs on, for <c>./dev bench</c>. Times are medians.</summary>
public static class DrawingCost
{
    private const int WarmUpFrames = 40,
        Frames = 30;

    /// <summary>
    /// With a median limit of 0 bytes, up to 14 of the 30 frames may allocate before the figure is
    /// over.
    /// </summary>
    public static readonly Bench Yard = new("yard", () => Of(TestYard.ByNight, "yard_", mostBytes: 0));

    /// <summary>Opens a window of 1280 × 720 for the purpose.</summary>
    public static Figure[] Of(Shot shot, string prefix = "", double? mostFrameMs = null, double? mostBytes = null)
    {
        var size = new Resolution(1280, 720);
        // Disposal runs in reverse, so the sandbox and the window are gone before the screen they
        // need.
        using var screen = VirtualScreen.StartIfNeeded(size);
        using var window = new GameWindow(size, framesPerSecond: 0);
        using var sandbox = shot.Begin();
        window.ReportSize();
        shot.Stage(sandbox);

        var stats = window.Renderer.Stats;
        List<Sample> samples = [];
        for (var i = 0; i < WarmUpFrames + Frames; i++)
            sandbox.Step(draw: () =>
            {
                // The clock starts inside the callback, which keeps the world's own step out of
                // the figures.
                var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                window.Renderer.Draw();
                window.Present();
                // Read before the sample is stored, so that the bookkeeping does not count as
                // drawing.
                var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
                samples.Add(
                    new(
                        Stopwatch.GetElapsedTime(started),
                        stats.Gathering + stats.Submitting - stats.Drawing,
                        stats.Canvas,
                        bytes
                    )
                );
            });

        return
        [
            new($"{prefix}draw_calls", stats.DrawCalls, AtMost: 300),
            new($"{prefix}triangles", stats.Triangles),
            new($"{prefix}render_cpu_ms", Median(sample => sample.Cpu.TotalMilliseconds), AtMost: 3),
            new($"{prefix}canvas_ms", Median(sample => sample.Canvas.TotalMilliseconds)),
            new($"{prefix}frame_ms", Median(sample => sample.Whole.TotalMilliseconds), mostFrameMs),
            new($"{prefix}draw_bytes", Median(sample => sample.Bytes), mostBytes),
        ];

        // Index 15 of 30 sorted values is the upper of the two middle ones.
        double Median(Func<Sample, double> figure) =>
            samples.Skip(WarmUpFrames).Select(figure).Order().ElementAt(Frames / 2);
    }

    /// <param name="Cpu">Gathering and submitting, less the time inside the draw commands.</param>
    private sealed record Sample(TimeSpan Whole, TimeSpan Cpu, TimeSpan Canvas, long Bytes);
}
