using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>Draws meshes in their three tones, with shadows and lamplight, and then their outlines.</summary>
internal sealed class SurfacePass(GL gl, Palette palette, ShadowPass shadows, FrameStats stats)
{
    // A software rasteriser pays for every branch, taken or not, so each combination has a shader of its own.
    private readonly Dictionary<(bool Lamps, bool Pattern), ShaderProgram> toon = [];
    private readonly ShaderProgram outline = ShaderProgram.ForMeshes(gl, "outline");
    private readonly ShaderProgram depth = ShaderProgram.ForMeshes(gl, "depth");
    private readonly GpuCache<Pattern, GpuPattern> patterns = new(pattern => new(gl, pattern));

    /// <param name="outlineScale">World units to a pixel of outline width.</param>
    public void DrawSolid(DrawList list, List<GpuBatch> batches, float outlineScale)
    {
        // Ground and water cast no shadows and lie under the rest: drawn last, their hidden pixels cost nothing.
        DrawTones(list, batches, static key => key.CastsShadows);
        DrawOutlines(list, batches, static key => !key.SeeThrough, outlineScale);
        DrawTones(list, batches, static key => !key.CastsShadows && !key.SeeThrough);
    }

    /// <summary>Their depth goes first, so that only the nearest surface of a ghost shows and not its insides.</summary>
    public void DrawSeeThrough(DrawList list, List<GpuBatch> batches, float outlineScale)
    {
        gl.CullFace(TriangleFace.Back);
        gl.ColorMask(false, false, false, false);
        depth.Use();
        depth.Set("worldToClip", list.View.WorldToClip);
        foreach (var batch in batches)
            if (batch is { Key.SeeThrough: true, Outlined: true })
                batch.DrawInView(stats);
        gl.ColorMask(true, true, true, true);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawTones(list, batches, static key => key.SeeThrough);
        DrawOutlines(list, batches, static key => key.SeeThrough, outlineScale);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawTones(DrawList list, List<GpuBatch> batches, Func<BatchKey, bool> wanted)
    {
        gl.CullFace(TriangleFace.Back);
        UseToon(list, pattern: false);
        foreach (var batch in batches)
            if (batch.InView && batch.Key.Patterned == null && wanted(batch.Key))
                batch.DrawInView(stats);

        foreach (var batch in batches)
            if (batch is { InView: true, Key.Patterned: { BaseMap: { } pattern } material } && wanted(batch.Key))
            {
                var shader = UseToon(list, pattern: true);
                patterns[pattern].Bind();
                var (scale, offset) = (material.TextureScale, material.TextureOffset);
                shader.Set("patternPlacement", new Vector4(scale, offset.X % 1, offset.Y % 1));
                shader.Set("patternThreshold", material.SelfShadingSize);
                batch.DrawInView(stats);
            }
    }

    private void DrawOutlines(DrawList list, List<GpuBatch> batches, Func<BatchKey, bool> wanted, float scale)
    {
        gl.CullFace(TriangleFace.Front);
        outline.Use();
        outline.Set("worldToClip", list.View.WorldToClip);
        var sight = list.View.Forward;
        outline.Set("towardsEyeAndUp", sight.Y < -0.5f ? sight / sight.Y : Vector3.Zero);
        outline.Set("unitsPerOutlinePixel", scale);
        foreach (var batch in batches)
            if (batch.Outlined && wanted(batch.Key))
                batch.DrawInView(stats);
    }

    private ShaderProgram UseToon(DrawList list, bool pattern)
    {
        var lighting = list.Lighting;
        var lamps = !lighting.LampPlaces.IsEmpty;
        if (!toon.TryGetValue((lamps, pattern), out var shader))
            toon[(lamps, pattern)] = shader = CompileToon(lamps, pattern);
        shader.Use();
        shader.Set("worldToClip", list.View.WorldToClip);
        shader.Set("paletteLit", palette.Lit);
        shader.Set("paletteMid", palette.Mid);
        shader.Set("sunDirection", lighting.SunDirection);
        shader.Set("sunColor", new Vector4(lighting.SunColor, lighting.Darkness));
        shadows.Offer(shader);
        if (lamps)
        {
            shader.Set("lampCount", lighting.LampPlaces.Length);
            shader.Set("lampPlaces", lighting.LampPlaces);
            shader.Set("lampColors", lighting.LampColors);
        }
        return shader;
    }

    private ShaderProgram CompileToon(bool lamps, bool pattern) =>
        ShaderProgram.ForMeshes(
            gl,
            "toon",
            $"PALETTE_SIZE {Palette.Size}",
            $"MAX_LAMPS {Lighting.MaxLamps}",
            lamps ? "LAMPS" : "NO_LAMPS",
            pattern ? "PATTERN" : "NO_PATTERN"
        );
}
