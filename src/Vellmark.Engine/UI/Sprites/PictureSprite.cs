using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>A sprite of pixels that the renderer supplies. Without a window it shows nothing.</summary>
public sealed class PictureSprite(string name, Func<SKImage?> picture, float aspect = 1f) : Sprite(name)
{
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Shows what a camera draws, live.</summary>
    public PictureSprite(string name, RenderTexture texture)
        : this(name, () => texture.Image, (float)texture.Width / texture.Height) { }

    public PictureSprite(string name, Portrait portrait)
        : this(name, () => portrait.Image) { }

    public override float Aspect => aspect;

    public override void Draw(Painter painter, SKRect box, Color tint)
    {
        if (picture() is not { } image)
            return;
        var opaque = tint with { A = 1f };
        using var filter =
            opaque == Color.White
                ? null
                : SKColorFilter.CreateBlendMode((SKColor)Painter.ToSkia(opaque), SKBlendMode.Modulate);
        var brush = painter.Fill(Color.White.Faded(tint.A));
        brush.ColorFilter = filter;

        // Skia keeps the mipmaps it makes, which would freeze a live picture.
        painter.Canvas.DrawImage(image, box, image.IsTextureBacked ? new(SKFilterMode.Linear) : smooth, brush);
    }
}
