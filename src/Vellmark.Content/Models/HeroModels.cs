using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>The crowned rider and the horse, about 4.8 units tall together.</summary>
public static class HeroModels
{
    /// <summary>Where the rider sits, in the horse's space.</summary>
    public static readonly Vector3 Saddle = new(0, 2.1f, -0.1f);

    /// <summary>Where the right hand is, in the rider's space.</summary>
    public static readonly Vector3 Hand = new(0.85f, 0.75f, 0.5f);

    /// <summary>The parts "Fore" and "Hind" are the two pairs of legs.</summary>
    public static readonly Model Horse = new(
        "Horse",
        Materials.Horse,
        () =>
            [
                Box(1.25f, 1.15f, 2.7f, bevel: 0.3f).Up(1),
                Beam(new(0, 1.75f, 0.95f), new(0, 3, 1.55f), 0.85f, 0.6f),
                Box(0.62f, 1.2f, 0.62f, bevel: 0.12f).Taper(0.72f).Tilt(112).At(0, 3.05f, 1.35f),
                Cone(0.14f, 0.45f, sides: 4).At(0.2f, 3.25f, 1.45f).MirrorX(),
                Beam(new(0, 2.1f, 0.6f), new(0, 3.35f, 1.2f), 0.3f).Paint(Timber),
                Beam(new(0, 2, -1.3f), new(0, 1.05f, -1.95f), 0.3f, 0.5f).Paint(Timber),
                Box(1.42f, 0.85f, 1.45f, bevel: 0.14f).Paint(Materials.PlayerCape).At(0, 1.37f, -0.1f),
                Box(1.47f, 0.16f, 1.5f).Paint(Materials.PlayerCrown).At(0, 1.33f, -0.1f),
                Legs().AsPart("Fore").At(0, 1.25f, 0.95f),
                Legs().AsPart("Hind").At(0, 1.25f, -0.95f),
            ]
    );

    /// <summary>The part "Cape" streams out with its blend shape.</summary>
    public static readonly Model Rider = new(
        "Rider",
        Materials.Player,
        () =>
            [
                Lathe(6, (0.55f, 0), (0.48f, 0.5f), (0.74f, 1.1f), (0.35f, 1.4f)),
                Beam(new(0.4f, 0.25f, 0), new(0.78f, -0.55f, 0.3f), 0.36f).MirrorX(),
                Beam(new(0.62f, 1.1f, 0), Hand, 0.32f, 0.26f),
                Beam(new(-0.62f, 1.1f, 0), new(-0.3f, 0.6f, 0.7f), 0.32f, 0.26f),
                Cylinder(0.44f, 0.66f, sides: 6).Paint(Flesh).Up(1.3f),
                Crown().Paint(Materials.PlayerCrown).Up(1.85f),
                Cape().AsPart("Cape").At(0, 1.3f, -0.38f),
            ]
    );

    public static readonly Model Sceptre = new(
        "Sceptre",
        Materials.PlayerCrown,
        () => [Cylinder(0.09f, 1.5f, sides: 5).Up(-0.3f), Ball(0.27f, sides: 6).Up(1.35f)]
    );

    public static readonly Model Sword = new("Hero's Sword", Materials.Player, () => SoldierModels.Sword().Scale(1.5f));

    private static Form Legs() =>
        Group(Box(0.26f, 1.1f, 0.3f).Taper(1.6f).Up(0.2f), Box(0.36f, 0.24f, 0.42f).Paint(Timber))
            .At(0.38f, -1.25f, 0)
            .MirrorX();

    private static Form Crown() =>
        [Ring(0.56f, 0.3f, 0.16f, sides: 6), Cone(0.22f, 0.5f, sides: 4).Up(0.25f).Around(6, 0.44f)];

    private static Form Cape() =>
        Plate(0.14f, (-0.55f, 0), (0.55f, 0), (0.95f, -1.55f), (0, -1.75f), (-0.95f, -1.55f))
            .Tilt(42)
            .Paint(Materials.PlayerCape)
            .BlendsTo(point => new(point.X, point.Y * 0.1f, point.Z + point.Y * 0.65f));
}
