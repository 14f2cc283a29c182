/*
 * Draws the interface's emblems from path data, each built once as the class is initialised and
 * shared from then on. A drawing is a chain of steps whose order matters: a fill or stroke lies
 * over the steps before it, and a cut takes away only from those, so moving a call changes the
 * picture. Svg supplies the common outlines as strings, which + joins into one path, and its
 * Rounded widens an outline by the radius on every side. Theme.Install registers the emblems
 * listed in InText so that texts can show them.
 */
namespace Vellmark.Content.Widgets;

/// <summary>
/// The emblems of the interface itself: solid, round-cornered and white, unless they are things of a colour.
/// </summary>
public static class Icons
{
    private const string CrownOutline = "M18 76L10 30L33 48L50 20L67 48L90 30L82 76Z";

    /// <summary>
    /// Must stay above Coin: static fields are initialised in the order they are written, so
    /// further down it would still be a default colour when Coin reads it.
    /// </summary>
    private static readonly Color DeepGold = Color.Hex(0xE09F3E);

    public static readonly VectorSprite Coin = new VectorSprite("coin")
        .Fill(Svg.Circle(50, 50, 46), DeepGold)
        .Fill(Svg.Circle(50, 50, 36), Color.Hex(0xFFD35C))
        .Rounded("M50 31L64 50L50 69L36 50Z", 3, DeepGold);

    public static readonly VectorSprite Heart = new VectorSprite("heart")
        .Rounded("M50 86C22 66 10 52 10 36C10 14 40 8 50 32C60 8 90 14 90 36C90 52 78 66 50 86Z", 3, Theme.Red)
        .Stroke("M22 36Q23 27 31 26", 6, Color.Hex(0xFFB3A3));

    /// <summary>
    /// The three balls sit on the tips of the outline. The cut line runs from 8 to 92, past both
    /// flanks, so it parts the rim from the crown completely.
    /// </summary>
    public static readonly VectorSprite Crown = new VectorSprite("crown")
        .Rounded(CrownOutline, 4)
        .Fill(Svg.Circle(50, 16, 8) + Svg.Circle(9, 27, 7) + Svg.Circle(91, 27, 7))
        .CutStroke("M8 67H92", 5);

    /// <summary>
    /// The centre lies at 54 because a five-pointed star reaches less far down than up: 43 above
    /// it, but only 43 · cos 36°, about 35, below. With the rounding of 5 it spans roughly 6 to 94.
    /// </summary>
    public static readonly VectorSprite Star = new VectorSprite("star").Rounded(Svg.Star(50, 54, 43, 21), 5);

    /// <summary>A star not given, beside the <see cref="Star"/>s that are.</summary>
    public static readonly VectorSprite StarOutline = new VectorSprite("star_outline").Stroke(
        Svg.Star(50, 54, 40, 19),
        7
    );

    /// <summary>
    /// The shackle's ends reach 46, four units into the body that starts at 42, so no gap shows
    /// between them.
    /// </summary>
    public static readonly VectorSprite Lock = new VectorSprite("lock")
        .Stroke("M32 46V32a18 18 0 0 1 36 0V46", 11)
        .Fill(Svg.Box(17, 42, 66, 50, 11))
        .Cut(Svg.Circle(50, 62, 7))
        .CutStroke("M50 62V77", 7);

    /// <summary>
    /// Drawn upright from about -10 to 105, which is longer than the box; it fits because the turn
    /// of 45 degrees lays it along the diagonal, about 141 long.
    /// </summary>
    public static readonly VectorSprite Sword = new VectorSprite("sword").Place(
        new VectorSprite("upright sword")
            .Rounded("M50 -8L58 5V62H42V5Z", 2)
            .CutStroke("M50 12V54", 3.5f)
            .Stroke("M30 70H70M50 70V92", 10)
            .Fill(Svg.Circle(50, 97, 8.5f)),
        50,
        50,
        degrees: 45
    );

    /// <summary>
    /// The cut closes along the middle line at 50, so only the right half is hollowed and the left
    /// stays solid.
    /// </summary>
    public static readonly VectorSprite Shield = new VectorSprite("shield")
        .Rounded("M50 9Q66 19 84 20V46Q84 76 50 92Q16 76 16 46V20Q34 19 50 9Z", 3)
        .Cut("M50 23Q61 29 73 31V46Q73 68 50 80Z");

