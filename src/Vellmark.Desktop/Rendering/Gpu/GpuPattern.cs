/*
 * Uploads a pattern's baked pixels as a square, repeating, single-channel texture and holds it
 * until disposed. Bind puts it on whichever texture unit is active, so the caller selects the unit
 * first.
 */
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>A <see cref="Pattern"/> on the graphics card.</summary>
internal sealed class GpuPattern : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;

    public GpuPattern(GL gl, Pattern pattern)
    {
        this.gl = gl;
        texture = gl.NewTexture(TextureWrapMode.Repeat);
        gl.Allocate(new(pattern.Size, pattern.Size), InternalFormat.R8, PixelFormat.Red, pattern.Bake());
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Dispose() => gl.DeleteTexture(texture);
}
