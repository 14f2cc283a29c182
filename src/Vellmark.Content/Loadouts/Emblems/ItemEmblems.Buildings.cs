/*
 * Draws the emblems of the building perks, each a vector sprite made once by a chain of calls that
 * starts with Draw. Calls apply in order: a cut removes only what was painted before it, and a
 * later shape lies on top. ItemEmblems.Of finds an emblem by comparing the text given to Draw with
 * an item's displayName, not with the field's name, so a text that differs leaves the item with
 * the hammer. Shared figures and tints come from Motifs, as do Badge, Over and Slanted.
 */
using static Vellmark.Content.Loadouts.Motifs;
using static Vellmark.Content.Widgets.Svg;

namespace Vellmark.Content.Loadouts;

// The perks of the buildings.
public static partial class ItemEmblems
{
    /// <summary>
    /// The tower stands a little left of and above the middle, because Badge clears a circle of
    /// radius 27 around 76, 75 for the star. HealingSpire uses the same pose, so only the badges
    /// tell the two apart.
    /// </summary>
    public static readonly VectorSprite MasterGunners = Draw("Master Gunners")
        .Place(Tower, 40, 48, 0.98f)
        .Badge(Draw("star").Rounded(Star(50, 54, 46, 22), 5, Gold));

    /// <summary>
    /// The top of Tower, at y 14, lands at 63 - 36 * 0.76 = 35.6, which leaves a gap below the
    /// crown, whose base is at 27.
    /// </summary>
    public static readonly VectorSprite TowerWarden = Draw("Tower Warden")
        .Place(Tower, 50, 63, 0.76f)
        .Rounded("M33 27L28 8L41 16L50 4L59 16L72 8L67 27Z", 2, Gold)
        .Stroke("M8 50H22M6 66H22M78 50H92M78 66H94", 6, Sky);

    public static readonly VectorSprite BorderWatch = Draw("Border Watch")
        .Place(Tower, 21, 56, 0.68f)
        .Place(Tower, 79, 56, 0.68f)
        .Stroke("M50 84V16", 5)
        .Rounded("M55 12L74 19L55 27Z", 2, Gold);

    /// <summary>
    /// The clapper comes first, so that the bell laid over it hides its upper part and cuts the gap
    /// between them.
    /// </summary>
    public static readonly VectorSprite RallyingBell = Draw("Rallying Bell")
        .Fill(Circle(50, 84, 10))
        .Over("M14 76Q26 64 27 42Q28 18 50 16Q72 18 73 42Q74 64 86 76Z", Gold)
        .Stroke("M50 7V14M8 40Q9 24 19 14M92 40Q91 24 81 14", 6);

    public static readonly VectorSprite OldStones = Draw("Old Stones")
        .Rounded("M16 90L20 38H36L38 90ZM62 90L64 38H80L84 90ZM10 28L13 13L88 10L90 28Z", 2.5f)
        .Rounded(Star(50, 58, 13, 3, points: 4), 1.5f, Lilac);

    public static readonly VectorSprite Cellars = Draw("Cellars").Place(House, 42, 42, 0.88f).Badge(Icons.Lock);

    public static readonly VectorSprite DeepSeams = Draw("Deep Seams")
        .Place(Draw("pick").Stroke("M50 14V102", 9).Rounded("M6 34Q50 -14 94 34Q50 10 6 34Z", 3, Sky), 46, 46, 0.9f, 40)
        .Badge(Draw("gem").Rounded("M26 14H74L94 42L50 92L6 42Z", 3, Gold).CutStroke("M2 42H98", 6));

    public static readonly VectorSprite Trawlers = Draw("Trawlers")
        .Rounded("M8 66H92L76 84H24Z", 2)
        .Stroke("M50 8V64", 5)
        .Rounded("M58 12Q84 32 84 56H58Z", 1.5f, Sky)
        .Rounded("M42 24V56H18Z", 1.5f, Gold);

    public static readonly VectorSprite Apprentices = Draw("Apprentices")
        .Rounded("M6 42H90V54Q66 56 64 70L76 86H28L40 70Q38 58 30 58Q12 58 6 42Z", 2)
        .Stroke("M50 28V10M34 30L24 16M66 30L76 16", 7, Gold);

    public static readonly VectorSprite Masons = Draw("Masons")
        .Slanted(it =>
            it.Rounded("M50 -8L76 50L50 58L24 50Z", 2)
                .CutStroke("M50 36V60", 13)
                .Stroke("M50 36V74", 6)
                .Stroke("M50 76V102", 14, Gold)
        );

