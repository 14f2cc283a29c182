/*
 * Checks how marked-up text becomes runs of text and sprites, and how a label fits its text into a
 * box. The constructor registers two styles and two sprite sheets, which the tags then find by
 * name. RichText.Parse starts from the Plain look and returns runs, each with the look in force at
 * its place. The label test needs a box on the canvas, since shrinking depends on the room there.
 */
using static Vellmark.Engine.Tests.UI.CanvasWorld;

namespace Vellmark.Engine.Tests.UI;

public sealed class RichTextTests : IDisposable
{
    private static readonly TextLook Plain = new(Typeface.Regular, 20);

    private readonly CanvasWorld world = new();

    /// <summary>
    /// The sandbox is already up here, because field initialisers run before the constructor's
    /// body. The coin is in the default sheet, which a tag without a sheet name uses; the names
    /// with a space and an equals sign try the reading of attributes.
    /// </summary>
    public RichTextTests()
    {
        TextStyle.Named["Body Bold"] = new() { Typeface = Typeface.Bold };
        TextStyle.Named["Big"] = new() { Scale = 2 };
        new SpriteSheet(SpriteSheet.DefaultName, new VectorSprite("coin")).Register();
        new SpriteSheet("keys", new VectorSprite("Page Up"), new VectorSprite("=")).Register();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("a<style=Body Bold>b</style>c", "a:Regular20 b:Bold20 c:Regular20")]
    [InlineData("<STYLE=\"body bold\">a</Style></style>b", "a:Bold20 b:Regular20")]
    [InlineData("<style=Body Bold><style=Big>a</style>b", "a:Bold40 b:Bold20")]
    [InlineData("<size=30><style=Body Bold>a</size>b</style>c", "a:Bold30 b:Bold20 c:Regular20")]
    [InlineData("<style=Big><style=Unknown>a</style>b", "a:Regular40 b:Regular40")]
    [InlineData("<font=Some-SemiBold Face><size=50%>a<size=huge>b", "a:SemiBold10 b:SemiBold10")]
    [InlineData("1 < 2 <bow> 3", "1 < 2 <bow> 3:Regular20")]
    [InlineData("<sprite name=coin><sprite name=\"coin\"><sprite name=missing>", "coin:Regular20 coin:Regular20")]
    [InlineData(
        "<sprite=keys name=Page Up color=#FF0000><sprite=\"keys\" name=\"=\">",
        "Page Up:Regular20 =:Regular20"
    )]
    public void Tags_are_read_leniently(string markup, string expected)
    {
        // A run is written as its content, weight and size. Size and style may close crosswise:
        // after the closing size tag, b is bold but back at 20. An unknown style still pairs with
        // its closing tag, so Big stays in force and b is 40. Unknown tags remain text, while a
        // missing sprite yields no run.
        var runs = RichText
            .Parse(markup, Plain)
            .Select(run => $"{run.Sprite}{run.Text}:{run.Look.Typeface.Weight}{run.Look.Size}");
        Assert.Equal(expected, string.Join(' ', runs));
    }

    [Fact]
    public void A_sprite_takes_only_the_colour_of_its_own_tag()
    {
        var runs = RichText.Parse(
            "<color=#FF0000><voffset=-0.1em>a<sprite name=coin><sprite name=coin color=#00FF00>",
            Plain
        );
        // The first coin is white although it stands in red text; only a colour in the sprite's
        // own tag tints it.
        Assert.Equal([new Color(1, 0, 0), Color.White, new Color(0, 1, 0)], runs.Select(run => run.Look.Color!.Value));
        // The rise is kept in ems, not multiplied by the size of 20.
        Assert.Equal(-0.1f, runs[0].Look.Rise, 0.0001f);
    }

    [Fact]
    public void Text_shrinks_rather_than_cut_a_word_but_never_below_its_limit()
    {
        var label = new Label
        {
            Text = "Belagerungsmaschinen",
            FontSize = 30,
            SmallestScale = 0.5f,
        };
        var box = Box(world.Root, 250, 200, label);
        Assert.False(label.Overflows);
        // At most 33 high means that the word stands on one line, which it reaches by shrinking
        // from 30.
        Assert.InRange(label.TextSize.Y, 20, 33);

        // The scale may not go below 0.5, a size of 15, and 60 units leave only 3 for each of the
        // 20 letters. No step is run, so the answer has to follow the new size at once.
        box.Size = new(60, 20);
        Assert.True(label.Overflows);
    }
}
