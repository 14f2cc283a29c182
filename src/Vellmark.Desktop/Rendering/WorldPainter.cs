/*
 * Paints one view of the world into a FrameTarget. Paint first uploads the list's batches and the
 * palette, then runs the lamp and shadow passes, whose objects the surface pass received at
 * construction. Only then does it begin the target and draw solid, see-through, silhouette and
 * flat content, in that order. The batch list is shared state that Upload refills for each
 * picture.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>Turns a <see cref="DrawList"/> into a picture, pass by pass.</summary>
internal sealed class WorldPainter
{
    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly Palette palette = new();
    private readonly GpuCache<BatchKey, GpuBatch> uploaded;
    /// <summary>
    /// Leaves out batches with nothing to draw, so an index here need not match one in
    /// list.Batches.
    /// </summary>
    private readonly List<GpuBatch> batches = [];
    private readonly ShadowPass shadows;
    private readonly LampPass lamps;
    private readonly SurfacePass surfaces;
    private readonly FlatPass flats;

    public WorldPainter(GL gl, FrameStats stats)
    {
        (this.gl, this.stats) = (gl, stats);
        uploaded = new(key => new(gl, key));
        shadows = new(gl, stats);
        lamps = new(gl);
        surfaces = new(gl, palette, shadows, lamps, stats);
        flats = new(gl, stats);
    }

    /// <param name="outlineLines">The height, in pixels, of the picture that outline widths are measured in.</param>
    public void Paint(
        DrawList list,
        FrameTarget target,
        Color background,
        int shadowResolution,
        float outlineLines,
        Color silhouetteTint = default
    )
    {
        // The height of one outline pixel in the view's units: a half height of 5 over 500 lines
        // gives 2 * 5 / 500 = 0.02.
        var outlineScale = 2 * list.View.HalfSize.Y / outlineLines;
        gl.ResetState();
        Upload(list);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        lamps.Draw(list.Lighting.Lamps);
        shadows.Draw(list, batches, shadowResolution);
        target.Begin(background);
        surfaces.DrawSolid(list, batches, outlineScale);
        surfaces.DrawSeeThrough(list, batches, outlineScale);
        surfaces.DrawSilhouettes(list, batches, silhouetteTint);
        flats.Draw(list);

        var started = Stopwatch.GetTimestamp();
        target.Resolve();
        stats.CountWait(started);
    }

    public void EndFrame() => uploaded.EndFrame();

    private void Upload(DrawList list)
    {
        batches.Clear();
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            if (batch.InView.Count + batch.ShadowOnly.Count == 0)
                continue;
            batches.Add(uploaded[batch.Key]);
            batches[^1].Upload(batch, palette);
        }
        // Comes after the loop, in which each uploaded batch was handed the palette, and runs even
        // when none was uploaded.
        palette.Refresh(list.Lighting.Darkness);
    }
}
