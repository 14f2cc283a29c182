using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>
/// People on foot, about 2.8 units tall. Bare faces take the colour of their side, and from above the head and the
/// shoulders are most of what shows. Hundreds are drawn at once: keep one under 300 triangles and two parts.
/// </summary>
public static class SoldierModels
{
    /// <summary>The part "Weapon" swings from the right shoulder.</summary>
    public static readonly Model Swordsman = new(
        "Swordsman",
        Materials.Ally,
        () => [Body(), Head(), CrestedHelmet(), Shield().Turn(-35).At(-0.62f, 0.55f, 0.42f), RightArm(Sword())]
    );

    /// <summary>Boots and a flared tunic.</summary>
    public static Form Body() =>
        [
            Box(0.34f, 0.5f, 0.46f).Paint(Timber).At(0.25f, 0, 0.04f).MirrorX(),
            Lathe(6, (0.68f, 0.4f), (0.52f, 0.95f), (0.72f, 1.45f), (0.35f, 1.72f)).Scale(1, 1, 0.85f),
        ];

    public static Form Head() => Cylinder(0.43f, 0.55f, sides: 6).Paint(Flesh).At(0, 1.6f, 0.05f);

    public static Form CrestedHelmet() =>
        [
            Lathe(6, (0.52f, 2.03f), (0.42f, 2.38f), (0, 2.58f)).Paint(Steel.Darker(0.12f)),
            Plate(0.2f, (-0.1f, 2.45f), (0, 2.9f), (0.4f, 2.8f), (0.55f, 2.3f)).Turn(90),
        ];

    /// <summary>An arm holding something upright by its origin.</summary>
    public static Form RightArm(Form held)
    {
        var hand = new Vector3(0.16f, -0.42f, 0.36f);
        return Group(Beam(Vector3.Zero, hand, 0.32f, 0.26f), held.Lean(14).Tilt(12).At(hand))
            .AsPart("Weapon")
            .At(0.62f, 1.38f, 0);
    }

    public static Form Sword() =>
        [
            Box(0.56f, 0.13f, 0.18f).Paint(Timber).Up(0.16f),
            Lathe(4, (0.15f, 0.25f), (0.18f, 1.25f), (0, 1.6f)).Turn(45).Scale(1, 1, 0.5f).Paint(Steel),
        ];

    public static Form Shield() =>
        [
            Plate(0.14f, (0, 0), (-0.44f, 0.42f), (-0.44f, 1.05f), (0.44f, 1.05f), (0.44f, 0.42f)).Darker(0.1f),
            Cone(0.24f, 0.16f, sides: 4).Turn(45).Tilt(90).Paint(Steel).At(0, 0.62f, 0.07f),
        ];
}
