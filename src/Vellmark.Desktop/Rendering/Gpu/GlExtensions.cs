/*
 * Wraps sequences of OpenGL calls for vertex layouts, textures, framebuffers and the state between
 * passes. OpenGL acts on what is bound, so the order of calls matters: NewTexture leaves its
 * texture bound for Allocate to fill, and DescribeFloats reads from the buffer bound before it.
 * ResetState gives the passes a known state to start from.
 */
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>The OpenGL chores that several passes share.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Describes the bound buffer as tightly packed float attributes of the given sizes.</summary>
    public static void DescribeFloats(this GL gl, uint firstLocation, bool perInstance, params ReadOnlySpan<int> sizes)
    {
        // Each pointer needs the full stride, so the sizes are summed first. Sizes 3, 3, 2 give a
        // stride of 32 bytes and offsets 0, 12 and 24.
        var stride = 0;
        foreach (var size in sizes)
            stride += size * sizeof(float);
        var (location, offset) = (firstLocation, 0);
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            // A divisor of 1 moves on once per instance, 0 once per vertex. The attributes take
            // consecutive locations.
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
    }

    /// <summary>Makes and binds a smoothly filtered texture that has no storage yet.</summary>
    public static uint NewTexture(this GL gl, TextureWrapMode wrap)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The default filter reads mipmaps, and a texture with level 0 alone would then count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Gives the bound texture its storage, filled from <paramref name="texels"/> if there are any.</summary>
    public static void Allocate(
        this GL gl,
        Resolution size,
        InternalFormat format,
        PixelFormat channels,
        byte[]? texels = null
    )
    {
        // A null array gives a null pointer, for which OpenGL reserves the storage and leaves its
        // contents undefined.
        fixed (byte* data = texels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                format,
                (uint)size.Width,
                (uint)size.Height,
                0,
                channels,
                PixelType.UnsignedByte,
                data
            );
    }

    /// <summary>
    /// The viewport does not belong to the framebuffer, so both are set together. This target binds
    /// for reading as well as drawing, which FrameTarget.Resolve relies on.
    /// </summary>
    public static void DrawInto(this GL gl, uint framebuffer, Resolution size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Undoes whatever the canvas has left switched on.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        // Blending is off by default; a pass that switches it on finds the equation and function
        // below already set.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        // Lets a surface drawn again at the same depth pass the test, which the default, Less,
        // would refuse.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // For colours already multiplied by their alpha, so the source is added in full.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // Rows are read without padding. With OpenGL's default of 4, a row of 5 bytes would be
        // taken to fill 8.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        // A bound sampler object would override the filters and wrapping that NewTexture sets on
        // the texture itself.
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
