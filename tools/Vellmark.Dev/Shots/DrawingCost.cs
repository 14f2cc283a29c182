/*
 * Stages a shot in a real window, then steps its world on while drawing and presenting each frame,
 * and keeps one Sample a frame. The first samples are thrown away and the medians of the rest are
 * returned as name and value pairs, with the draw calls and triangles read once at the end.
 */
using System.Diagnostics;

namespace Vellmark.Dev.Shots;

/// <summary>Times the real renderer on a world as it runs on, for <c>./dev bench</c>. Times are medians.</summary>
public static class DrawingCost
{
    /// <summary>
    /// 45 frames are drawn and the first 15 left out of the medians, so that start-up work does not
    /// count.
    /// </summary>
    private const int WarmUpFrames = 15, Frames = 30;

    /// <summary>Opens a window of 1280 × 720 for the purpose.</summary>
    public static (string Name, object Value)[] Of(Shot shot)
    {
        var size = new Resolution(1280, 720);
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
                var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                window.Renderer.Draw();
                window.Present();
                // Read before the Sample is made, so that its own allocation is left out. The
                // counter covers this thread alone.
                var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
                samples.Add(new(Stopwatch.GetElapsedTime(started), stats.Gathering, stats.Submitting, stats.Canvas, bytes));
            });

        return
        [
            ("draw_calls", stats.DrawCalls),
            ("triangles", stats.Triangles),
            ("gather_ms", Median(sample => sample.Gathering.TotalMilliseconds)),
            ("submit_ms", Median(sample => sample.Submitting.TotalMilliseconds)),
            ("canvas_ms", Median(sample => sample.Canvas.TotalMilliseconds)),
            ("frame_ms", Median(sample => sample.Whole.TotalMilliseconds)),
            ("draw_bytes", Median(sample => sample.Bytes)),
        ];

        // With 30 sorted values, index 15 is the sixteenth, the upper of the two in the middle.
        double Median(Func<Sample, double> figure) => samples.Skip(WarmUpFrames).Select(figure).Order().ElementAt(Frames / 2);
    }

    private sealed record Sample(TimeSpan Whole, TimeSpan Gathering, TimeSpan Submitting, TimeSpan Canvas, long Bytes);
}
