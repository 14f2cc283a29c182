using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vellmark.Desktop.Rendering;

/// <summary>Lets Skia draw on the window's own OpenGL context, and hands it pictures of the world.</summary>
internal sealed class SkiaBridge(GL gl) : IDisposable
{
    private const uint Rgba8 = (uint)InternalFormat.Rgba8;

    private readonly GRContext context =
        GRContext.CreateGl() ?? throw new InvalidOperationException("Skia cannot use this OpenGL.");
    private SKSurface? surface;
    private Resolution surfaceSize;

    /// <summary>The window's canvas, y down. Nothing else may use OpenGL until <see cref="End"/>.</summary>
    public SKCanvas Begin()
    {
        context.ResetContext();
        if (surface == null || surfaceSize != Display.Size)
        {
            surface?.Dispose();
            surfaceSize = Display.Size;
            using var window = new GRBackendRenderTarget(
                Display.Width,
                Display.Height,
                0,
                8,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void End() => context.Flush();

    /// <summary>Draws something else with OpenGL in the middle of the canvas.</summary>
    public T Interrupt<T>(Func<T> draw)
    {
        context.Flush();
        var result = draw();
        context.ResetContext();
        return result;
    }

    /// <summary>An image that shows whatever the target holds at the time.</summary>
    public SKImage Wrap(FrameTarget target)
    {
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, target.Texture, Rgba8);
        using var texture = new GRBackendTexture(target.Size.Width, target.Size.Height, false, info);
        return SKImage.FromTexture(
            context,
            texture,
            GRSurfaceOrigin.BottomLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
    }

    /// <summary>Copies the bound framebuffer into memory.</summary>
    public SKImage ReadBack(Resolution size, SKAlphaType alpha)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        var bottomUp = new byte[info.BytesSize];
        gl.ReadPixels(
            0,
            0,
            (uint)size.Width,
            (uint)size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bottomUp.AsSpan()
        );
        var topDown = new byte[info.BytesSize];
        for (var row = 0; row < size.Height; row++)
            bottomUp.AsSpan(row * info.RowBytes, info.RowBytes).CopyTo(topDown.AsSpan(^((row + 1) * info.RowBytes)));
        return SKImage.FromPixelCopy(info, topDown);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
    }
}
