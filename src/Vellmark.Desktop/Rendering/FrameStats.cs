namespace Vellmark.Desktop.Rendering;

/// <summary>What the last frame's world cost to draw. The canvas is timed, but its draw calls are not counted.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }

    /// <summary>Over all passes: most triangles are drawn for the shadow, the surface and the outline.</summary>
    public int Triangles { get; private set; }

    /// <summary>Culling and batching.</summary>
    public TimeSpan Gathering { get; internal set; }

    /// <summary>Inside OpenGL calls. A software rasteriser shades its vertices in this time too.</summary>
    public TimeSpan Submitting { get; internal set; }

    public TimeSpan Canvas { get; internal set; }

    internal void Reset() => (DrawCalls, Triangles, Gathering, Submitting, Canvas) = (0, 0, default, default, default);

    internal void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
