/*
 * Supplies the tints, shared figures and drawing helpers from which the ItemEmblems are put
 * together. Draw starts a sprite, and the extensions below combine cuts with shapes so that the
 * gaps look alike everywhere. The figures are used at many scales and angles, so a change to one
 * shows in every emblem that places it.
 */
using static Vellmark.Content.Widgets.Svg;

namespace Vellmark.Content.Loadouts;

/// <summary>The tints of the items' emblems, and the figures that several of them share.</summary>
internal static class Motifs
{
    /// <summary>
    /// The tints have to stay above the figures. Static fields are set in the order of the text, so
    /// a figure placed higher would read a tint that is not set yet.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFD35C);
    public static readonly Color Sky = Color.Hex(0x9CD2FF);
    public static readonly Color Mint = Color.Hex(0x9BEFB4);
    public static readonly Color Lilac = Color.Hex(0xD2B0FF);
    public static readonly Color Coral = Color.Hex(0xFF9C8A);

    public static readonly VectorSprite Tower = Draw("tower")
        .Rounded("M28 92L33 40H25V14H35V24H45V14H55V24H65V14H75V40H67L72 92Z", 1.5f)
        .Cut("M42 95V77a8 8 0 0 1 16 0V95Z" + Box(46.5f, 42, 7, 17, 3.5f));

    public static readonly VectorSprite Wall = Draw("wall")
        .Rounded("M9 84V22H26V36H41V22H59V36H74V22H91V84Z", 1.5f)
        .CutStroke("M4 52H96M4 69H96M35 52V69M65 52V69M50 69V88", 4);

    /// <summary>
    /// The chimney is drawn before the roof, which covers its foot: the chimney reaches down to 38,
    /// while the roof's slope passes it between about 27 and 37.
    /// </summary>
    public static readonly VectorSprite House = Draw("house")
        .Fill(Box(21, 52, 58, 38, 3) + Box(66, 14, 11, 24, 2))
        .Cut("M41 92V72a9 9 0 0 1 18 0V92Z")
        .Rounded("M11 47L50 13L89 47Z", 3, Sky);

    public static readonly VectorSprite Helm = Draw("helm")
        .Rounded("M22 82V48a28 30 0 0 1 56 0V82L60 91H40Z", 2)
        .CutStroke("M33 54H67M50 54V96", 10);

    /// <summary>
    /// Points up when unturned, and turns clockwise with the degrees given to Place. It runs from
    /// -4 to 101, slightly more than the icon's height, so emblems place it scaled down.
    /// </summary>
    public static readonly VectorSprite Arrow = Draw("arrow")
        .Stroke("M50 20V92", 6.5f)
        .Rounded("M50 -4L62 25H38Z", 2)
        .Rounded("M50 72L61 83V101L50 91L39 101V83Z", 1.5f, Sky);

    /// <summary>
    /// The liquid's arc shares the centre of the glass: 26, 59 and 74, 59 both lie about 24.3 from
    /// 50, 63. Against the glass's radius of 31, this leaves a wall of nearly 7.
    /// </summary>
    public static readonly VectorSprite Flask = Draw("flask")
        .Fill(Circle(50, 63, 31) + Box(39, 20, 22, 22))
        .Stroke("M37 21H63", 8)
        .Fill(Box(42, 4, 16, 11, 3), Gold)
        .Fill("M26 59Q38 52 50 59T74 59A24.3 24.3 0 1 1 26 59Z", Color.Hex(0x4FCB84));

    public static readonly VectorSprite Skull = Draw("skull")
        .Fill(Circle(50, 42, 35))
        .Fill(Box(30, 60, 40, 32, 8))
        .Cut(Circle(35, 47, 10) + Circle(65, 47, 10) + "M50 58L56 69H44Z")
        .CutStroke("M43 80V95M57 80V95", 4.5f);

    public static readonly VectorSprite Flame = Draw("flame")
        .Fill("M50 4C56 28 82 40 82 64a32 30 0 0 1 -64 0C18 50 26 42 31 32C34 42 38 46 43 46C40 30 44 16 50 4Z", Coral)
        .Fill("M52 50C56 62 66 66 66 77a16 14 0 0 1 -32 0C34 66 48 62 52 50Z", Gold);

    public static readonly VectorSprite Bolt = Draw("bolt").Rounded("M60 6L22 56H46L39 94L78 41H54Z", 2.5f, Gold);

    public static readonly VectorSprite Drop = Draw("drop")
        .Fill("M50 4C62 30 80 46 80 64a30 30 0 0 1 -60 0C20 46 38 30 50 4Z", Theme.Red)
        .Stroke("M33 65Q34 77 45 81", 6);

    /// <summary>
    /// The bars are this thick because Badge shrinks them to 0.47, where 26 becomes about 12.
    /// </summary>
    public static readonly VectorSprite Remedy = Draw("remedy").Stroke("M50 19V81M19 50H81", 26, Mint);
    public static readonly VectorSprite Rise = Draw("rise").Stroke("M22 48L50 20L78 48M22 82L50 54L78 82", 17, Gold);
    public static readonly VectorSprite Glint = Draw("glint").Rounded(Star(50, 50, 44, 12, points: 4), 3, Gold);

    /// <summary>
    /// The name matters for the sprites of ItemEmblems, which are looked up by it. For figures like
    /// those here it serves no lookup in Of.
    /// </summary>
    public static VectorSprite Draw(string name) => new(name);

    /// <summary>Sets a small figure into the lower right corner, with a gap around it.</summary>
    public static VectorSprite Badge(this VectorSprite emblem, VectorSprite figure) =>
        emblem.Cut(Circle(76, 75, 27)).Place(figure, 76, 75, 0.47f);

    /// <summary>Lays a shape on top, with a gap around it.</summary>
    public static VectorSprite Over(this VectorSprite emblem, string outline, Color? color = null) =>
        emblem.CutStroke(outline, 10).Rounded(outline, 1, color);

    /// <summary>Draws something upright, and lays it along the diagonal, where there is most room.</summary>
    public static VectorSprite Slanted(this VectorSprite emblem, Func<VectorSprite, VectorSprite> upright) =>
        emblem.Place(upright(Draw("upright")), 50, 50, degrees: 45);
}
