/*
 * Draws the emblems of the hero's weapons, matched to the items by the text given to Draw. The
 * long ones are drawn upright inside Slanted, which turns them by 45 degrees, so their coordinates
 * may leave the range of 0 to 100. Figures that must keep their own angle are placed outside it.
 */
using static Vellmark.Content.Loadouts.Motifs;
using static Vellmark.Content.Widgets.Svg;

namespace Vellmark.Content.Loadouts;

// The hero's weapons.
public static partial class ItemEmblems
{
    /// <summary>
    /// The blade's tip at y -10 is 60 from the middle. Once turned, that is about 42 to the right
    /// and 42 up, so it lands near 92, 8 and stays inside the icon.
    /// </summary>
    public static readonly VectorSprite Sword = Draw("Sword")
        .Slanted(it =>
            it.Rounded("M50 -10L58 4V63H42V4Z", 2)
                .CutStroke("M50 10V54", 3.5f)
                .Stroke("M50 72V94", 9)
                .Stroke("M30 70H70", 10, Gold)
                .Fill(Circle(50, 99, 8.5f), Gold)
        );

    public static readonly VectorSprite Spear = Draw("Spear")
        .Slanted(it =>
            it.Stroke("M50 30V110", 7)
                .Rounded("M50 -13Q68 14 50 32Q32 14 50 -13Z", 2)
                .CutStroke("M50 4V22", 3)
                .Rounded("M57 42L82 52L57 64Z", 2, Sky)
                .Stroke("M41 35H59", 7, Gold)
        );

    /// <summary>
    /// The cut follows the arrow's line and comes after string and bow, so that both are parted
    /// before the arrow is laid through them.
    /// </summary>
    public static readonly VectorSprite Bow = Draw("Bow")
        .Stroke("M16 14L30 70L86 84", 3)
        .Stroke("M16 14C50 8 92 50 86 84", 10, Gold)
        .CutStroke("M30 70L90 10", 12)
        .Place(Arrow, 55, 45, 0.92f, 45);

    public static readonly VectorSprite LightningWand = Draw("Lightning Wand")
        .Stroke("M12 90L44 56", 10)
        .Stroke("M34 48L52 66", 8, Sky)
        .Place(Bolt, 67, 33, 0.68f, 22)
        .Place(Glint, 24, 24, 0.26f)
        .Place(Glint, 80, 76, 0.2f);

    public static readonly VectorSprite ShadowCodex = Draw("Shadow Codex")
        .Fill(Box(16, 7, 68, 86, 9), Lilac)
        .CutStroke("M28 4V74", 3.5f)
        .Cut(Box(23, 74, 70, 14, 7))
        .Stroke("M31 81H80", 6)
        .Cut("M35 40Q56 14 77 40Q56 66 35 40Z")
        .Fill(Ellipse(56, 40, 5, 10));

    public static readonly VectorSprite Falchion = Draw("Falchion")
        .Slanted(it =>
            it.Rounded("M42 63Q44 26 36 -8Q54 0 68 16Q58 40 57 63Z", 2)
                .Stroke("M50 72V97", 9)
                .Stroke("M32 64Q34 71 50 71Q74 71 68 90", 8, Gold)
                .Fill(Circle(50, 100, 7), Gold)
        );

    /// <summary>
    /// The cut matches the body of Flask: its centre at 50, 63 lands at 62, 62.7, and its radius of
    /// 31 shrinks to 28. The cut of 33 therefore leaves a gap of about 5 between flask and vial.
    /// </summary>
    public static readonly VectorSprite PotionVials = Draw("Potion Vials")
        .Place(
            Draw("vial")
                .Fill(Box(38, 14, 24, 80, 12))
                .Fill(Box(43, 44, 14, 45, 7), Color.Hex(0xA878F0))
                .Stroke("M38 16H62", 9),
            24,
            46,
            0.8f,
            -16
        )
        .Cut(Circle(62, 63, 33))
        .Place(Flask, 62, 51, 0.9f);

    /// <summary>
    /// The box comes last and covers the handle between the two blades, joining them from x 42 to
    /// 58.
    /// </summary>
    public static readonly VectorSprite Axe = Draw("Axe")
        .Slanted(it =>
            it.Stroke("M50 2V108", 9, Gold)
                .Rounded("M58 20Q70 18 78 4Q98 30 78 56Q70 42 58 40ZM42 20Q30 18 22 4Q2 30 22 56Q30 42 42 40Z", 2)
                .Fill(Box(42, 19, 16, 22))
        );

    /// <summary>
    /// The drop is placed after Slanted, in the turned fork, so that it hangs upright.
    /// </summary>
    public static readonly VectorSprite BloodWand = Draw("Blood Wand")
        .Slanted(it => it.Stroke("M50 56V108", 9).Stroke("M27 18C20 44 36 54 50 54C64 54 80 44 73 18", 7))
        .Place(Drop, 69, 28, 0.46f);
}
