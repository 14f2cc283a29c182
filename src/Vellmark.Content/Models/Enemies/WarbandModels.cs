/*
 * Defines the enemy's people, each a name and a function that returns its shapes for Enemy. Many
 * start from the shared Body and Head and pass what they hold to RightArm, while others replace
 * the body or head with shapes of their own. Heights are matched by hand: where a body is scaled
 * or a rider is seated, the head, hat and arm have to be moved to suit. Poacher and Deadeye bypass
 * RightArm and name their own "Weapon" part. Axe is the one helper here and serves three models
 * with different lengths.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Anatomy;
using static Vellmark.Content.Models.SoldierModels;

namespace Vellmark.Content.Models;

/// <summary>The enemy's people. Each has one thing, on its head or in its hands, that no other has.</summary>
public static class WarbandModels
{
    /// <summary>
    /// The round shield is tilted to face forward before it is turned 40 degrees to the side.
    /// Turned first, it would just spin about its own axis. It sits at negative x, away from the
    /// axe arm.
    /// </summary>
    public static readonly Model Raider = Enemy(
        "Raider",
        () =>
            [
                Body(),
                Head(),
                Dome(0.54f, 0.55f, sides: 6).Darker(0.1f).Up(2),
                Horns(0.8f, 0.7f).Up(2.2f),
                Cylinder(0.52f, 0.14f, sides: 6).Paint(Wood).Tilt(90).Turn(-40).At(-0.62f, 1.05f, 0.36f),
                RightArm(Axe(1.4f)),
            ]
    );

    /// <summary>
    /// The bow is one crescent outline that runs up the outer edge and back down the inner one, so
    /// the order of its points matters. The move before AsPart sets the bow away from the part's
    /// origin, and the move after it places that origin on the body.
    /// </summary>
    public static readonly Model Poacher = Enemy(
        "Poacher",
        () =>
            [
                Body().Scale(0.85f, 1, 0.9f),
                Head(),
                Cone(0.6f, 1.35f, sides: 5).Tilt(-28).At(0, 1.95f, 0.02f),
                Cylinder(0.2f, 1.1f, sides: 4).Paint(Linen).Lean(-28).At(-0.1f, 0.95f, -0.62f),
                Plate(0.18f, (0, -1.2f), (0.62f, -0.5f), (0.62f, 0.5f), (0, 1.2f), (0.38f, 0.42f), (0.38f, -0.42f))
                    .Paint(Thatch)
                    .Scale(1.15f)
                    .Turn(-90)
                    .Lean(62)
                    .At(-0.3f, 0, 0.55f)
                    .AsPart("Weapon")
                    .At(0.35f, 1.4f, 0.1f),
            ]
    );

    /// <summary>
    /// An iron cylinder stands in for the head. The shield's middle panel is 0.32 deep against the
    /// board's 0.24 and 0.06 taller, so it stands out and does not share a surface with it. The
    /// crenels sit at 2.3, the board's height, and need to change with it.
    /// </summary>
    public static readonly Model Shieldbearer = Enemy(
        "Shieldbearer",
        () =>
            [
                Body().Scale(1.15f, 1, 1.1f),
                Cylinder(0.5f, 0.85f, sides: 6).Paint(Iron).Up(1.6f),
                Group(
                        Box(2, 2.3f, 0.24f).Paint(Iron.Lighter(0.2f)),
                        Box(0.9f, 2.36f, 0.32f),
                        Box(0.5f, 0.4f, 0.24f).Paint(Steel).Up(2.3f).Row(3, x: 0.75f)
                    )
                    .Tilt(-10)
                    .At(-0.1f, 0.2f, 1),
                RightArm([Box(0.16f, 1, 0.16f).Paint(Timber), Blob(0.34f, sides: 4).Paint(Steel).Up(1.1f)])
                    .At(0.3f, 0, -0.2f),
            ]
    );

    /// <summary>
    /// The shaft is lowered by 0.7, so the hand grips it above its lower end and it reaches 2.9,
    /// while the blade's point goes on to 3.6. The scale of 1.3 widens the blade sideways only and
    /// leaves those heights alone. Shaft and blade are slanted as one group so they stay joined.
    /// </summary>
    public static readonly Model Halberdier = Enemy(
        "Halberdier",
        () =>
            [
                Body(),
                Head(),
                Lathe(6, (0.92f, 2.02f), (0.45f, 2.22f), (0, 2.65f)).Darker(0.1f),
                RightArm(
                    Group(
                            Box(0.18f, 3.6f, 0.16f).Paint(Wood).Up(-0.7f),
                            Plate(
                                    0.14f,
                                    (-0.5f, 2.4f),
                                    (0, 2.15f),
                                    (0.75f, 1.85f),
                                    (0.85f, 2.85f),
                                    (0.15f, 2.65f),
                                    (0, 3.6f),
                                    (-0.15f, 2.6f)
                                )
                                .Paint(Steel)
                                .Scale(1.3f, 1, 1)
                        )
                        .Tilt(-32)
                        .Lean(12)
                ),
            ]
    );

    /// <summary>
    /// The hat brim is a cylinder with three sides, and the turn of 60 degrees swaps its corners
    /// with its flat sides, so it points the other way. The crossbow's bow is drawn upright and
    /// tilted 90 degrees to lie flat across the stock.
    /// </summary>
    public static readonly Model Deadeye = Enemy(
        "Deadeye",
        () =>
            [
                Lathe(5, (0.85f, 0), (0.5f, 1.5f), (0.3f, 1.75f)).Darker(0.15f),
                Head(),
                Cylinder(0.7f, 0.14f, sides: 3).Turn(60).Paint(Ink).Up(2.1f),
                Cylinder(0.36f, 0.7f, sides: 5).Paint(Ink).Up(2.2f),
                Spike(new(0.3f, 2.4f, 0), new(0.6f, 3.5f, -0.7f), 0.34f).Lighter(0.2f),
                Group(
                        Box(0.26f, 0.26f, 2).Paint(Wood).At(0, 0, 0.9f),
                        Plate(0.18f, (-1.25f, -0.55f), (0, 0.3f), (1.25f, -0.55f), (0, -0.05f))
                            .Paint(Steel)
                            .Tilt(90)
                            .At(0, 0.2f, 1.6f)
                    )
                    .AsPart("Weapon")
                    .At(0.2f, 1.3f, 0),
            ]
    );

    /// <summary>
    /// Arm, chain and ball are placed end to end: the chain starts at (1.2, 1.7, 0.2), where the
    /// arm stops, so change both points together. The group is mirrored to arm both sides and is
    /// not named as a part. The crest is turned 90 degrees to run from front to back.
    /// </summary>
    public static readonly Model Thresher = Enemy(
        "Thresher",
        () =>
            [
                Body().Scale(1.25f, 1.05f, 1.15f),
                Head().Up(0.1f),
                Plate(
                        0.24f,
                        (-0.45f, 0),
                        (-0.6f, 0.75f),
                        (-0.15f, 0.45f),
                        (0.05f, 1),
                        (0.3f, 0.45f),
                        (0.75f, 0.6f),
                        (0.5f, -0.1f)
                    )
                    .Turn(90)
                    .Up(2.2f),
                Group(
                        Beam(new(0.7f, 1.5f, 0), new(1.2f, 1.7f, 0.2f), 0.34f, sides: 3).Paint(Flesh),
                        Beam(new(1.2f, 1.7f, 0.2f), new(1.6f, 1, 0.3f), 0.16f, sides: 3).Paint(Iron),
                        Blob(0.5f, sides: 4, roughness: 0.3f).Paint(Steel).At(1.7f, 0.8f, 0.3f)
                    )
                    .MirrorX(),
            ]
    );

    /// <summary>
    /// The final scale of 1.25 covers the whole figure, so the sizes inside are before that growth:
    /// the helm's top at 2.45 ends up at about 3.06. The sword is stretched before it is tilted, so
    /// the stretch follows the blade and does not skew it.
    /// </summary>
    public static readonly Model Oathbreaker = Enemy(
        "Oathbreaker",
        () =>
            Group(
                    Body().Paint(Iron),
                    Plate(0.14f, (-0.6f, 0), (0.6f, 0), (1, -1.6f), (0, -1.3f), (-1, -1.6f))
                        .Tilt(24)
                        .At(0, 1.7f, -0.45f),
                    Pyramid(0.75f, 0.7f, 0.8f).Lean(25).At(0.65f, 1.45f, 0).MirrorX(),
                    Box(0.75f, 0.8f, 0.8f).Paint(Steel).Up(1.65f),
                    Box(0.6f, 0.16f, 0.1f).Paint(Flame).At(0, 2.05f, 0.4f),
                    Plate(0.14f, (0.2f, 0), (0.5f, -0.3f), (0.9f, 1)).Up(2.3f).MirrorX(),
                    RightArm(Sword().Scale(1.7f, 1.5f, 1.5f).Tilt(-20).Lean(20))
                )
                .Scale(1.25f)
    );

    /// <summary>A tall standard above a stout back, so it is found at once in a crowd.</summary>
    public static readonly Model Warbearer = Enemy(
        "Warbearer",
        () =>
            [
                Body().Scale(1.15f, 1, 1.1f),
                Head(),
                Dome(0.58f, 0.6f, sides: 6).Paint(Iron).Up(2),
                Box(0.7f, 0.18f, 0.12f).Paint(Flame).At(0, 2.3f, 0.5f),
                Pennant(5.2f, 2.2f).At(0, 0.6f, -0.7f),
                Cone(0.32f, 0.6f, sides: 4).Paint(Steel).At(0, 5.8f, -0.7f),
                RightArm(Axe(1.1f)),
            ]
    );

    /// <summary>
    /// Both tines start on the line of the main antler beam, so they must move if its end points
    /// do. Painting, mirroring and lifting the group once keeps the two sides alike.
    /// </summary>
    public static readonly Model HedgeWitch = Enemy(
        "Hedge Witch",
        () =>
            [
                Lathe(6, (0.95f, 0), (0.45f, 1.3f), (0.55f, 1.55f), (0.3f, 1.75f)),
                Head().At(0, -0.1f, 0.12f),
                Group(
                        Beam(new(0.2f, 0, 0), new(0.9f, 0.9f, 0), 0.2f, 0.14f, sides: 3),
                        Spike(new(0.5f, 0.4f, 0), new(0.4f, 1.2f, 0.1f), 0.2f),
                        Spike(new(0.75f, 0.7f, 0), new(1.4f, 0.8f, -0.1f), 0.2f)
                    )
                    .Paint(Bone)
                    .MirrorX()
                    .Up(2.1f),
                Dome(0.55f, 0.45f, sides: 6).Paint(Crop).At(0, 1.95f, 0.08f),
                RightArm([
                    Box(0.16f, 2, 0.16f).Paint(Timber).Up(-0.8f),
                    Blob(0.4f, sides: 4).Paint(Crop.Lighter(0.2f)).Up(1.4f),
                ]),
            ]
    );

    /// <summary>
    /// The body is squashed to 0.75 of its height, so the head comes down by 0.45 and the arm by
    /// 0.3 to meet it. The helmet's radii shrink and widen in turn, 0.85, 0.5, 0.66, 0.28, 0.42 and
    /// 0, which gives stepped ridges up to a point.
    /// </summary>
    public static readonly Model Delver = Enemy(
        "Delver",
        () =>
            [
                Body().Scale(1.35f, 0.75f, 1.35f),
                Head().At(0, -0.45f, 0.1f),
                Eyes(0.4f).At(0, 1.4f, 0.5f),
                Lathe(6, (0.85f, 1.6f), (0.5f, 2.05f), (0.66f, 2.1f), (0.28f, 2.55f), (0.42f, 2.6f), (0, 3.3f))
                    .Paint(Steel.Darker(0.1f)),
                RightArm([
                        Box(0.16f, 1.3f, 0.16f).Paint(Timber),
                        Plate(0.18f, (-0.85f, 0.9f), (0, 1.5f), (0.85f, 0.9f), (0, 1.2f)).Paint(Iron).Turn(60),
                    ])
                    .At(0.3f, -0.3f, 0),
            ]
    );

    /// <summary>
    /// Mount and rider are one model. The rider's head and axe arm are both raised by 1.05 from
    /// their standing places, so a change in seat height must reach both, and the coat, hat and
    /// pennant too. The band around the mount is slightly wider than the body beneath it, which
    /// keeps it visible. One leg mirrored in x and z gives four.
    /// </summary>
    public static readonly Model Outrider = Enemy(
        "Outrider",
        () =>
            [
                Group(
                        Lathe(6, (0.4f, 0), (0.72f, 0.5f), (0.88f, 1.9f), (0.6f, 2.7f)).Tilt(90).At(0, 1.15f, -1.4f),
                        Box(1, 0.9f, 0.95f).Taper(0.55f).Tilt(105).At(0, 1.15f, 1.2f),
                        Spike(new(0.5f, 0.8f, 0.8f), new(0.55f, -0.1f, 1.1f), 0.5f).MirrorX().MirrorZ()
                    )
                    .Paint(Timber),
                Spike(new(0.35f, 0.85f, 1.8f), new(0.75f, 1.6f, 2.4f), 0.26f).Paint(Bone).MirrorX(),
                Lathe(6, (0.84f, 0), (0.94f, 1.2f)).Darker(0.15f).Tilt(90).At(0, 1.15f, -0.7f),
                Lathe(5, (0.7f, 1.5f), (0.5f, 2), (0.66f, 2.5f), (0.3f, 2.75f)),
                Head().Up(1.05f),
                Cone(0.52f, 0.8f, sides: 5).Up(3.1f),
                Pennant(2.6f).At(-0.3f, 1.7f, -0.7f),
                RightArm(Axe(1.2f)).Up(1.05f),
            ]
    );

    /// <summary>
    /// The warp sweeps the hem back with the square of its depth below 1.5: nearly nothing at 1.4,
    /// 0.58 at 0.7 and 1.76 at 0.1. Without the Max, the square would also push the hood back,
    /// since it loses the sign. Unlike Warlock's robe, this bend is part of the resting shape.
    /// </summary>
    public static readonly Model Wraith = Enemy(
        "Wraith",
        () =>
            [
                Lathe(6, (0, 0.1f), (0.7f, 0.7f), (0.8f, 1.4f), (0.6f, 1.9f), (0.62f, 2.5f), (0, 3.3f))
                    .Warp(point => point with { Z = point.Z - MathF.Pow(MathF.Max(0, 1.5f - point.Y), 2) * 0.9f })
                    .Lighter(0.45f),
                Box(0.62f, 0.55f, 0.3f).Paint(Ink).At(0, 2, 0.5f),
                Eyes(0.3f, 0.17f).At(0, 2.2f, 0.62f),
                Spike(new(0.55f, 1.8f, 0), new(1.25f, 1.7f, 1.3f), 0.5f).Lighter(0.45f).MirrorX(),
            ]
    );

    /// <summary>
    /// Builds an axe with the foot of its handle at the origin. The length changes the handle but
    /// not the blade, which sits 0.2 below the top: at 1.4 it is placed at 1.2 and its edge spans
    /// 0.8 to 1.6. The slant comes last, on the group, so the blade stays on the handle at any
    /// length.
    /// </summary>
    private static Form Axe(float length) =>
        Group(
                Box(0.16f, length, 0.16f).Paint(Timber),
                Plate(0.14f, (0, -0.1f), (0.65f, -0.4f), (0.72f, 0.4f), (0, 0.2f)).Paint(Steel).Up(length - 0.2f)
            )
            .Tilt(-15)
            .Lean(10);
}
