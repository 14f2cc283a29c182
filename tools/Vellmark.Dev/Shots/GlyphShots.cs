/*
 * Shows the glyph sheets as a text of inline sprite tags, one line for each sheet, on a dark page
 * of 1920 by 1080. The shot instantiates a template whose Build registers the sheets first and
 * only then creates the label, because the tags refer to sheets by name. Row writes the tags for
 * one sheet.
 */
namespace Vellmark.Dev.Shots;

/// <summary>Every picture of a key or button, as texts show them.</summary>
public static class GlyphShots
{
    public static readonly Shot Glyphs = new(
        "kit-glyphs",
        sandbox =>
        {
            new Template("Glyphs", Build).Instantiate();
            sandbox.Step();
        }
    );

    private static void Build(SceneObject canvas)
    {
        foreach (var sheet in GlyphSheets.All)
            sheet.Register();
        canvas.Add<ScreenCanvas>();
        var page = canvas.AddChild("Page");
        UIRect.Of(page).Pin(Anchor.BottomLeft, Vector2.Zero).Size = new(1920, 1080);
        page.Add(new UIImage { Color = Color.Hex(0x1C1F38) });
        var text = canvas.AddChild("Text");
        UIRect.Of(text).Pin(Anchor.BottomLeft, new(40, 40)).Size = new(1840, 1000);
        text.Add(
            new Label
            {
                Text = string.Join("\n", GlyphSheets.All.Select(Row)),
                FontSize = 40,
                Wraps = true,
                LineSpacing = 0.6f,
            }
        );
    }

    /// <summary>
    /// A sheet of three sprites becomes three tags parted by spaces, in the highlight colour that
    /// the game's own action glyphs use. Long rows wrap in the label.
    /// </summary>
    private static string Row(SpriteSheet sheet) =>
        string.Join(
            ' ',
            sheet.Sprites.Select(sprite =>
                $"<sprite=\"{sheet.Name}\" name=\"{sprite.Name}\" color=#{InputActionGlyph.highlight_color}>"
            )
        );
}