    /// <summary>
    /// Arrow points up when unturned, so 90 degrees points right and 70 and 110 fan out around it.
    /// At scale 0.42 each is about 44 long, which fits between the tower's edge at 53 and the
    /// border.
    /// </summary>
    public static readonly VectorSprite ExtraLoopholes = Draw("Extra Loopholes")
        .Place(Tower, 30, 50, 0.92f)
        .Place(Arrow, 76, 32, 0.42f, 70)
        .Place(Arrow, 76, 54, 0.42f, 90)
        .Place(Arrow, 76, 76, 0.42f, 110);

    /// <summary>
    /// The third line of text stops at 46 because the seal needs the space: Over clears 5 units
    /// beyond its radius of 13. The seal comes last, so that it cuts its gap into both the page and
    /// the ribbon.
    /// </summary>
    public static readonly VectorSprite TownCharter = Draw("Town Charter")
        .Fill(Box(18, 14, 60, 70, 4))
        .Stroke("M14 14H82", 13)
        .CutStroke("M30 34H66M30 47H66M30 60H46", 5)
        .Rounded("M62 78L58 96L70 90L82 96L78 78Z", 1, Sky)
        .Over(Circle(70, 72, 13), Gold);

    public static readonly VectorSprite Ashlar = Draw("Ashlar").Place(Wall, 46, 42, 0.94f).Badge(Icons.Heart);

    public static readonly VectorSprite HighPerches = Draw("High Perches")
        .Rounded("M6 56Q50 10 94 56Q50 102 6 56Z", 2)
        .Cut(Circle(50, 56, 20))
        .Fill(Circle(50, 56, 13), Sky)
        .Stroke("M50 22V8M28 27L21 15M72 27L79 15", 6, Gold);

    public static readonly VectorSprite Millwrights = Draw("Millwrights")
        .Rounded("M33 92L42 44H58L67 92Z", 2, Sky)
        .Over("M50 42L16 18L26 6ZM50 42L74 6L86 18ZM50 42L86 62L76 74ZM50 42L26 76L14 64Z")
        .Over(Circle(50, 42, 6), Gold);

    /// <summary>
    /// The flame spans about y 49 to 72 at this scale, and so fits between the hoops cut at 45 and
    /// 77. Moving a hoop means moving or scaling the flame.
    /// </summary>
    public static readonly VectorSprite PowderKegs = Draw("Powder Kegs")
        .Fill("M26 30H66Q84 61 66 92H26Q8 61 26 30Z")
        .CutStroke("M8 45H84M8 77H84", 4.5f)
        .Stroke("M46 28Q48 10 68 17", 5)
        .Rounded(Star(80, 18, 16, 7, points: 7), 1, Gold)
        .Place(Flame, 46, 61, 0.26f);

    /// <summary>
    /// The door is cut down to 94, past the wall's foot at 90, so that no thin edge stays below it.
    /// The windows are joined to the same path as text.
    /// </summary>
    public static readonly VectorSprite StrongKeep = Draw("Strong Keep")
        .Rounded("M8 90V34H16V42H24V34H32V52H68V34H76V42H84V34H92V90ZM37 46V18H45V25H55V18H63V46Z", 1.5f)
        .Cut("M38 94V74a12 12 0 0 1 24 0V94Z" + Box(17, 54, 6, 14, 3) + Box(77, 54, 6, 14, 3))
        .Rounded("M50 4L66 9L50 14Z", 1.5f, Gold);

    public static readonly VectorSprite CrownLands = Draw("Crown Lands")
        .Rounded("M8 90Q50 44 92 90Z", 2, Mint)
        .CutStroke("M44 64L30 94M56 64L70 94M50 64V94", 3)
        .Place(Icons.Crown, 50, 33, 0.66f);

    public static readonly VectorSprite TownWatch = Draw("Town Watch").Place(House, 42, 42, 0.88f).Badge(Icons.Target);

    public static readonly VectorSprite AssassinsTraining = Draw("Assassin's Training")
        .Rounded("M50 6Q84 30 86 72L50 92L14 72Q16 30 50 6Z", 2)
        .Cut("M50 32Q68 44 70 64L50 76L30 64Q32 44 50 32Z")
        .Stroke("M39 55L44 58M61 55L56 58", 5, Gold);

    public static readonly VectorSprite HealingSpire = Draw("Healing Spire").Place(Tower, 40, 48, 0.98f).Badge(Remedy);
}
