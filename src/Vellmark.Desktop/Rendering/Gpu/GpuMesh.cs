/*
 * Uploads a packed mesh once into two static buffers and draws many copies of it with a single
 * instanced call. The constructor records the buffers and attribute layout in a vertex array, so
 * Draw has only that to bind. The instance buffer belongs to the caller: this class neither fills
 * nor deletes it.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>One sub-mesh on the graphics card, tied to the buffer that holds the copies to draw.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint[] buffers = new uint[2];
    private readonly uint indexCount;

    public GpuMesh(GL gl, PackedMesh mesh, uint instances)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        Layout = gl.GenVertexArray();
        gl.BindVertexArray(Layout);
        gl.GenBuffers(buffers.AsSpan());
        // A vertex array remembers the index buffer bound while it is current, so this has to come
        // after BindVertexArray.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The sizes follow the fields of MeshVertex in order, 17 floats in all, and must change
        // along with them.
        gl.DescribeFloats(0, perInstance: false, 3, 3, 3, 3, 2, 3);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.DescribeFloats(6, perInstance: true, 4, 4, 4, 4, 4, 4, 4, 4, 1);
    }

    private uint Layout { get; }

    public unsafe void Draw(int copies, FrameStats stats)
    {
        gl.BindVertexArray(Layout);
        var started = Stopwatch.GetTimestamp();
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
        // Three indices make a triangle, so 36 indices and 10 copies count as 12 * 10 = 120.
        stats.CountDraw((int)indexCount / 3 * copies, started);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffers(buffers.AsSpan());
    }
}
