using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>Draws the sun's shadow map, fitted to the stretch of land in view.</summary>
internal sealed class ShadowPass(GL gl, FrameStats stats)
{
    /// <summary>The heights between which things take shadows.</summary>
    private const float Floor = -5,
        Ceiling = 11;

    private readonly ShaderProgram program = ShaderProgram.ForMeshes(gl, "depth");
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint texture = gl.NewTexture(TextureWrapMode.ClampToEdge);
    private int allocated;
    private bool drawn;
    private View sunView;

    /// <summary>
    /// Wider than high, because a low sun sees the land foreshortened. The odd width keeps neighbouring rows out of
    /// each other's cache lines, which a software rasteriser feels.
    /// </summary>
    private Resolution Size => new(allocated - allocated / 32, allocated * 5 / 8 + 1);

    private Vector2 TexelOf(Vector2 halfSize) => 2 * halfSize / new Vector2(Size.Width, Size.Height);

    /// <param name="resolution">0 leaves the picture without shadows.</param>
    public void Draw(DrawList list, List<GpuBatch> batches, int resolution)
    {
        drawn = resolution > 0 && list.View.Forward.Y < -0.1f;
        if (allocated == 0 || drawn && allocated != resolution)
            Allocate(Math.Max(1, resolution));
        if (!drawn)
            return;

        sunView = Fit(list.View, list.Lighting.SunDirection);
        gl.DrawInto(framebuffer, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.CullFace(TriangleFace.Back);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        program.Use();
        program.Set("worldToClip", sunView.WorldToClip);
        foreach (var batch in batches)
            if (batch.Key.CastsShadows)
                batch.DrawAll(stats);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Hands the map to a shader in use.</summary>
    public void Offer(ShaderProgram shader)
    {
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        shader.Set("shadowMap", 1);
        shader.Set("shadowless", drawn ? 0f : 1f);
        shader.Set("shadowTexel", drawn ? TexelOf(sunView.HalfSize).Length() * 0.7f : 0);
        shader.Set("worldToShadow", drawn ? sunView.WorldToClip : Matrix4x4.Identity);
    }

    /// <summary>Sized in steps and moved by whole texels, so that edges do not crawl as the camera moves.</summary>
    private View Fit(View view, Vector3 sunDirection)
    {
        var rotation = Quaternion.Looking(sunDirection);
        var sun = new View(Vector3.Zero, rotation, Vector2.One, 0, 1);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = view.ToWorld(new(view.HalfSize * new Vector2((i & 1) * 2 - 1, (i & 2) - 1), 0));
            var point = sun.ToLocal(corner + view.Forward * (((i < 4 ? Floor : Ceiling) - corner.Y) / view.Forward.Y));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        var halfSize = Vector2.Round((max - min).AsVector2() / 8 + Vector2.One) * 4;
        var texel = new Vector3(TexelOf(halfSize), 1);
        var centre = Vector3.Round((min + max) / 2 / texel) * texel;
        var halfDepth = (max.Z - min.Z) / 2 + 60;
        return new(sun.ToWorld(centre), rotation, halfSize, -halfDepth, halfDepth);
    }

    private void Allocate(int resolution)
    {
        allocated = resolution;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Allocate(Size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