    /// <summary>
    /// The second circle bites the crescent out of the first. The small star lies inside that bite,
    /// so it has to be added after the cut.
    /// </summary>
    public static readonly VectorSprite Moon = new VectorSprite("moon")
        .Fill(Svg.Circle(48, 52, 42))
        .Cut(Svg.Circle(68, 36, 34))
        .Rounded(Svg.Star(72, 32, 14, 4, points: 4), 1.5f);

    public static readonly VectorSprite Sun = new VectorSprite("sun")
        .Fill(Svg.Circle(50, 50, 22))
        .Stroke(Svg.Rays(50, 50, 34, 44, 8), 9);

    public static readonly VectorSprite Banner = new VectorSprite("banner")
        .Stroke("M22 10V92", 9)
        .Rounded("M35 17H86L72 37L86 57H35Z", 3);

    public static readonly VectorSprite Target = new VectorSprite("target")
        .Stroke(Svg.Circle(50, 50, 32), 9)
        .Stroke(Svg.Rays(50, 50, 25, 45, 4), 9)
        .Fill(Svg.Circle(50, 50, 9));

    public static readonly VectorSprite Horseshoe = new VectorSprite("horseshoe")
        .Stroke("M31 84C8 56 18 17 50 17C82 17 92 56 69 84", 19)
        .Stroke("M19 88H34M66 88H81", 11)
        .Cut(
            Svg.Circle(22, 56, 3.4f)
                + Svg.Circle(78, 56, 3.4f)
                + Svg.Circle(29, 29, 3.4f)
                + Svg.Circle(71, 29, 3.4f)
                + Svg.Circle(50, 17, 3.4f)
        );

    /// <summary>
    /// The cut clears whatever the handle's thick stroke adds above 42. The head ends at 37, which
    /// leaves a gap of 5, and it is filled last because it lies wholly within the area cut.
    /// </summary>
    public static readonly VectorSprite Hammer = new VectorSprite("hammer").Place(
        new VectorSprite("upright hammer")
            .Stroke("M50 44V98", 13)
            .Cut(Svg.Box(0, 0, 100, 42))
            .Fill(Svg.Box(19, 4, 62, 33, 7)),
        50,
        52,
        degrees: 40
    );

    /// <summary>
    /// The teeth are strokes that start under the disc and end at 38, beyond its edge at 34. The
    /// hole comes last, to go through disc and teeth alike.
    /// </summary>
    public static readonly VectorSprite Gear = new VectorSprite("gear")
        .Stroke(Svg.Rays(50, 50, 20, 38, 8), 17)
        .Fill(Svg.Circle(50, 50, 34))
        .Cut(Svg.Circle(50, 50, 15));

    /// <summary>
    /// Strokes only 2 long and 8 wide make the seven keys, and the long one from 30 to 70 the space
    /// bar.
    /// </summary>
    public static readonly VectorSprite Keyboard = new VectorSprite("keyboard")
        .Fill(Svg.Box(2, 22, 96, 58, 10))
        .CutStroke("M18 38h2M38 38h2M59 38h2M80 38h2M28 51h2M49 51h2M70 51h2M30 66H70", 8);

    /// <summary>
    /// Both cut lines start or end outside the body, at 12 above its top of 14 and at 22 and 78
    /// around its sides of 26 and 74, so the buttons come fully apart.
    /// </summary>
    public static readonly VectorSprite Mouse = new VectorSprite("mouse")
        .Fill(Svg.Box(26, 14, 48, 72, 24))
        .CutStroke("M50 12V44M22 44H78", 5);

    public static readonly VectorSprite Gamepad = new VectorSprite("gamepad")
        .Stroke("M18 68L27 42H73L82 68", 28)
        .Fill(Svg.Box(20, 28, 60, 36, 12))
        .CutStroke("M22 46H38M30 38V54", 6)
        .Cut(Svg.Circle(66, 50, 4.5f))
        .Cut(Svg.Circle(75, 41, 4.5f));

