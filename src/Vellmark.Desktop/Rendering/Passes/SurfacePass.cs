using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>Draws meshes in their three tones, with shadows and lamplight, and then their outlines.</summary>
internal sealed class SurfacePass(GL gl, Palette palette, ShadowPass shadows, LampPass lamps, FrameStats stats)
{
    private static readonly Features[] Variants =
    [
        Features.None,
        Features.Shadows,
        Features.Shadows | Features.Pattern,
    ];

    // A software rasteriser pays for every branch, taken or not, so each combination has a shader of its own.
    private readonly Dictionary<Features, ShaderProgram> toon = [];
    private readonly ShaderProgram outline = ShaderProgram.ForMeshes(gl, "outline");
    private readonly ShaderProgram depth = ShaderProgram.ForMeshes(gl, "depth");
    private readonly ShaderProgram silhouette = ShaderProgram.ForMeshes(gl, "silhouette");

    /// <summary>Units: enough that the ground his hooves touch does not count as standing in front of him.</summary>
    private const float OwnDepth = 0.5f;

    /// <summary>Units: enough that his own front is found in the depth that it wrote.</summary>
    private const float Shown = 0.05f;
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

    /// <summary>
    /// What stands behind something else is drawn again where it is hidden, as one flat see-through tone, so that the
    /// hero is never lost behind a castle or a tower.
    /// </summary>
    public void DrawSilhouettes(DrawList list, List<GpuBatch> batches, Color tint)
    {
        silhouette.Use();
        silhouette.Set("worldToClip", list.View.WorldToClip);
        silhouette.Set("tint", new Vector4(tint.R, tint.G, tint.B, tint.A));
        gl.CullFace(TriangleFace.Back);
        gl.DepthMask(false);
        gl.Enable(EnableCap.StencilTest);

        // First mark the pixels where he is seen, limbs in front of limbs included; a tower built round him or a
        // wall close before him hides him everywhere else.
        gl.ColorMask(false, false, false, false);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        silhouette.Set("towardsEye", -list.View.Forward * Shown);
        DrawSilhouetted(batches);
        gl.ColorMask(true, true, true, true);

        // Then tint each hidden pixel once.
        gl.Enable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Greater);
        gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);
        silhouette.Set("towardsEye", -list.View.Forward * OwnDepth);
        DrawSilhouetted(batches);

        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawSilhouetted(List<GpuBatch> batches)
    {
        foreach (var batch in batches)
            if (batch is { InView: true, Key.Silhouetted: true })
                batch.DrawInView(stats);
    }

    private void DrawTones(DrawList list, List<GpuBatch> batches, Func<BatchKey, bool> wanted)
    {
        gl.CullFace(TriangleFace.Back);
        foreach (var features in Variants)
        {
            ShaderProgram? shader = null;
            foreach (var batch in batches)
            {
                if (!batch.InView || FeaturesOf(batch.Key) != features || !wanted(batch.Key))
                    continue;
                shader ??= UseToon(list, features);
                if (batch.Key.Patterned is { BaseMap: { } pattern } material)
                    Offer(shader, pattern, material);
                batch.DrawInView(stats);
            }
        }
    }

    private static Features FeaturesOf(BatchKey key) =>
        key.Patterned != null ? Features.Shadows | Features.Pattern
        : key.TakesShadows ? Features.Shadows
        : Features.None;

    private void Offer(ShaderProgram shader, Pattern pattern, Material material)
    {
        patterns[pattern].Bind();
        var offset = material.TextureOffset;
        shader.Set("patternPlacement", new Vector4(material.TextureScale, offset.X % 1, offset.Y % 1));
        shader.Set("patternThreshold", material.SelfShadingSize);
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

    private ShaderProgram UseToon(DrawList list, Features features)
    {
        var lighting = list.Lighting;
        if (features != Features.None && !lighting.Lamps.IsEmpty)
            features |= Features.Lamps;
        if (!toon.TryGetValue(features, out var shader))
            toon[features] = shader = CompileToon(features);
        shader.Use();
        shader.Set("worldToClip", list.View.WorldToClip);
        shader.Set("paletteLit", palette.Lit);
        shader.Set("paletteMid", palette.Mid);
        shader.Set("sunDirection", lighting.SunDirection);
        shader.Set("sunColor", new Vector4(lighting.SunColor, lighting.Darkness));
        shadows.Offer(shader);
        if ((features & Features.Lamps) != 0)
            lamps.Offer(shader);
        return shader;
    }

    private ShaderProgram CompileToon(Features features) =>
        ShaderProgram.ForMeshes(
            gl,
            "toon",
            [$"PALETTE_SIZE {Palette.Size}", .. $"{features}".ToUpperInvariant().Split(", ")]
        );

    /// <summary>Each is a define of the toon shader.</summary>
    [Flags]
    private enum Features
    {
        None = 0,
        Shadows = 1,
        Pattern = 2,
        Lamps = 4,
    }
}
