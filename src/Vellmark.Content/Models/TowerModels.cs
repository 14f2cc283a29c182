/*
 * Builds the tower models by stacking simple solids, with y as height and the door facing positive
 * z. The fields go through Of, which pairs a name with a build function, and the forms are put
 * together when that function runs. Round supplies a shaft with deck and door, Gallery a timber
 * storey, and Crossbow the weapon of the Ballista. Heights are plain numbers added up by hand, so
 * raising one piece means raising what rests on it. AsPart comes before the final Up, while the
 * pivot is still at the origin; swapping them would shift the point the part turns about.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;
using static Vellmark.Content.Models.Masonry;

namespace Vellmark.Content.Models;

/// <summary>The towers. A part named "Barrel" turns to where its tower last shot.</summary>
public static class TowerModels
{
    /// <summary>
    /// Shared by the ball and the roof of HealingSpire, so the two keep one colour.
    /// </summary>
    private static readonly Paint Balm = Materials.Toon("Balm", 0x8FE3B4, 0x55B596);

    public static readonly Model Tower = Of("Tower", () => [Round(1.5f, 5.2f), Flagpole(4.2f).Up(5.3f)]);

    /// <summary>
    /// The shaft ends at 6.6 and the gallery is 2.1 high, so the roof starts at 8.7. Its tip comes
    /// to 12.3, and the flagpole starts at 12.1 to be rooted inside it.
    /// </summary>
    public static readonly Model Watchtower = Of(
        "Watchtower",
        () =>
            [
                Shaft(1.35f, 6.6f),
                Door(0.9f).At(0, 0, 1.62f),
                Gallery(3.3f).Up(6.6f),
                Pyramid(3.9f, 3.6f, 3.9f).Paint(Slate).Up(8.7f),
                Flagpole(1.6f).Up(12.1f),
            ]
    );

    /// <summary>
    /// The crossbow is scaled about its own foot, then named, then lifted, so it turns on its post
    /// just above the deck at 5.2.
    /// </summary>
    public static readonly Model Ballista = Of(
        "Ballista",
        () => [Round(1.7f, 5.2f), Crossbow().Scale(1.35f).AsPart("Barrel").Up(5.4f)]
    );

    /// <summary>
    /// The corner turrets go 2.6 out and are then turned by 45 degrees, which puts them about 1.84
    /// along both x and z, over the corners of a body 1.75 in half width.
    /// </summary>
    public static readonly Model Bastion = Of(
        "Bastion",
        () =>
            [
                Box(4.2f, 1.8f, 4.2f, bevel: 0.12f).Taper(0.86f).Paint(Stone),
                Box(3.5f, 6, 3.5f, bevel: 0.1f),
                SquareDeck(4.2f).Up(6),
                Group(
                        Lathe(6, (0.15f, -1.3f), (0.62f, -0.5f), (0.62f, 1.1f)),
                        Cone(0.85f, 1.2f, sides: 6).Paint(Slate).Up(1.1f)
                    )
                    .Around(4, 2.6f)
                    .Turn(45)
                    .Up(6),
                Hanging(1.3f, 2.2f).Around(4, 1.76f).Up(5.2f),
                Door(0.9f).At(0, 0, 2),
            ]
    );

    /// <summary>
    /// The gun is built standing up with its muzzles on top. Sinking it by 1.2 puts the pivot
    /// partway along the drum, and the tilt of 86 then points it forwards, 4 degrees above level.
    /// </summary>
    public static readonly Model Quicksling = Of(
        "Quicksling",
        () =>
            [
                Round(1.7f, 7.4f),
                Hanging().Around(4, 1.55f).Turn(45).Up(6.4f),
                Cylinder(0.8f, 1.2f).Paint(Timber).Up(7.4f),
                Group(
                        Cylinder(0.95f, 2, bevel: 0.2f).Paint(Wood),
                        Cylinder(1, 0.2f).Row(2, y: 1.1f).Paint(Iron).Up(0.9f),
                        Cylinder(0.24f, 1.7f, sides: 5).Paint(Steel).Around(5, 0.52f).Up(1.9f)
                    )
                    .Up(-1.2f)
                    .Tilt(86)
                    .AsPart("Barrel")
                    .Up(9.3f),
            ]
    );

    /// <summary>
    /// Two storeys on one shaft: 5.2 plus 2.1 gives the skirt roof at 7.3, and 8.4 plus 2.1 gives
    /// the top roof at 10.5. The shaft runs on to 9 so that it fills the gap between skirt and
    /// upper storey.
    /// </summary>
    public static readonly Model ArchersGallery = Of(
        "Archers' Gallery",
        () =>
            [
                Shaft(1.7f, 9),
                Door(0.9f).At(0, 0, 1.95f),
                Gallery(4.4f).Up(5.2f),
                Box(5.2f, 0.8f, 5.2f).Taper(0.55f).Paint(Tile).Up(7.3f),
                Gallery(3.1f).Up(8.4f),
                Pyramid(3.8f, 3.3f, 3.8f).Paint(Tile).Up(10.5f),
                Flagpole(1.6f).Up(13.6f),
            ]
    );

    /// <summary>
    /// The burning disc, 1.25 in radius, fits inside the cauldron's neck of 1.3 and lies level with
    /// the rim at 9.05.
    /// </summary>
    public static readonly Model OilCauldron = Of(
        "Oil Cauldron",
        () =>
            [
                Round(1.8f, 6.6f),
                Lathe(8, (0.7f, 0), (1.55f, 0.8f), (1.55f, 1.6f), (1.3f, 1.9f), (1.55f, 2.15f)).Paint(Iron).Up(6.9f),
                Cylinder(1.25f, 0.1f).Paint(Flame).Up(9.03f),
                Cone(0.5f, 1.2f, sides: 5).Paint(Flame).Around(3, 0.5f).Up(9.1f),
                Group(
                        Beam(new(0, 6.4f, 1.6f), new(0, 5.7f, 3), 0.6f).Paint(Iron),
                        Cone(0.24f, 0.9f, sides: 4).Tilt(180).Paint(Flame).At(0, 5.5f, 2.95f)
                    )
                    .Around(4)
                    .Turn(45),
            ]
    );

    /// <summary>
    /// The posts start at 7.2 and are 2.9 long, so the roof must sit at 10.1. The ball hangs free
    /// between them.
    /// </summary>
    public static readonly Model HealingSpire = Of(
        "Healing Spire",
        () =>
            [
                Round(1.45f, 7.2f),
                Hanging().Around(4, 1.32f).Turn(45).Up(6.3f),
                Cylinder(0.2f, 2.9f, sides: 5).Paint(Linen).Around(4, 1.15f).Up(7.2f),
                Ball(0.75f).Paint(Balm).Up(8.9f),
                Spire(1.9f, 3.2f, Balm).Up(10.1f),
            ]
    );

    private static Model Of(string name, Func<Form> build) => new(name, Materials.Building, build);

    /// <summary>
    /// The deck overhangs the shaft by 0.42 and the door stands 0.25 out from it: a radius of 1.5
    /// gives 1.92 and 1.75.
    /// </summary>
    private static Form Round(float radius, float height) =>
        [Shaft(radius, height), RoundDeck(radius + 0.42f).Up(height), Door(0.9f).At(0, 0, radius + 0.25f)];

    /// <summary>An open wooden storey on struts, 2.1 high.</summary>
    private static Form Gallery(float width) =>
        [
            Box(width, 0.95f, width).Paint(Wood),
            Box(width - 0.9f, 2.1f, width - 0.9f).Paint(Glass),
            Group(
                    Box(0.3f, 2.1f, 0.3f).At(width / 2 - 0.1f, 0, width / 2 - 0.1f),
                    Box(0.2f, 2.1f, 0.2f).At(0, 0, width / 2 - 0.05f),
                    Beam(new(0.7f, -1.3f, 0.7f), new(width / 2 - 0.2f, 0.1f, width / 2 - 0.2f), 0.26f)
                )
                .Paint(Timber)
                .Around(4),
        ];

    /// <summary>
    /// Faces positive z. The strings meet at z = -1.3, where the bolt's tail lies, so move both
    /// together. One limb is modelled and MirrorX supplies the other.
    /// </summary>
    private static Form Crossbow() =>
        [
            Cylinder(0.55f, 1.3f, sides: 6).Paint(Timber),
            Box(0.6f, 0.4f, 3.6f).Paint(Wood).Up(1.3f),
            Group(
                    Beam(new(0, 1.55f, 1.3f), new(1.4f, 1.55f, 1), 0.42f).Paint(Timber),
                    Beam(new(1.3f, 1.55f, 1.05f), new(2.4f, 1.55f, 0.1f), 0.4f, 0.2f).Paint(Banner),
                    Beam(new(2.35f, 1.55f, 0.1f), new(0, 1.75f, -1.3f), 0.1f).Paint(Linen)
                )
                .MirrorX(),
            Group(Box(0.2f, 3.3f, 0.2f).Paint(Linen), Cone(0.38f, 0.9f, sides: 4).Paint(Steel).Up(3.2f))
                .Tilt(90)
                .At(0, 1.82f, -1.3f),
        ];
}
