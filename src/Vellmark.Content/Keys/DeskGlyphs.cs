/*
 * Draws the sheets for keyboard and mouse from the outlines in GlyphShapes. Each key goes through
 * NamesOf, which lists its names, and then Keycap, which draws one cap for each; the mouse
 * pictures all start from one outline.
 */
using static Vellmark.Content.Keys.GlyphShapes;

namespace Vellmark.Content.Keys;

/// <summary>The pictures of the keyboard's keys and the mouse's buttons.</summary>
public static class DeskGlyphs
{
    /// <summary>A cap for each key in each language that names it otherwise, under the name it shows.</summary>
    public static readonly SpriteSheet Keys = new(
        InputActionGlyph.KeyboardSheet,
        Enum.GetValues<Key>().SelectMany(key => NamesOf(key).Select(name => Keycap(key, name)))
    );

    /// <summary>
    /// A language without a text falls back to the key's own name, and Distinct drops the repeats.
    /// With three languages of which one differs, four names shrink to two caps.
    /// </summary>
    private static IEnumerable<string> NamesOf(Key key)
    {
        var name = Keyboard.NameOf(key);
        var texts = TextFiles.Table;
        return Enumerable
            .Range(0, texts.Languages.Count)
            .Select(language => texts.Find(InputActionGlyph.KeyPrefix + name, language) ?? name)
            .Prepend(name)
            .Distinct();
    }

    public static readonly SpriteSheet Mouse = new(
        InputActionGlyph.MouseSheet,
        MouseWith("click_l").Fill("M44 6 C28 6 10 18 10 48 H44z"),
        MouseWith("click_r").Fill("M44 6 C60 6 78 18 78 48 H44z"),
        Wheel("click_m"),
        Wheel("scroll").Fill(Arrow(new(44, 58), new(0, -6))).Fill(Arrow(new(44, 76), new(0, 6))),
        Wheel("scroll+").Fill(Arrow(new(44, 66), new(0, -11))),
        Wheel("scroll-").Fill(Arrow(new(44, 68), new(0, 11)))
    );

    private static VectorSprite Keycap(Key key, string name)
    {
        Vector2? way = key switch
        {
            Key.Up => new(0, -20),
            Key.Down => new(0, 20),
            Key.Left => new(-20, 0),
            Key.Right => new(20, 0),
            _ => null,
        };
        // Arrow keys get an empty legend, which keeps the plate at its least width of 100, so (50,
        // 50) is its middle.
        return way is null ? Plate(name, name) : Plate(name, "").Cut(Arrow(new(50, 50), way.Value));
    }

    private static VectorSprite MouseWith(string name) => Blank(name, width: 88).Stroke(Box(10, 6, 78, 94, 34, 34), 8);

    private static VectorSprite Wheel(string name) => MouseWith(name).Stroke("M44 24 V40", 15);
}
