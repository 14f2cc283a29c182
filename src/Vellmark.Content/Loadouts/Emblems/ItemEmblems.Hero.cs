/*
 * Draws the emblems of the perks for the hero and the treasury, from plain shapes and the figures
 * of Motifs. The text given to Draw has to equal the item's displayName, since ItemEmblems.Of
 * looks an emblem up by it. Names of inner figures, such as "die", play no part in that lookup.
 * Where a figure is set into another, the hole is cut first and the figure placed after, or the
 * cut would take the figure too.
 */
using static Vellmark.Content.Loadouts.Motifs;
using static Vellmark.Content.Widgets.Svg;

namespace Vellmark.Content.Loadouts;

// The perks of the hero and the treasury.
public static partial class ItemEmblems
{
    public static readonly VectorSprite Dowry = Draw("Dowry")
        .Rounded("M38 32C10 54 10 90 34 90H66C90 90 90 54 62 32ZM38 22L31 9H69L62 22Z", 2)
        .Cut(Circle(50, 64, 21))
        .Place(Icons.Coin, 50, 64, 0.38f);

    public static readonly VectorSprite BuriedTreasure = Draw("Buried Treasure")
        .Fill("M10 46V38Q10 16 32 16H68Q90 16 90 38V46Z" + Box(10, 51, 80, 35, 4))
        .Stroke("M27 20V42M73 20V42M27 55V82M73 55V82", 8, Gold)
        .Over(Box(42, 38, 16, 24, 5), Gold);

    /// <summary>
    /// The beam tilts, so the cords and pans hang from different heights: 30 on the left, 18 on the
    /// right. Each pan is 32 wide and starts 16 left of its beam end, at 4 for 20 and at 64 for 80,
    /// which keeps it centred.
    /// </summary>
    public static readonly VectorSprite Moneylender = Draw("Moneylender")
        .Stroke("M50 12V86M32 88H68M20 30L80 18", 7)
        .Stroke("M20 30L7 62M20 30L33 62M80 18L67 48M80 18L93 48", 3)
        .Fill("M4 62a16 13 0 0 0 32 0ZM64 48a16 13 0 0 0 32 0Z", Gold);

    public static readonly VectorSprite CountingHouse = Draw("Counting House")
        .Stroke("M14 86H24M14 73H24", 10, Gold)
        .Stroke("M44 86H56M44 73H56M44 60H56", 10, Gold)
        .Stroke("M76 86H86M76 73H86M76 60H86M76 47H86", 10, Gold)
        .Stroke("M12 52L36 30L50 38L82 12M62 11H84V31", 7);

    public static readonly VectorSprite LuckyPenny = Draw("Lucky Penny").Place(Icons.Coin, 44, 44, 0.86f).Badge(Remedy);

    public static readonly VectorSprite Recklessness = Draw("Recklessness")
        .Place(Icons.Heart, 50, 52, 1.05f)
        .CutStroke("M54 18L42 44L58 56L46 92", 7);

    /// <summary>
    /// The plume is drawn first, and the circle then removes its lower end, so that it stays clear
    /// of the helm.
    /// </summary>
    public static readonly VectorSprite LoneChampion = Draw("Lone Champion")
        .Stroke("M50 26Q52 2 80 12", 13, Coral)
        .Cut(Circle(50, 55, 32))
        .Place(Helm, 50, 55, 0.92f);

    /// <summary>
    /// Only the baton is drawn inside Slanted. The cut and the star come after it, so that the star
    /// stands upright, and the glints take the two corners that the baton leaves free.
    /// </summary>
    public static readonly VectorSprite Marshal = Draw("Marshal")
        .Slanted(it => it.Stroke("M50 12V88", 16).Stroke("M50 2V10M50 90V98", 21, Gold))
        .Cut(Circle(50, 50, 22))
        .Rounded(Star(50, 51, 17, 8), 2, Sky)
        .Place(Glint, 22, 22, 0.28f)
        .Place(Glint, 78, 78, 0.28f);

    public static readonly VectorSprite RuneRibbon = Draw("Rune Ribbon")
        .Rounded("M27 9H73V91L50 74L27 91Z", 3, Lilac)
        .CutStroke("M42 22V62M42 22L60 33L42 44L60 62", 6);

