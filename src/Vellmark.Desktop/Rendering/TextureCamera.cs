using SkiaSharp;

namespace Vellmark.Desktop.Rendering;

/// <summary>What stands behind a <see cref="RenderTexture"/> while a camera draws into it.</summary>
internal sealed class TextureCamera(RenderTexture texture, FrameTarget target, SKImage image) : IDisposable
{
    private readonly DrawList list = new();

    /// <summary>Without sun shadows: these views are small, and the shadow map is the dearest pass.</summary>
    public void Draw(Camera camera, WorldPainter painter)
    {
        list.Gather(camera);
        painter.Paint(list, target, camera.background, shadowResolution: 0, outlineLines: target.Size.Height * 0.6f);
        texture.Image = image;
    }

    public void Dispose()
    {
        texture.Image = null;
        image.Dispose();
        target.Dispose();
    }
}
