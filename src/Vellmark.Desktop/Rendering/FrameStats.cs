using System.Diagnostics;

namespace Vellmark.Desktop.Rendering;

/// <summary>What the last frame's world cost to draw. The canvas is timed, but its draw calls are not counted.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }

    /// <summary>Over all passes: most triangles are drawn for the shadow, the surface and the outline.</summary>
    public int Triangles { get; private set; }

    /// <summary>Culling and batching.</summary>
    public TimeSpan Gathering { get; internal set; }

    /// <summary>All that follows gathering, <see cref="Drawing"/> included.</summary>
    public TimeSpan Submitting { get; internal set; }

    /// <summary>Inside the commands that draw and resolve, where a software rasteriser does its work.</summary>
    public TimeSpan Drawing { get; private set; }

    public TimeSpan Canvas { get; internal set; }

    internal void Reset() =>
        (DrawCalls, Triangles, Gathering, Submitting, Drawing, Canvas) = (0, 0, default, default, default, default);

    internal void CountDraw(int triangles, long startedAt)
    {
        DrawCalls++;
        Triangles += triangles;
        CountWait(startedAt);
    }

    internal void CountWait(long startedAt) => Drawing += Stopwatch.GetElapsedTime(startedAt);
}