    public static readonly VectorSprite Featherweight = Draw("Featherweight")
        .Slanted(it =>
            it.Fill("M50 -10C78 14 78 58 50 82C22 58 22 14 50 -10Z")
                .CutStroke("M58 38L76 22M42 56L24 40M58 60L74 48", 3.5f)
                .Stroke("M50 22V108", 5.5f, Sky)
        );

    /// <summary>
    /// The die is drawn straight, so that its pips have simple coordinates, and is turned as a
    /// whole. Turned by 18 degrees at scale 1.05, its half width of 35 grows to at most about 46,
    /// which still fits around 50.
    /// </summary>
    public static readonly VectorSprite Brinkmanship = Draw("Brinkmanship")
        .Place(
            Draw("die")
                .Fill(Box(15, 15, 70, 70, 14))
                .Fill(
                    Circle(33, 33, 7) + Circle(67, 33, 7) + Circle(50, 50, 7) + Circle(33, 67, 7) + Circle(67, 67, 7),
                    Theme.Red
                ),
            50,
            50,
            1.05f,
            18
        );

    public static readonly VectorSprite PlateArmour = Draw("Plate Armour")
        .Rounded("M34 13Q50 26 66 13L74 16Q70 42 78 44L70 70L76 88H24L30 70L22 44Q30 42 26 16Z", 2)
        .CutStroke("M50 30V60M22 70H78", 4)
        .Over("M6 38Q6 16 24 14L22 34ZM94 38Q94 16 76 14L78 34Z", Sky);

    public static readonly VectorSprite Courser = Draw("Courser")
        .Rounded("M26 91C26 66 32 34 52 21L56 7L64 19C76 25 85 44 92 58L82 68L63 56C61 70 71 80 73 91Z", 2)
        .Cut(Circle(68, 36, 3.8f))
        .Stroke("M43 18L24 20M33 32L12 36M25 48L7 54M20 65L6 72", 8, Gold);

    /// <summary>
    /// The cross has the same green as the liquid in Motifs.Flask, written out in both places.
    /// </summary>
    public static readonly VectorSprite Liniment = Draw("Liniment")
        .Fill(Box(16, 34, 68, 56, 16))
        .Fill(Box(22, 14, 56, 15, 5), Gold)
        .Stroke("M50 49V75M37 62H63", 11, Color.Hex(0x4FCB84));

    public static readonly VectorSprite Spurs = Draw("Spurs")
        .Rounded("M34 10H62V54L88 68Q94 86 80 86H58L54 80H48V86H34Z", 2)
        .CutStroke("M30 24H66", 4)
        .Stroke("M22 68H48L62 56", 6, Gold)
        .Over(Star(18, 68, 15, 7, points: 6), Gold);

    public static readonly VectorSprite IronShoes = Draw("Iron Shoes")
        .Place(Icons.Horseshoe, 46, 44, 0.86f)
        .Badge(Draw("blow").Rounded(Star(50, 50, 50, 24, points: 8), 2, Gold));

    public static readonly VectorSprite Caltrops = Draw("Caltrops")
        .Rounded("M50 6L59 52L92 82L50 68L8 82L41 52Z", 2)
        .Over("M42 58H58L50 94Z", Sky);

    /// <summary>
    /// The flags "1 0" make the arc take the long way round, counter-clockwise over the left side.
    /// Other flags would draw a different arc and lose the opening on the right, where the
    /// arrowhead sits.
    /// </summary>
    public static readonly VectorSprite SecondChance = Draw("Second Chance")
        .Stroke("M80 26A38 38 0 1 0 88 54", 9)
        .Rounded("M90 10V36H64Z", 2)
        .Place(Icons.Heart, 50, 54, 0.48f);

    /// <summary>
    /// The hole has a radius of 28. The bolt's farthest corners are about 45 from its middle, or 25
    /// at scale 0.55, so a gap stays around it.
    /// </summary>
    public static readonly VectorSprite ThunderousReturn = Draw("Thunderous Return")
        .Rounded(Star(50, 50, 47, 33, points: 10), 1.5f)
        .Cut(Circle(50, 50, 28))
        .Place(Bolt, 50, 50, 0.55f);
}
