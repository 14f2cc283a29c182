using System.Text;
using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>One weight of the interface's typeface. Characters it lacks are borrowed from the system's fonts.</summary>
public sealed class Typeface
{
    public static readonly Typeface Light = new("Light");
    public static readonly Typeface Regular = new("Regular");
    public static readonly Typeface Medium = new("Medium");
    public static readonly Typeface SemiBold = new("SemiBold");
    public static readonly Typeface Bold = new("Bold");

    // Vertical metrics, in ems. They put the middle of a capital in the middle of its line.
    internal const float Ascent = 0.97f;
    internal const float Descent = 0.24f;
    internal const float CapitalHeight = 0.73f;

    private const float MeasuringSize = 256f;

    private readonly Dictionary<int, Glyph?> glyphs = [];
    private readonly Lazy<SKTypeface> face;

    private Typeface(string weight)
    {
        Weight = weight;
        face = new(() => InterPackage.Load(weight));
    }

    public string Weight { get; }

    /// <summary>The font file, for what draws before the canvas is there.</summary>
    public byte[] File => InterPackage.FileOf(Weight);

    /// <summary>The weight that a font's name mentions ("Serif-Bold" is bold), or null when it mentions none.</summary>
    public static Typeface? Named(string name)
    {
        foreach (var typeface in (ReadOnlySpan<Typeface>)[SemiBold, Bold, Medium, Light, Regular])
            if (name.Contains(typeface.Weight, StringComparison.OrdinalIgnoreCase))
                return typeface;
        return null;
    }

    /// <summary>Whether this machine has a shape for every character of the text.</summary>
    public bool CanShow(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune) && Find(rune.Value) == null)
                return false;
        return true;
    }

    /// <summary>A font for code that paints letters itself. The caller disposes of it.</summary>
    public SKFont AtSize(float size) => FontOf(face.Value, size);

    internal static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    internal Glyph? Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            glyph =
                Measure(face.Value, Lookalike(codePoint))
                ?? Measure(SKFontManager.Default.MatchCharacter(codePoint), codePoint);
            glyphs[codePoint] = glyph;
        }
        return glyph;
    }

    /// <summary>Few fonts have the small dash, and the ordinary one says the same.</summary>
    private static int Lookalike(int codePoint) => codePoint == '﹘' ? '–' : codePoint;

    private static Glyph? Measure(SKTypeface? face, int codePoint)
    {
        if (face == null)
            return null;
        using var font = FontOf(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return id == 0 ? null : new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}

/// <summary>A character's shape in some font, and how far it moves the pen, in ems.</summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
