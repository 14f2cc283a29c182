/*
 * Streams the draw list's loose triangles into one buffer and draws them, blended, in a single
 * call. The constructor fixes the vertex layout, and Draw replaces the buffer's whole content each
 * time, so the number of vertices may change freely. Blending and depth writing are put back
 * afterwards, while face culling stays off.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>Draws the shapes, trails and sparks over the meshes.</summary>
internal sealed class FlatPass
{
    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly ShaderProgram program;
    private readonly uint layout,
        buffer;

    public FlatPass(GL gl, FrameStats stats)
    {
        (this.gl, this.stats) = (gl, stats);
        program = ShaderProgram.Plain(gl, "flat");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.DescribeFloats(0, perInstance: false, 3, 4, 4);
    }

    public void Draw(DrawList list)
    {
        var vertices = list.Flats.Vertices;
        if (vertices.IsEmpty)
            return;
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Without depth writes, a see-through shape cannot hide another that is drawn after it.
        gl.DepthMask(false);
        program.Use();
        program.Set("worldToClip", list.View.WorldToClip);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        var started = Stopwatch.GetTimestamp();
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Length);
        // The vertices are not indexed, so each three are a triangle: 300 count as 100.
        stats.CountDraw(vertices.Length / 3, started);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }
}
