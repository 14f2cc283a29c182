/*
 * Runs a whole frame and times its stages. Draw renders the cameras with textures first, so that
 * the main camera can show what they drew in the same frame, and then the main camera and the
 * canvas over it. The main camera paints into a picture of its own, which is rebuilt only when its
 * size or sample count changes, and the screen pass stretches that over the window. The painter
 * and the texture cameras are told last that the frame has ended.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vellmark.Desktop.Rendering;

/// <summary>Draws a frame into the window: the cameras with textures, the main camera, and the canvas on top.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Outline widths are given for a picture of this many lines.</summary>
    private const float OutlineLines = 1080;

    private readonly GL gl = GlLoader.Load();
    private readonly DrawList list = new();
    private readonly CanvasRenderer canvas = new();
    private readonly WorldPainter painter;
    private readonly ScreenPass screen;
    private readonly SkiaBridge skia;
    private readonly Func<Portrait, SKImage> takePortrait;
    private readonly GpuCache<RenderTexture, TextureCamera> textureCameras;

    /// <summary>Mesa's software rasteriser shades hidden pixels too when it multisamples; a larger picture is cheaper.</summary>
    private readonly bool isSoftware;
    private FrameTarget? picture;

    /// <summary>The window must be open.</summary>
    internal Renderer()
    {
        isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        painter = new(gl, Stats);
        screen = new(gl, Stats);
        skia = new(gl);
        // The studio borrows the painter and the Skia bridge, so both have to exist by now.
        takePortrait = new PortraitStudio(gl, painter, skia).Take;
        textureCameras = new(texture =>
        {
            var target = new FrameTarget(gl, new(texture.Width, texture.Height), samples: 4);
            return new(texture, target, skia.Wrap(target));
        });
    }

    public FrameStats Stats { get; } = new();

    public void Draw()
    {
        Stats.Reset();
        // Set anew each frame, so portraits go to the renderer that drew last, until Dispose
        // clears it.
        Portrait.Painter = takePortrait;
        var started = Stopwatch.GetTimestamp();
        gl.ResetState();
        DrawTextureCameras();
        DrawMainCamera();
        // Gathering happens within the time just measured and is reported apart: 5 ms in all with
        // 2 ms of gathering leaves 3.
        Stats.Submitting = Stopwatch.GetElapsedTime(started) - Stats.Gathering;

        started = Stopwatch.GetTimestamp();
        DrawCanvas();
        Stats.Canvas = Stopwatch.GetElapsedTime(started);
        painter.EndFrame();
        textureCameras.EndFrame();
    }

    /// <summary>What <see cref="Draw"/> has just drawn; ask before the window presents it.</summary>
    public SKImage Capture()
    {
        // The canvas was drawn last, through Skia, which changes GL state for itself.
        gl.ResetState();
        gl.DrawInto(0, Display.Size);
        return skia.ReadBack(Display.Size, SKAlphaType.Opaque);
    }

    public void Dispose()
    {
        // Unhooked first, so that no portrait is asked of a bridge already disposed.
        Portrait.Painter = null;
        canvas.Dispose();
        skia.Dispose();
    }

    private void DrawTextureCameras()
    {
        for (var i = 0; i < Camera.All.Count; i++)
            if (Camera.All[i].target is { } texture)
                textureCameras[texture].Draw(Camera.All[i], painter);
    }

    private void DrawMainCamera()
    {
        var camera = Camera.Main;
        // Without a main camera the window gets one plain colour, and the canvas is still drawn
        // over it.
        if (camera == null)
        {
            gl.DrawInto(0, Display.Size);
            gl.ClearColor(0.11f, 0.12f, 0.22f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }
        var started = Stopwatch.GetTimestamp();
        list.Gather(camera);
        Stats.Gathering = Stopwatch.GetElapsedTime(started);

        var target = PictureForSettings();
        painter.Paint(list, target, camera.background, Quality.ShadowResolution, OutlineLines, camera.silhouetteTint);
        screen.Draw(target, Quality.PostProcessing ? camera.fullScreenPass : null);
    }

    private void DrawCanvas()
    {
        canvas.Draw(skia.Begin());
        skia.End();
    }

    private FrameTarget PictureForSettings()
    {
        // Full screen always has the monitor's size, so there a lower resolution means a smaller picture, stretched.
        var lowered =
            Quality.FullScreen && Quality.WindowSize is { } asked
                ? Math.Min(1, (float)asked.Height / Display.Height)
                : 1;
        // If 720 lines are asked for on a display of 1440, lowered is 0.5, and a render scale of 1
        // becomes 0.5. The clamp keeps the picture between a tenth and twice the display's size
        // per side.
        var scale = Math.Clamp(Quality.RenderScale * lowered, 0.1f, 2);
        var samples = Quality.AntiAliasing;
        // Samples are traded for size: 4 at a scale of 1 become a scale of 1.5 with a single
        // sample, and the scale still stops at 2.
        if (isSoftware && samples > 1)
            (scale, samples) = (Math.Min(2, scale * (1 + samples / 8f)), 1);
        // Rounding up keeps a small scale from leaving a side with no pixels.
        var size = new Resolution(Maths.CeilToInt(Display.Width * scale), Maths.CeilToInt(Display.Height * scale));
        // On the first call picture is null, which differs from any size, so the second test never
        // reads a missing picture.
        if (picture?.Size != size || picture.Samples != samples)
        {
            picture?.Dispose();
            picture = new(gl, size, samples);
        }
        return picture;
    }
}
