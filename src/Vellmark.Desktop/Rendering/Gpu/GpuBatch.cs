/*
 * Keeps a mesh and a buffer of instances for one batch key. Upload must come before drawing: it
 * rebuilds the mesh if its version has changed and refills the instances, after which DrawInView
 * draws the leading part of the buffer and DrawAll the whole.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>A <see cref="Batch"/> on the graphics card.</summary>
internal sealed class GpuBatch(GL gl, BatchKey key) : IDisposable
{
    /// <summary>
    /// Shared with each mesh that Upload builds, so it outlives them and is deleted here.
    /// </summary>
    private readonly uint instances = gl.GenBuffer();
    private GpuMesh? mesh;
    private int meshVersion,
        inView,
        shadowOnly;

    public BatchKey Key { get; } = key;
    public bool InView => inView > 0;
    public bool Outlined { get; private set; }

    public unsafe void Upload(Batch batch, Palette palette)
    {
        if (mesh == null || meshVersion != Key.Mesh.Version)
        {
            mesh?.Dispose();
            mesh = new(gl, new(MeshVertex.AllOf(Key.Mesh, palette), Key.Mesh.SubMeshes[Key.SubMesh]), instances);
            meshVersion = Key.Mesh.Version;
        }
        (inView, shadowOnly, Outlined) = (batch.InView.Count, batch.ShadowOnly.Count, batch.Outlined);

        // Those in view come first, so that one buffer serves the picture and the shadow map.
        const BufferTargetARB Target = BufferTargetARB.ArrayBuffer;
        gl.BindBuffer(Target, instances);
        // Passing null gives the buffer new storage, to be filled in two parts: with 3 in view and
        // 2 for the shadow only, the second part starts at 3 * sizeof(Instance).
        gl.BufferData(Target, (nuint)((inView + shadowOnly) * sizeof(Instance)), null, BufferUsageARB.StreamDraw);
        if (inView > 0)
            gl.BufferSubData<Instance>(Target, 0, CollectionsMarshal.AsSpan(batch.InView));
        if (shadowOnly > 0)
            gl.BufferSubData<Instance>(Target, inView * sizeof(Instance), CollectionsMarshal.AsSpan(batch.ShadowOnly));
    }

    public void DrawInView(FrameStats stats) => Draw(inView, stats);

    public void DrawAll(FrameStats stats) => Draw(inView + shadowOnly, stats);

    public void Dispose()
    {
        mesh?.Dispose();
        gl.DeleteBuffer(instances);
    }

    private void Draw(int copies, FrameStats stats)
    {
        // Mirroring reverses the winding of the triangles, so the front side is switched to match.
        gl.FrontFace(Key.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        mesh!.Draw(copies, stats);
    }
}
