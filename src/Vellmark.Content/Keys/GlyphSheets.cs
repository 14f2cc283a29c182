namespace Vellmark.Content.Keys;

/// <summary>The pictures of keys and buttons, for every kind of device.</summary>
public static class GlyphSheets
{
    public static readonly IReadOnlyList<SpriteSheet> All =
    [
        DeskGlyphs.Keys,
        DeskGlyphs.Mouse,
        PadGlyphs.Xbox,
        PadGlyphs.PlayStation,
        PadGlyphs.Switch,
        PadGlyphs.Generic,
    ];
}