    public static readonly VectorSprite ArrowRight = new VectorSprite("arrow_right").Stroke(
        "M18 50H80M58 28L80 50L58 72",
        11
    );

    /// <summary>Points down, at what is beneath it.</summary>
    public static readonly VectorSprite Pointer = new VectorSprite("pointer").Rounded(
        "M50 88L16 48H37V12H63V48H84Z",
        6
    );

    /// <summary>
    /// Mirrors ChevronRight about 50, with 65 against 35 and 31 against 69; change the two
    /// together.
    /// </summary>
    public static readonly VectorSprite ChevronLeft = new VectorSprite("chevron_left").Stroke("M65 16L31 50L65 84", 17);
    public static readonly VectorSprite ChevronRight = new VectorSprite("chevron_right").Stroke(
        "M35 16L69 50L35 84",
        17
    );
    public static readonly VectorSprite Check = new VectorSprite("check").Stroke("M14 53L39 77L86 25", 18);
    public static readonly VectorSprite Cross = new VectorSprite("cross").Stroke("M21 21L79 79M79 21L21 79", 16);
    public static readonly VectorSprite Plus = new VectorSprite("plus").Stroke("M50 16V84M16 50H84", 16);
    public static readonly VectorSprite Play = new VectorSprite("play").Rounded("M29 18L83 50L29 82Z", 7);
    public static readonly VectorSprite Pause = new VectorSprite("pause").Fill(
        Svg.Box(19, 14, 22, 72, 7) + Svg.Box(59, 14, 22, 72, 7)
    );

    /// <summary>The game runs faster than usual.</summary>
    public static readonly VectorSprite Faster = new VectorSprite("faster").Fill(
        "M10 18 L48 50 L10 82z M50 18 L88 50 L50 82z"
    );

    /// <summary>A night that is harder than its numbers say.</summary>
    public static readonly VectorSprite Surge = new VectorSprite("surge").Stroke(
        "M28 48L50 28L72 48M28 72L50 52L72 72",
        12,
        Theme.Red
    );

    /// <summary>
    /// The lighter facets meet at a height of 40, and the pale line drawn last covers that seam.
    /// </summary>
    public static readonly VectorSprite Gem = new VectorSprite("gem")
        .Rounded("M28 16H72L92 40L50 88L8 40Z", 4, Color.Hex(0x456FC0))
        .Fill("M28 16H72L62 40H38ZM38 40H62L50 88Z", Color.Hex(0x6FA8F0))
        .Stroke("M14 40H86", 3, Color.Hex(0xB9D6FA));

    public static readonly VectorSprite Energy = new VectorSprite("energy").Rounded(
        "M60 6L18 56H46L36 94L82 40H54L66 6Z",
        4,
        Color.Hex(0x7FD1A8)
    );

    /// <summary>A screen that plays, struck through: the removal of advertisements.</summary>
    public static readonly VectorSprite NoAds = new VectorSprite("no_ads")
        .Fill(Svg.Box(10, 22, 80, 56, 10))
        .Cut("M40 36L64 50L40 64Z")
        .Stroke("M14 86L86 14", 9, Theme.Red);

    /// <summary>
    /// Eleven times as wide as the other boxes, and symmetrical about 550: the dots lie 76 to
    /// either side, and the bars taper from 18 high near the middle to 6 at the ends.
    /// </summary>
    public static readonly VectorSprite Flourish = new VectorSprite("flourish", width: 1100)
        .Rounded("M550 16L584 50L550 84L516 50Z", 4)
        .Fill("M0 47L440 41V59L0 53ZM1100 53L660 59V41L1100 47Z")
        .Fill(Svg.Circle(474, 50, 11) + Svg.Circle(626, 50, 11));

    /// <summary>
    /// What a text can show with <c>&lt;sprite name=coin&gt;</c>; the emblems of the buttons on the match's screen
    /// among them, by which a text names their actions to a mouse player.
    /// </summary>
    public static Sprite[] InText =>
        [
            Coin,
            Heart,
            ArrowRight,
            Crown,
            Star,
            Lock,
            Sword,
            Shield,
            Moon,
            Sun,
            Check,
            Banner,
            Target,
            Horseshoe,
            Hammer,
            Pause,
            Faster,
        ];
}
