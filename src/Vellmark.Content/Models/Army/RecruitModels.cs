/*
 * Assembles the player's units from a body or robe, headgear and a weapon, modelled facing +z.
 * Most shared headgear is built at its final height, so a unit can simply list it, while weapons
 * are built round their own origin and handed to RightArm. Melee and Ranged turn the finished list
 * into a Model with the base material of that kind. Where a body alone is scaled, its height
 * factor stays 1, because the headgear and shoulder pieces sit at fixed heights.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.SoldierModels;

namespace Vellmark.Content.Models;

/// <summary>The player's units. Head and weapon tell the kinds apart; the swordsman is among the soldiers.</summary>
public static class RecruitModels
{
    public static readonly Model Pikeman = Melee("Pikeman", () => [Body(), Head(), KettleHat(), RightArm(Pike())]);

    /// <summary>
    /// The helm fills the place of the head, so there is no Head() here. The shoulder domes are set
    /// at 0.75 for the widened body and are not scaled with it.
    /// </summary>
    public static readonly Model Flailman = Melee(
        "Flailman",
        () =>
            [
                Body().Scale(1.25f, 1, 1.2f),
                GreatHelm(),
                Dome(0.45f, 0.4f, sides: 6).Paint(Steel).At(0.75f, 1.4f, 0).MirrorX(),
                RightArm(Flail()),
            ]
    );

    /// <summary>
    /// The cape is a triangle hanging 1.3 down from its own origin. Tilting it by 50 before it is
    /// moved swings the point back, to about y 0.8 and z -1.35, while the top edge stays at the
    /// shoulders.
    /// </summary>
    public static readonly Model Vaulter = Melee(
        "Vaulter",
        () =>
            [
                Body().Scale(0.85f, 1, 0.85f),
                Head(),
                Dome(0.5f, 0.45f, sides: 6).Paint(Steel).Up(2),
                Plate(0.12f, (0, 0), (0.75f, 0.35f), (0.95f, 1.05f), (0.2f, 0.55f))
                    .Paint(Linen)
                    .At(0.3f, 2.05f, 0)
                    .MirrorX(),
                Plate(0.1f, (-0.45f, 0), (0.45f, 0), (0, -1.3f)).Tilt(50).Lighter(0.2f).At(0, 1.65f, -0.35f),
                RightArm(Mallet()),
            ]
    );

    public static readonly Model Longbowman = Ranged(
        "Longbowman",
        () => [Body(), Head(), FeatheredCap(), Quiver(), RightArm(Bow(2.5f))]
    );

    /// <summary>
    /// The torch on the back is built upright from y 0 and moved as a group, so the flame at 2.25
    /// stays on the rim of its basket. Its tip ends at 0.9 + 2.25 + 0.85 = 4.
    /// </summary>
    public static readonly Model FireArcher = Ranged(
        "Fire Archer",
        () =>
            [
                Body(),
                Head(),
                Lathe(6, (0.55f, 1.95f), (0.5f, 2.35f), (0, 2.6f)).Darker(0.15f),
                Group(
                        Cylinder(0.07f, 2, sides: 4).Paint(Timber),
                        Lathe(5, (0.15f, 1.9f), (0.42f, 2.25f)).Paint(Iron),
                        Cone(0.36f, 0.85f, sides: 5).Up(2.25f).Paint(Flame)
                    )
                    .At(-0.45f, 0.9f, -0.55f),
                RightArm(Bow(1.6f)),
            ]
    );

    /// <summary>
    /// The apron leans back by 10 to follow the robe, which narrows from 0.82 at the foot to 0.5 at
    /// y 1.
    /// </summary>
    public static readonly Model Herbalist = Ranged(
        "Herbalist",
        () =>
            [
                Robe().Paint(Linen),
                Box(0.5f, 1.3f, 0.12f).Tilt(-10).At(0, 0.2f, 0.68f),
                Head(),
                Lathe(8, (1, 2.05f), (0.42f, 2.25f), (0.3f, 2.55f), (0, 2.6f)),
                RightArm([
                    Cylinder(0.08f, 2.2f, sides: 4).Up(-0.7f).Paint(Wood),
                    Blob(0.4f, sides: 5).Up(1.7f).Paint(Leaf.Lighter(0.3f)),
                ]),
            ]
    );

    /// <summary>
    /// The cone is turned almost upside down, so it hangs like a beard from 1.85 to about 1.17. The
    /// staff ends at 2 - 0.7 = 1.3, and the ice starts at 1.2 to cover its end.
    /// </summary>
    public static readonly Model FrostMage = Ranged(
        "Frost Mage",
        () =>
            [
                Robe(),
                Head(),
                Lathe(6, (0.72f, 2.02f), (0.42f, 2.2f), (0, 3.5f)).Paint(Ice),
                Cone(0.3f, 0.7f, sides: 4).Tilt(165).Paint(Linen).At(0, 1.85f, 0.42f),
                RightArm([
                    Cylinder(0.08f, 2, sides: 4).Up(-0.7f).Paint(Timber),
                    Lathe(4, (0, 1.2f), (0.3f, 1.6f), (0, 2.2f)).Paint(Ice),
                ]),
            ]
    );

    /// <summary>
    /// The rider is shrunk alone, bow included; the kite keeps its size. The struts end at y 2.25
    /// and z -0.5, the very offset of the kite, so the two must be changed together.
    /// </summary>
    public static readonly Model KiteRider = Ranged(
        "Kite Rider",
        () =>
            [
                Group(Body(), Head(), Dome(0.5f, 0.4f, sides: 6).Paint(Timber).Up(2.05f), RightArm(Bow(1.3f)))
                    .Scale(0.7f),
                Beam(new(0.3f, 1, -0.2f), new(0.7f, 2.25f, -0.5f), 0.1f).Paint(Timber).MirrorX(),
                Group(
                        Wing(2.1f).MirrorX(),
                        Slab(0.16f, [new(0, 1), new(0.45f, -0.9f), new(0, -2), new(-0.45f, -0.9f)]).Paint(Linen)
                    )
                    .At(0, 2.25f, -0.5f),
            ]
    );

    /// <summary>
    /// The plume's outline is drawn in x and y, and the turn by 90 lays it from front to back, its
    /// long end behind. Scaling the whole group last lets the parts keep the measures of an
    /// ordinary unit.
    /// </summary>
    public static readonly Model Warden = Melee(
        "Warden",
        () =>
            Group(
                    Body().Scale(1.3f, 1, 1.25f),
                    GreatHelm(),
                    Plate(0.26f, (-0.3f, 2.55f), (-0.15f, 3.25f), (0.5f, 3.15f), (0.9f, 2.2f)).Turn(90).Paint(Linen),
                    Dome(0.52f, 0.45f, sides: 6).Paint(Steel).At(0.78f, 1.38f, 0).MirrorX(),
                    Shield().Scale(1.6f).Turn(-30).At(-0.85f, 0.15f, 0.6f),
                    RightArm(Mallet().Scale(1.2f))
                )
                .Scale(1.4f)
    );

    /// <summary>
    /// Each spike is tilted while still at the centre, and Around then spreads the five, so that
    /// they lean outwards like a crown. The ball and the ring share the height 2, which keeps the
    /// ball in the middle of the ring.
    /// </summary>
    public static readonly Model Stormcaller = Ranged(
        "Stormcaller",
        () =>
            Group(
                    Robe(),
                    Head(),
                    Cone(0.16f, 0.8f, sides: 4).Paint(Steel).Tilt(20).Up(2.05f).Around(5, 0.32f),
                    Plate(0.12f, (-0.4f, 0), (0.4f, 0), (1.05f, 1.15f), (0, 0.8f), (-1.05f, 1.15f))
                        .Darker(0.2f)
                        .At(0, 1.4f, -0.48f),
                    RightArm([
                        Cylinder(0.08f, 2.3f, sides: 4).Up(-0.7f).Paint(Steel),
                        Ring(0.5f, 0.14f, 0.12f).Tilt(90).Up(2).Paint(Steel),
                        Ball(0.27f, sides: 6).Up(2).Paint(Ice),
                    ])
                )
                .Scale(1.35f)
    );

    /// <summary>
    /// The wing bends in proportion to its own x, so its root stays still at the flank wherever it
    /// is moved afterwards. With a span of 3.3 the tip beats from 0.825 above the root to 0.825
    /// below. Mirroring comes last, to give the left wing the same beat.
    /// </summary>
    public static readonly Model Gryphon = Melee(
        "Gryphon",
        () =>
            [
                Blob(0.95f).Scale(0.85f, 0.8f, 1.6f).Up(0.8f),
                Beam(new(0, 1, 1), new(0, 1.75f, 1.7f), 0.95f, 0.75f, sides: 6).Paint(Linen),
                Blob(0.55f, sides: 6).Paint(Linen).At(0, 1.95f, 1.85f),
                Cone(0.28f, 0.7f, sides: 4).Tilt(110).Paint(Thatch).At(0, 1.95f, 2.25f),
                Beam(new(0, 0.9f, -1.3f), new(0, 1.2f, -2.6f), 0.2f, 0.5f).Darker(0.2f),
                Beam(new(0.45f, 0.4f, 0.7f), new(0.5f, -0.3f, 1.1f), 0.3f, 0.42f).Paint(Thatch).MirrorX(),
                Wing(3.3f).At(0.3f, 1.25f, 0.2f).Lighter(0.2f).MirrorX(),
            ]
    );

    /// <summary>Marks where a unit has fallen.</summary>
    public static readonly Model Fallen = Melee(
        "Fallen Recruit",
        () => [Shield().Tilt(-75).Up(0.15f), Sword().Scale(0.8f).Lean(168).At(0.3f, 1.2f, 0.3f)]
    );

    /// <summary>
    /// Pieces that get no Paint, such as the pike's pennant, are left to the material given here,
    /// which is all that sets this apart from Ranged.
    /// </summary>
    private static Model Melee(string name, Func<Form> build) => new(name, Materials.Ally, build);

    private static Model Ranged(string name, Func<Form> build) => new(name, Materials.AllyRanged, build);

    /// <summary>
    /// The profile narrows to a waist at y 1 and widens to the shoulders at 1.45. It stops at
    /// radius 0.35 instead of closing, beneath the Head() that each robed unit adds.
    /// </summary>
    private static Form Robe() => Lathe(6, (0.82f, 0), (0.5f, 1), (0.66f, 1.45f), (0.35f, 1.72f));

    private static Form KettleHat() => Lathe(8, (0.85f, 2), (0.45f, 2.18f), (0.36f, 2.48f), (0, 2.58f)).Paint(Steel);

    /// <summary>
    /// The dark bar reaches z 0.5, while the flat sides of the helm lie at 0.52 × cos 30° ≈ 0.45,
    /// so it shows as an eye slit.
    /// </summary>
    private static Form GreatHelm() =>
        [
            Cylinder(0.52f, 1, sides: 6, bevel: 0.1f).Paint(Steel).Up(1.6f),
            Box(0.62f, 0.14f, 0.2f).Paint(Ink).At(0, 2.1f, 0.4f),
        ];

    /// <summary>
    /// The feather is turned by 90 so that it sweeps backwards along the side of the cap.
    /// </summary>
    private static Form FeatheredCap() =>
        [
            Pyramid(0.95f, 0.6f, 1.45f, ridge: 0.3f).At(0, 2.08f, 0.12f),
            Plate(0.08f, (0, 0), (0.2f, 0.6f), (0.7f, 0.95f), (0.45f, 0.25f)).Turn(90).Paint(Linen).At(0.25f, 2.3f, 0),
        ];

    /// <summary>
    /// Leaning comes before moving, so the quiver pivots on its foot and the arrows stay in its
    /// mouth.
    /// </summary>
    private static Form Quiver() =>
        Group(Cylinder(0.2f, 1, sides: 5).Paint(Timber), Cylinder(0.16f, 0.35f, sides: 4).Up(1).Paint(Linen))
            .Lean(-25)
            .At(0, 0.85f, -0.62f);

    /// <summary>
    /// The shaft runs from -0.8 to 2.6 and the head starts at 2.5, so they overlap. The pennant's
    /// straight edge lies on the shaft's axis.
    /// </summary>
    private static Form Pike() =>
        [
            Cylinder(0.08f, 3.4f, sides: 4).Up(-0.8f).Paint(Wood),
            Lathe(4, (0.08f, 2.5f), (0.22f, 2.75f), (0, 3.4f)).Paint(Steel),
            Plate(0.06f, (0, 2), (0, 2.5f), (0.75f, 2.25f)).Turn(60),
        ];

    /// <summary>
    /// The chain starts at the top of the handle and ends about 0.27 from the ball's centre, well
    /// within its radius of 0.42, so they stay joined.
    /// </summary>
    private static Form Flail() =>
        [
            Cylinder(0.1f, 1.3f, sides: 4).Paint(Timber),
            Beam(new(0, 1.3f, 0), new(0.5f, 1.3f, 0.3f), 0.08f).Paint(Iron),
            Blob(0.42f, sides: 5, roughness: 0.25f).Paint(Iron).At(0.7f, 1.15f, 0.4f),
        ];

    /// <summary>
    /// The handle ends at 1.2, 0.1 inside the head.
    /// </summary>
    private static Form Mallet() =>
        [Cylinder(0.09f, 1.4f, sides: 4).Up(-0.2f).Paint(Timber), Box(0.55f, 0.55f, 0.95f).Up(1.1f).Paint(Steel)];

    private static Form Bow(float length)
    {
        // A length of 2.5 gives a tip of 1.25 and a belly of 0.5, so the inner edge lies at 0.17 -
        // 0.5 = -0.33. Below a length of 0.85 that edge would pass in front of the line between
        // the tips.
        var (tip, belly) = (length / 2, length / 5);
        // The points run up the outer curve and back down the inner one; in another order the
        // outline would cross itself.
        return Plate(
                0.14f,
                (0, -tip),
                (-belly, -tip / 2.4f),
                (-belly, tip / 2.4f),
                (0, tip),
                (0.17f - belly, tip / 2.8f),
                (0.17f - belly, -tip / 2.8f)
            )
            .Turn(125)
            .Up(tip / 3)
            .Paint(Wood);
    }

    /// <summary>The right one, level; its tip beats with the blend shape.</summary>
    private static Form Wing(float span) =>
        Slab(
                0.14f,
                [
                    new(0, 0.8f),
                    new(span * 0.55f, 0.7f),
                    new(span, -0.6f),
                    new(span * 0.6f, -0.45f),
                    new(span * 0.45f, -0.9f),
                    new(0, -0.8f),
                ]
            )
            .Warp(point => point + Vector3.Up * point.X * 0.25f)
            .BlendsTo(point => point - Vector3.Up * point.X * 0.5f);
}
