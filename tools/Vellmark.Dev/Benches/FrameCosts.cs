using System.Diagnostics;

namespace Vellmark.Dev.Benches;

/// <summary>What a run of frames cost, without drawing.</summary>
public sealed record FrameCosts(double MeanMs, double P99Ms, double BytesPerFrame, int FullCollections)
{
    /// <summary>Steps a world that is already warmed up, and times each frame.</summary>
    public static FrameCosts Of(Sandbox sandbox, float seconds)
    {
        var times = new double[Maths.RoundToInt(seconds / Sandbox.FrameSeconds)];
        var (collections, bytes) = (GC.CollectionCount(GC.MaxGeneration), GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            sandbox.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        Array.Sort(times);
        return new(times.Average(), times[times.Length * 99 / 100], bytes / (double)times.Length, collections);
    }
}
