/*
 * Draws the emblems of the mutators, which ItemEmblems.Of matches to items by the text given to
 * Draw. Coral marks a part of many of them, against the untinted rest. Several depend on cuts made
 * between two layers: what is drawn before a cut loses a piece to it, and what follows stays
 * whole.
 */
using static Vellmark.Content.Loadouts.Motifs;
using static Vellmark.Content.Widgets.Svg;

namespace Vellmark.Content.Loadouts;

// The mutators.
public static partial class ItemEmblems
{
    public static readonly VectorSprite Mercy = Draw("Mercy")
        .Stroke("M18 10V92", 7, Gold)
        .Rounded("M28 16Q44 6 58 16T88 16V56Q72 66 58 56T28 56Z", 2);

    /// <summary>
    /// The teeth are mirrored around x 50, so 16 pairs with 84 and 42 with 58. A change to one side
    /// needs its counterpart on the other.
    /// </summary>
    public static readonly VectorSprite Fangs = Draw("Fangs")
        .Stroke("M12 20Q50 34 88 20", 13, Coral)
        .Rounded(
            "M16 33L36 38L29 88Q14 60 16 33ZM84 33L64 38L71 88Q86 60 84 33ZM42 39H48L45 56ZM52 39H58L55 56Z",
            1.5f
        );

    /// <summary>
    /// The rays run out to 52, past the hexagon's 43, so that the cuts split the rim right through
    /// into six plates. The centre is filled last with a radius of 19, inside the cut ring at 24.
    /// </summary>
    public static readonly VectorSprite ThickHides = Draw("Thick Hides")
        .Rounded(Polygon(50, 50, 43, 6), 4)
        .CutStroke(Polygon(50, 50, 24, 6) + Rays(50, 50, 24, 52, 6), 4.5f)
        .Fill(Polygon(50, 50, 19, 6), Coral);

    public static readonly VectorSprite Tailwind = Draw("Tailwind")
        .Stroke("M10 38H58a13 13 0 1 0 -12 -18M22 72H52a11 11 0 1 1 -10 15", 8)
        .Stroke("M8 55H78a13 13 0 1 0 -9 -22", 8, Coral);

    /// <summary>
    /// The last cut comes after the coin on purpose: it takes a bite out of the coin's upper right
    /// edge.
    /// </summary>
    public static readonly VectorSprite LeanYears = Draw("Lean Years")
        .Rounded("M10 54H90Q88 80 64 84V90H36V84Q12 80 10 54Z", 2)
        .CutStroke("M56 48L48 64L56 72", 4)
        .Place(Icons.Coin, 50, 26, 0.42f)
        .Cut(Circle(66, 16, 12));

    public static readonly VectorSprite EarlyRush = Draw("Early Rush")
        .Stroke("M22 10H78M22 90H78", 9)
        .Stroke("M30 12C30 40 46 42 46 50C46 58 30 60 30 88M70 12C70 40 54 42 54 50C54 58 70 60 70 88", 6)
        .Fill("M37 82Q38 68 50 62Q62 68 63 82Z", Coral);

    /// <summary>
    /// The filled disc makes a crescent of the round hole. Its centre is 8.6 from the hole's, and
    /// 8.6 + 13 exceeds the hole's radius of 16, so the disc joins the stone at the upper right.
    /// </summary>
    public static readonly VectorSprite LongSleep = Draw("Long Sleep")
        .Rounded("M24 80V36a26 26 0 0 1 52 0V80Z", 2)
        .Cut(Circle(50, 42, 16))
        .Fill(Circle(57, 37, 13))
        .Stroke("M10 89H90", 9, Coral);

    public static readonly VectorSprite Rubble = Draw("Rubble")
        .Rounded("M20 88L24 22H34V32L46 42L42 52L58 58L60 88Z", 2)
        .CutStroke("M16 56H36M34 72H64", 3.5f)
        .Rounded("M68 88L70 72L86 70L92 88ZM62 30L74 24L80 36L68 42ZM76 52L84 52L84 60L76 60Z", 2, Coral);

    public static readonly VectorSprite TrollBlood = Draw("Troll Blood").Place(Drop, 42, 47, 0.94f).Badge(Remedy);

    public static readonly VectorSprite Champions = Draw("Champions")
        .Place(Skull, 50, 64, 0.72f)
        .Over("M28 34L22 9L38 20L50 5L62 20L78 9L72 34Z", Gold);

    public static readonly VectorSprite RisingTide = Draw("Rising Tide")
        .Fill("M6 74C22 72 24 14 62 14C80 14 90 28 88 42C76 28 56 36 60 54C62 68 78 74 94 74Z")
        .Stroke("M9 87Q19 80 30 87T50 87T70 87T91 87", 7, Coral);

    /// <summary>
    /// The arrow points down and to the left at 225 degrees. Its tip is 54 * 0.62 = 33.5 from 67,
    /// 33, which puts it at about 43, 57, in the middle of the target. The wide cut along the same
    /// line keeps the rings off the shaft.
    /// </summary>
    public static readonly VectorSprite LongArms = Draw("Long Arms")
        .Stroke(Circle(44, 56, 33), 9)
        .Stroke(Circle(44, 56, 15), 9, Coral)
        .CutStroke("M44 56L92 8", 15)
        .Place(Arrow, 67, 33, 0.62f, 225);

    /// <summary>
    /// The second path is cut 17 wide and then drawn 9 wide, which leaves a gap of 4 on either side
    /// where it crosses the first. Both strings have to stay the same.
    /// </summary>
    public static readonly VectorSprite Disarray = Draw("Disarray")
        .Stroke("M10 74C46 74 44 26 78 26", 9)
        .Rounded("M76 12L94 26L76 40Z", 2)
        .CutStroke("M10 26C46 26 44 74 78 74", 17)
        .Stroke("M10 26C46 26 44 74 78 74", 9, Coral)
        .Rounded("M76 60L94 74L76 88Z", 2, Coral);

    public static readonly VectorSprite RestlessDead = Draw("Restless Dead")
        .Rounded("M20 90V42a30 32 0 0 1 60 0V90L65 78L50 90L35 78Z", 2)
        .Cut(Ellipse(38, 42, 6, 9) + Ellipse(62, 42, 6, 9))
        .Fill(Ellipse(50, 62, 6, 7), Coral);

    public static readonly VectorSprite NarrowPaths = Draw("Narrow Paths")
        .Stroke("M50 92V60L24 32V18", 10)
        .Rounded("M10 22L24 6L38 22Z", 2)
        .Stroke("M52 58L62 48", 10)
        .Stroke("M66 14L90 38M90 14L66 38", 9, Coral);

    public static readonly VectorSprite VowOfPeace = Draw("Vow of Peace")
        .Place(Icons.Sword, 50, 50, 0.98f)
        .CutStroke("M40 30L54 42L50 50L68 56", 7)
        .Badge(Draw("leaf").Fill("M12 88C4 30 40 10 90 10C90 60 70 96 12 88Z", Mint).CutStroke("M10 90L60 40", 7));
}
