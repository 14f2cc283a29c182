/*
 * Builds the mounted hero and what goes with him out of Kit shapes, pairing a shape builder with a
 * name and a base material in a Model. HorseForm and RiderForm take the cloth paint as a
 * parameter, so the everyday and winter looks share their shapes, and a change to either form
 * shows in both. RiderForm has its seat at the origin and has to be moved to Saddle to sit on the
 * horse. Where AsPart comes before At, a part keeps its own origin at the joint it swings from.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>The crowned rider and the horse, about 5 units tall together.</summary>
public static class HeroModels
{
    /// <summary>Where the rider sits, in the horse's space.</summary>
    public static readonly Vector3 Saddle = new(0, 2.3f, -0.15f);

    /// <summary>Where the right hand is, in the space of the part "Arm".</summary>
    public static readonly Vector3 Hand = new(0.36f, -0.45f, 0.6f);

    private static readonly Paint Royal = Materials.PlayerCape;
    private static readonly Paint Gilt = Materials.PlayerCrown;

    /// <summary>Its parts are "Head", "Tail", and two each of "Fore" and "Hind".</summary>
    public static readonly Model Horse = new("Horse", Materials.Horse, () => HorseForm(Royal, Thatch));

    /// <summary>The part "Cape" streams out with its blend shape, and the part "Arm" pivots at the right shoulder.</summary>
    public static readonly Model Rider = new("Rider", Materials.Player, () => RiderForm(Royal));

    /// <summary>Odrin in his winter furs, as the character shop shows him: a white cape, on a grey mare.</summary>
    public static readonly Model WinterRider = new(
        "Winter Rider",
        Materials.Player,
        () =>
            [
                HorseForm(Linen, Linen.Darker(0.1f)).Paint(Stone.Lighter(0.25f)),
                RiderForm(Linen).At(Saddle),
                Box(1.2f, 0.3f, 0.5f, bevel: 0.12f)
                    .Paint(Linen.Darker(0.05f))
                    .At(Saddle + new Vector3(0, 1.15f, -0.32f)),
            ]
    );

    /// <summary>Worn over the horse.</summary>
    public static readonly Model Barding = new(
        "Barding",
        Materials.Player,
        () =>
            Group(
                    Box(1.7f, 1.1f, 0.9f, bevel: 0.3f).At(0, 1.35f, 1.15f),
                    Box(1.7f, 1.1f, 0.85f, bevel: 0.3f).At(0, 1.45f, -1.25f)
                )
                .Paint(Steel)
    );

    /// <summary>A ball of three gilded hoops, of radius 1 and centred on the origin.</summary>
    public static readonly Model Hoop = new(
        "Hoop",
        Materials.PlayerCrown,
        () => [Band(), Band().Tilt(90), Band().Lean(90).Paint(Royal)]
    );

    /// <summary>
    /// Leaning by 20 degrees drops the low side of the 0.52 rim by about 0.52 * sin 20° = 0.18, so
    /// the lift of 0.15 beds it some 0.03 into the ground.
    /// </summary>
    public static readonly Model FallenCrown = new(
        "Fallen Crown",
        Materials.PlayerCrown,
        () => Crown(Royal).Lean(20).At(1, 0.15f, 0)
    );

    public static readonly Model Sceptre = new(
        "Sceptre",
        Materials.PlayerCrown,
        () =>
            [
                Cylinder(0.1f, 1.6f, sides: 5).Up(-0.35f),
                Cylinder(0.24f, 0.14f, sides: 6).Up(1.1f),
                Ball(0.3f, sides: 6).Paint(Royal).Up(1.45f),
            ]
    );

    /// <summary>
    /// The barrel's profile runs up y and Tilt(90) lays it along z, rump at -1.55 and chest at 1.5.
    /// The gilt hem is 0.06 wider and longer than the cloth, so that it stands proud of it.
    /// </summary>
    private static Form HorseForm(Paint cloth, Paint mane) =>
        [
            Lathe(8, (0.4f, -1.55f), (0.76f, -1.15f), (0.68f, 0), (0.78f, 1), (0.42f, 1.5f)).Tilt(90).Up(1.7f),
            Box(1.56f, 1.05f, 1.6f, bevel: 0.22f).Paint(cloth).At(0, 1.36f, -0.1f),
            Box(1.62f, 0.24f, 1.66f).Paint(Gilt).At(0, 1.3f, -0.1f),
            Head(cloth, mane).AsPart("Head").At(0, 1.9f, 0.95f),
            Group(
                    Beam(Vector3.Zero, new(0, -0.2f, -0.5f), 0.24f, 0.56f),
                    Beam(new(0, -0.1f, -0.5f), new(0, -1.35f, -0.7f), 0.58f, 0.16f)
                )
                .Paint(mane)
                .AsPart("Tail")
                .At(0, 2.1f, -1.4f),
            Leg().AsPart("Fore").At(0.42f, 1.45f, 0.98f).MirrorX(),
            Leg().AsPart("Hind").At(0.42f, 1.45f, -1.05f).MirrorX(),
        ];

    /// <summary>
    /// The legs end at x = 0.88, outside the cloth's half-width of 0.78, so they straddle the
    /// horse. The right arm is a part and its beam ends at Hand; moving one without the other would
    /// leave a held thing floating. The left arm is fixed to the body.
    /// </summary>
    private static Form RiderForm(Paint cloth) =>
        [
            Lathe(8, (0.55f, 0), (0.48f, 0.5f), (0.72f, 1.1f), (0.35f, 1.45f)),
            Cylinder(0.56f, 0.2f).Paint(Gilt).Up(0.28f),
            Beam(new(0.4f, 0.25f, 0), new(0.88f, -0.7f, 0.35f), 0.42f).MirrorX(),
            Group(Pauldron(), Beam(Vector3.Zero, Hand, 0.34f, 0.3f)).AsPart("Arm").At(0.68f, 1.15f, 0),
            Group(Pauldron(), Beam(Vector3.Zero, new(0.35f, -0.55f, 0.7f), 0.34f, 0.3f)).At(-0.68f, 1.15f, 0),
            Cylinder(0.47f, 0.78f).Paint(Flesh).Up(1.35f),
            Box(0.13f, 0.17f, 0.1f).Paint(Ink).At(0.18f, 1.76f, 0.42f).MirrorX(),
            Box(0.84f, 0.66f, 0.4f).Paint(Timber).At(0, 1.44f, -0.3f),
            Crown(cloth).Paint(Gilt).Up(2.05f),
            Cape(cloth).AsPart("Cape").At(0, 1.38f, -0.45f),
        ];

    /// <summary>
    /// The skull is modelled upright and tipped by 118 degrees, which turns its tapered top into a
    /// muzzle pointing forward and down, and its -z side into the brow. The ears stay outside that
    /// group so that they still point up.
    /// </summary>
    private static Form Head(Paint cloth, Paint mane) =>
        [
            Beam(Vector3.Zero, new(0, 1.3f, 0.62f), 0.95f, 0.62f, sides: 6),
            Group(
                    Box(0.66f, 1.35f, 0.72f, bevel: 0.14f).Taper(0.7f),
                    Box(0.62f, 0.16f, 0.68f).Paint(cloth).Up(0.8f),
                    Box(0.68f, 0.14f, 0.14f).Paint(Ink).At(0, 0.42f, -0.12f)
                )
                .Tilt(118)
                .At(0, 1.5f, 0.4f),
            Cone(0.16f, 0.5f, sides: 4).At(0.21f, 1.62f, 0.52f).MirrorX(),
            Beam(new(0, 0.3f, -0.4f), new(0, 1.72f, 0.28f), 0.42f, 0.3f).Paint(mane),
        ];

    /// <summary>
    /// The final drop puts the hip at the origin and the hoof's sole at -1.45; HorseForm places it
    /// at y = 1.45, so the hooves meet the ground at 0.
    /// </summary>
    private static Form Leg() =>
        Group(Box(0.28f, 1.3f, 0.32f).Taper(1.7f, 1.9f).Up(0.22f), Box(0.38f, 0.26f, 0.44f).Paint(Timber)).Up(-1.45f);

    /// <summary>
    /// Lowered by half its 0.12 height, so that turned copies share one centre.
    /// </summary>
    private static Form Band() => Ring(1, 0.12f, 0.07f, sides: 18).Up(-0.06f);

    private static Form Pauldron() => Dome(0.36f, 0.34f, sides: 6).Up(-0.05f);

    /// <summary>
    /// Tilting before Around makes the five points lean outwards, each in its own direction. Their
    /// feet at 0.26 are sunk below the band's top at 0.36.
    /// </summary>
    private static Form Crown(Paint cloth) =>
        [
            Lathe(10, (0.52f, 0), (0.64f, 0.36f)),
            Dome(0.42f, 0.3f).Paint(cloth).Up(0.34f),
            Cone(0.25f, 0.55f, sides: 4).Tilt(14).Up(0.26f).Around(5, 0.47f),
        ];

    /// <summary>
    /// The blend reads points that are already tilted, with y negative below the collar, so it
    /// lifts the cloth and pushes it back. The hem's lowest point, about (0, -1.22, -1.67), goes to
    /// about (0, -0.06, -2.28).
    /// </summary>
    private static Form Cape(Paint cloth) =>
        Group(
                Plate(0.14f, (-0.6f, 0), (0.6f, 0), (1.1f, -1.6f), (0, -1.85f), (-1.1f, -1.6f)).Paint(cloth),
                Plate(0.18f, (0, -1.82f), (1.1f, -1.57f), (1.16f, -1.8f), (0, -2.07f)).Paint(Gilt).MirrorX()
            )
            .Tilt(54)
            .BlendsTo(point => new(point.X * 1.08f, point.Y * 0.05f, point.Z + point.Y * 0.5f));
}
