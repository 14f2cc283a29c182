/*
 * Lays out the lines left by a TextBlock's last Break, which must have run first, as text blobs,
 * sprite boxes and line extents. The constructor calls SetStretch repeatedly along each line, and
 * each call moves the shared pen to the right. Draw and StrikeThrough only replay those stored
 * positions, so another width or alignment needs a new object. The blobs are owned here until
 * Dispose; typefaces and sprites are only borrowed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>Broken lines turned into what the painter draws, with y down and the origin at the block's top.</summary>
internal sealed class TypesetText : IDisposable
{
    private const float ItalicSkew = -0.2f;

    private readonly List<(SKTextBlob Blob, Color? Color)> words = [];
    private readonly List<(Sprite Sprite, SKRect Box, Color Tint)> sprites = [];
    private readonly List<(float Left, float Width, float Baseline)> lines = [];

    /// <param name="alignment">The part of each line that lies left of the origin: 0, a half or 1.</param>
    public TypesetText(TextBlock block, float alignment)
    {
        foreach (var line in block.Lines)
        {
            // Width leaves out trailing blanks, so they do not shift the line: with width 100 and
            // alignment a half it runs from -50 to 50.
            var pen = -line.Width * alignment;
            lines.Add((pen, line.Width, line.Baseline));
            for (var i = line.Start; i < line.End; )
                i = SetStretch(block, i, line, ref pen);
        }
    }

    public void Draw(Painter painter, Color color, float alpha, Color outline, float outlineWidth)
    {
        // Outlines all go first, so that none covers a neighbouring letter's fill. A stroke
        // straddles the letter's edge and the fill is painted over its inner half, hence the
        // doubled width.
        if (outlineWidth > 0f)
            foreach (var (blob, _) in words)
                painter.Canvas.DrawText(
                    blob,
                    0f,
                    0f,
                    painter.Stroke(outline.Faded(color.A * alpha), outlineWidth * 2f)
                );
        foreach (var (blob, own) in words)
            painter.Canvas.DrawText(blob, 0f, 0f, painter.Fill(own?.Faded(color.A * alpha) ?? color.Faded(alpha)));
        foreach (var (sprite, box, tint) in sprites)
            sprite.Draw(painter, box, tint.Faded(color.A * alpha));
    }

    public void StrikeThrough(Painter painter, Color color, float em)
    {
        var thickness = em / 12f;
        foreach (var (left, width, baseline) in lines)
        {
            // Centres the bar at half a capital's height: an em of 24 gives a thickness of 2 and a
            // top 9.76 above the baseline.
            var top = baseline - (Typeface.CapitalHeight * em + thickness) / 2f;
            painter.Canvas.DrawRect(left, top, width, thickness, painter.Fill(color));
        }
    }

    public void Dispose()
    {
        foreach (var (blob, _) in words)
            blob.Dispose();
    }

    /// <summary>Sets the cells from the first on that share its look and font; answers where it stopped.</summary>
    private int SetStretch(TextBlock block, int first, TextBlock.Line line, ref float pen)
    {
        var lead = block.Cells[first];
        var (_, look, sprite) = block.Runs[lead.Run];
        var baseline = line.Baseline - look.Rise * look.Size;
        // Sprites, control characters and characters that no font can show are passed one cell at
        // a time and never enter a blob.
        if (lead.Glyph == null)
        {
            if (sprite != null)
                sprites.Add((sprite, SpriteBox(sprite, look.Size, pen, baseline), look.Color ?? Color.White));
            pen += lead.Advance;
            return first + 1;
        }

        var (ids, places) = (new List<ushort>(), new List<float>());
        var next = first;
        for (; next < line.End; next++)
        {
            var cell = block.Cells[next];
            // One blob run has one font, so a character borrowed from another face ends the
            // stretch.
            if (cell.Run != lead.Run || cell.Glyph == null || cell.Glyph.Face != lead.Glyph.Face)
                break;
            ids.Add(cell.Glyph.Id);
            // Counted from the block's origin, not from the stretch's start, which is why Draw
            // puts each blob at 0, 0.
            places.Add(pen);
            pen += cell.Advance;
        }

        using var font = Typeface.FontOf(lead.Glyph.Face, look.Size);
        using var builder = new SKTextBlobBuilder();
        font.SkewX = look.Italic ? ItalicSkew : 0f;
        builder.AddHorizontalRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(places), baseline);
        words.Add((builder.Build()!, look.Color));
        return next;
    }

    /// <summary>Centred on the capitals beside it.</summary>
    private static SKRect SpriteBox(Sprite sprite, float em, float pen, float baseline)
    {
        var height = sprite.HeightInText * em;
        var top = baseline - sprite.RiseInText * em - (Typeface.CapitalHeight * em + height) / 2f;
        return SKRect.Create(pen + TextBlock.SpriteMargin * em, top, height * sprite.Aspect, height);
    }
}
