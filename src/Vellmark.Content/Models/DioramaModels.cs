/*
 * Builds a small scene for each level, and one for the run mode, as a model on a round stone-edged
 * base. A field hands Diorama a name, a ground paint and a function for the scene; Diorama puts
 * the scene on the turf and enlarges the whole. Scenes are drawn with y = 0 at the turf, mostly by
 * shrinking models from elsewhere through Small and Tree and adding landmarks from the private
 * helpers. Pieces that go round are marked with the part name Whirl. ByLevel then looks the
 * levels' models up by name, and relies on their fields being set before it.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Masonry;

namespace Vellmark.Content.Models;

/// <summary>
/// Each level in miniature, on a round of its own ground. They face the viewer, so +x is on the left.
/// </summary>
public static class DioramaModels
{
    /// <summary>
    /// The turf's radius as shown, 6.6 * 1.25 = 8.25. The stone rim reaches further, to (6.6 +
    /// 0.45) * 1.25, about 8.81.
    /// </summary>
    public const float Radius = Round * Enlarged;

    /// <summary>The name of the parts that go round: sails, gulls, sparks.</summary>
    public const string Whirl = "Whirl";

    // The scenes are drawn up on a smaller round than they are shown on.
    private const float Round = 6.6f;
    private const float Enlarged = 1.25f;
    /// <summary>
    /// The height of the turf before enlarging; scenes are lifted by it, so their ground ends up at
    /// 0.9 * 1.25 = 1.125.
    /// </summary>
    private const float Turf = 0.9f;

    /// <summary>
    /// These paints must stay above the models. A ground paint is passed to Diorama while the
    /// static fields are being set, in the order written, so one declared further down would still
    /// be unset when it is read.
    /// </summary>
    private static readonly Paint Meadow = Materials.Toon("Meadow", 0x8FC56A, 0x6FA562);
    private static readonly Paint Shore = Materials.Toon("Shore", 0xF6E9BE, 0xD3B98E);
    private static readonly Paint Pool = Materials.Toon("Pool", 0x6DC0D4, 0x5298BC);
    private static readonly Paint Litter = Materials.Toon("Litter", 0xC9A95E, 0x9C7F52);
    private static readonly Paint Russet = Materials.Toon("Russet", 0xE58544, 0xB5583E);
    private static readonly Paint Amber = Materials.Toon("Amber", 0xEFBE55, 0xC48A42);
    private static readonly Paint Dune = Materials.Toon("Dune", 0xF2C587, 0xD19666);
    private static readonly Paint Mesa = Materials.Toon("Mesa", 0xD98559, 0xA85A4C);
    private static readonly Paint Bog = Materials.Toon("Bog", 0x668A72, 0x4A666A);
    private static readonly Paint Murk = Materials.Toon("Murk", 0x497A88, 0x3B5C78);
    private static readonly Paint Snow = Materials.Toon("Snowcap", 0xF7FAFF, 0xBCCBEA);
    private static readonly Paint Heath = Materials.Toon("Heath", 0xA9AE7E, 0x83896E);
    private static readonly Paint Ash = Materials.Toon("Cinder", 0x6E6480, 0x4F4868);
    private static readonly Paint Foe = Materials.Enemy;

    /// <summary>
    /// The Butts are turned before they are moved, so each swings about its own post and not about
    /// the middle of the scene.
    /// </summary>
    public static readonly Model Tutorial = Diorama(
        "Training Yard",
        Meadow,
        () =>
            [
                Small(TowerModels.Tower, 0.75f, x: 1.2f, z: -2),
                Small(HouseModels.Cottage, 0.6f, x: -2.8f, z: -1.2f, turn: 30),
                Butt().Turn(-20).At(3.2f, 0, 2),
                Butt().Turn(10).At(0.2f, 0, 3.4f),
                Small(CountrysideModels.Haystack, 0.7f, x: -3.2f, z: 2.8f),
                Tree(NatureModels.Oak, Leaf, 0.65f, x: 4.3f, z: -2.2f),
            ]
    );

    /// <summary>
    /// The crop strips are 0.5 wide and 0.75 apart, which leaves furrows of 0.25. They are turned
    /// as one field.
    /// </summary>
    public static readonly Model Barleymead = Diorama(
        "Barleymead",
        Meadow,
        () =>
            [
                Small(CastleModels.Keep, 0.55f, x: 1.4f, z: -1.8f),
                Windmill().Turn(20).At(-3.4f, 0, -1.2f),
                Box(4.2f, 0.55f, 0.5f, bevel: 0.12f).Row(4, z: 0.75f).Paint(Crop).Turn(-15).At(-1.4f, 0, 3.4f),
                Tree(CountrysideModels.Blossom, Leaf, 0.7f, x: 4.4f, z: 1.8f),
                Small(CountrysideModels.Haystack, 0.6f, x: 2.2f, z: 4),
            ]
    );

    /// <summary>
    /// The gulls fly at 7.2 because the lighthouse ends at 6.8. The pier's posts are mirrored while
    /// it is still centred on x = 0; after the move they would land on the far side of the scene.
    /// </summary>
    public static readonly Model Gullhaven = Diorama(
        "Gullhaven",
        Shore,
        () =>
            [
                Pond(8, 6, Pool).At(-0.8f, 0, 2.2f),
                Lighthouse().At(3.2f, 0, -2.2f),
                Small(HouseModels.Townhouse, 0.5f, x: -0.4f, z: -3.4f),
                Small(HouseModels.Cottage, 0.5f, x: -3.3f, z: -2.6f, turn: 25),
                Group(
                        Box(1.2f, 0.2f, 3.6f).Paint(Wood).Up(0.35f),
                        Box(0.26f, 0.9f, 0.26f).Row(3, z: 1.6f).Paint(Timber).At(0.6f, 0, 0).MirrorX()
                    )
                    .At(1.2f, 0, 1),
                Small(CountrysideModels.Skiff, 0.7f, x: -2, z: 2.6f, turn: 70).Paint(Wood),
                Gulls(height: 7.2f),
            ]
    );

    /// <summary>
    /// The Turn(45) moves the shrine's posts from the middle of its sides to its corners, under the
    /// square roof. The last Paint(Stone) is for the pieces with no paint of their own.
    /// </summary>
    public static readonly Model Thornwold = Diorama(
        "Thornwold",
        Litter,
        () =>
            [
                Tree(NatureModels.Oak, Russet, 1.3f, x: 0, z: -3),
                Tree(NatureModels.Oak, Amber, 0.9f, x: 3.9f, z: -1.4f),
                Tree(NatureModels.Oak, Amber, 0.85f, x: -3.8f, z: -1.8f),
                Tree(NatureModels.Oak, Russet, 0.62f, x: -4.2f, z: 2),
                Tree(NatureModels.Pine, Leaf, 0.7f, x: 4.4f, z: 2.2f),
                Group(
                        Cylinder(2, 0.35f),
                        Box(0.45f, 2, 0.45f).Around(4, 1.25f).Turn(45),
                        Pyramid(3, 1.3f, 3).Paint(Slate).Up(2),
                        Ball(0.5f).Paint(Magic).Up(1)
                    )
                    .Paint(Stone)
                    .Turn(25)
                    .At(0, 0, 2.6f),
            ]
    );

    /// <summary>
    /// The large butte's face lies near z = 2.7 - 2.2 = 0.5, so the mine's mouth at 0.3 straddles
    /// it. The dark inner arch is 0.1 deeper than the frame, so its face stands clear in front.
    /// </summary>
    public static readonly Model Emberdune = Diorama(
        "Emberdune",
        Dune,
        () =>
            [
                Butte(2.7f, 4.8f, seed: 1).At(1.6f, 0, -2.2f),
                Butte(1.7f, 3.2f, seed: 2).At(-3.2f, 0, -2),
                Butte(0.9f, 1.8f, seed: 3).At(4.6f, 0, 1.2f),
                Group(Arch(1.9f, 2.2f, 0.8f).Paint(Timber), Arch(1.3f, 1.8f, 0.9f).Paint(Ink)).At(1.4f, 0, 0.3f),
                Box(0.16f, 0.12f, 4).At(0.4f, 0, 0).MirrorX().Paint(Iron).At(1.4f, 0, 2.6f),
                Group(Box(1, 0.7f, 1.3f).Taper(1.25f).Paint(Iron), Blob(0.55f).Paint(Gold).Up(0.75f))
                    .At(1.4f, 0.15f, 3.2f),
                Tree(CountrysideModels.Cactus, Leaf, 0.9f, x: -3.6f, z: 2.2f),
                Tree(CountrysideModels.Cactus, Leaf, 0.55f, x: -1.6f, z: 4.2f),
            ]
    );

    /// <summary>
    /// The hut stacks up from the ground: stilts to 1.4, walls to 2.9, then the roof. It leans
    /// after it is grouped, so everything tips together.
    /// </summary>
    public static readonly Model Mirefen = Diorama(
        "Mirefen",
        Bog,
        () =>
            [
                Pond(6, 4, Murk).At(1.8f, 0, 2.8f),
                Group(
                        Ring(1.5f, 0.12f, 0.35f, sides: 10).Paint(Magic),
                        Box(0.7f, 2.4f, 0.5f).Taper(0.6f).Around(7, 2.4f).Paint(Stone),
                        Lathe(5, (0, 0), (0.6f, 0.9f), (0, 2.2f)).Paint(Magic).Up(1)
                    )
                    .At(-2, 0, -1),
                Group(
                        Box(0.3f, 1.4f, 0.3f).Around(4, 1.1f).Turn(45).Paint(Timber),
                        Box(2.2f, 1.5f, 2.2f).Paint(Wood).Up(1.4f),
                        Fittings.Window().At(0, 1.8f, 1.1f),
                        Pyramid(3.1f, 2, 3.1f).Paint(Thatch.Darker(0.25f)).Up(2.9f)
                    )
                    .Lean(5)
                    .Turn(-25)
                    .At(3, 0, -2),
                Tree(CountrysideModels.Snag, Timber, 1.2f, x: 0.4f, z: -4.6f),
                Tree(CountrysideModels.Snag, Timber, 0.7f, x: -3.4f, z: 3.4f),
                CountrysideModels.Reed.Form.Row(3, x: 1.1f).At(2.6f, 0, 4.4f),
            ]
    );

    /// <summary>
    /// The columns are 1.9 tall and the gable sits at 1.9, so the two numbers change together.
    /// </summary>
    public static readonly Model Rimecrag = Diorama(
        "Rimecrag",
        Snow,
        () =>
            [
                Peak(3.2f, 7.6f, seed: 1).At(0.6f, 0, -2.6f),
                Peak(2.2f, 4.8f, seed: 2).At(-3.3f, 0, -1.6f),
                Peak(1.7f, 3.6f, seed: 3).At(4, 0, -1.2f),
                Group(
                        Box(3.4f, 0.4f, 2.6f).Paint(Stone),
                        Cylinder(0.24f, 1.9f, sides: 6).Row(4, x: 0.8f).At(0, 0, 0.9f).MirrorZ(),
                        Box(1.8f, 1.9f, 1).Paint(Ice),
                        Gable(3.4f, 0.9f, 2.6f).Paint(Slate).Up(1.9f)
                    )
                    .Turn(-20)
                    .At(0.4f, 0, 2.6f),
                Tree(NatureModels.Pine, Leaf, 0.6f, x: -3.6f, z: 2.6f),
                Cone(0.45f, 1.8f, sides: 5).Tilt(15).Around(3, 0.35f).Paint(Ice).At(4, 0, 2.6f),
            ]
    );

    /// <summary>
    /// What stands on a Stack is lifted by that stack's height, and the plank bridge ends 0.1 below
    /// the tops it joins, at 4.1 and 2.8 for 4.2 and 2.9. The ramp is as tall as the lowest stack,
    /// 1.4. Change a height and these must follow.
    /// </summary>
    public static readonly Model Larkspire = Diorama(
        "Larkspire",
        Meadow,
        () =>
            [
                Group(Stack(2.3f, 4.2f, seed: 1), Turret(1, 4.4f, Slate).Scale(0.72f).Up(4.2f)).At(1.4f, 0, -2.2f),
                Group(Stack(1.9f, 2.9f, seed: 2), Tree(NatureModels.Pine, Leaf, 0.45f, 0, 0).Up(2.9f))
                    .At(-3.4f, 0, -0.6f),
                Group(Stack(2, 1.4f, seed: 3), Small(HouseModels.Cottage, 0.4f, 0, 0).Up(1.4f)).At(2.6f, 0, 2.6f),
                Beam(new(-0.4f, 4.1f, -1.7f), new(-2.2f, 2.8f, -1), 0.6f).Paint(Wood),
                Wedge(1.3f, 1.4f, 2.6f).Turn(-90).Paint(Wood).At(-0.2f, 0, 3),
                Gulls(height: 6.4f),
            ]
    );

    /// <summary>
    /// One corner tower is drawn and mirrored twice to make four. The gate's glow reaches z = 2.6,
    /// just in front of the wall's face at 2.5.
    /// </summary>
    public static readonly Model Ironmarch = Diorama(
        "Ironmarch",
        Heath,
        () =>
            [
                Group(
                        Box(6, 2.2f, 5, bevel: 0.1f),
                        Battlements(5).At(0, 2.2f, 2.3f).MirrorZ(),
                        Group(Cylinder(0.95f, 3.4f, sides: 6), Spire(1.25f, 1.9f, Foe).Up(3.4f))
                            .At(3, 0, 2.4f)
                            .MirrorX()
                            .MirrorZ(),
                        Box(2.6f, 5.4f, 2.6f).Lighter(0.1f),
                        SquareDeck(3.2f).Up(5.4f),
                        Pyramid(2, 2.2f, 2).Paint(Foe).Up(5.6f),
                        Arch(1.5f, 1.8f, 0.3f).Paint(Flame).At(0, 0, 2.45f)
                    )
                    .Paint(Iron)
                    .Turn(-18)
                    .At(0, 0, -1),
                Cone(0.26f, 1.5f, sides: 5).Tilt(35).Row(7, x: 0.95f).Paint(Wood).At(0, 0, 4.2f),
            ]
    );

    /// <summary>
    /// The lava follows the slope: at a height of 2.8 the cone's front is at 2.6 - 1.4 = 1.2, and
    /// the bend lies at z = 1.1. Reshape the cone and the stream sinks in or floats.
    /// </summary>
    public static readonly Model Duskmaw = Diorama(
        "Duskmaw",
        Ash,
        () =>
            [
                Lathe(8, (4.4f, 0), (2.6f, 2.8f), (1.8f, 5.4f)).Rough(0.2f, 4).Paint(Ash.Darker(0.15f)).At(0, 0, -1.4f),
                Dome(1.45f, 0.5f).Paint(Flame).At(0, 5.4f, -1.4f),
                Group(
                        Beam(new(0, 5.4f, 0), new(0.4f, 2.8f, 1.1f), 0.6f, 0.8f),
                        Beam(new(0.4f, 2.8f, 1.1f), new(-0.4f, 0, 2.9f), 0.8f, 1)
                    )
                    .Paint(Flame),
                Pond(4.6f, 2.4f, Flame).At(-0.6f, 0, 3.8f),
                Each(3, i => Blob(0.6f + 0.25f * i, seed: i).At(-0.6f * i, 6.7f + 0.9f * i, -1.4f))
                    .Paint(Ash.Lighter(0.25f)),
                Cone(0.6f, 3, sides: 5).Lean(-14).Paint(Linen).At(5, 0, 1.4f).MirrorX(),
                Cone(0.45f, 1.9f, sides: 5).Lean(-14).Paint(Linen).At(3.7f, 0, 3.6f).MirrorX(),
            ]
    );

    /// <summary>The run mode's: a gate that leads somewhere else each time.</summary>
    public static readonly Model Gateway = Diorama(
        "Gateway",
        Stone.Lighter(0.15f),
        () =>
            [
                Cylinder(4, 0.4f, sides: 10).Paint(Stone),
                Group(
                        Ring(3, 1.1f, 0.75f, sides: 10).Paint(Iron),
                        Cylinder(2.3f, 0.3f, sides: 10).Paint(Magic).Up(0.4f),
                        Box(0.3f, 0.5f, 1.3f).Turn(35).Paint(Linen).Around(5, 1.2f).AsPart(Whirl).Up(0.35f)
                    )
                    .Tilt(90)
                    .At(0, 3.1f, -1.6f),
                Box(0.8f, 2, 0.6f).Taper(0.6f).Around(6, 5).Turn(30).Paint(Iron),
                Brazier().Scale(1.4f).At(2.2f, 0.4f, 2).MirrorX(),
            ]
    );

    /// <summary>
    /// Must come after the models, since it reads their fields as it is filled. The keys come from
    /// the field names, so renaming a field changes the key its level is found by. Gateway has no
    /// entry, and asking the indexer for a missing key throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Model> ByLevel = new Dictionary<string, Model>
    {
        [MatchSaveLoadHandler.TutorialMap] = Tutorial,
        [nameof(Barleymead)] = Barleymead,
        [nameof(Gullhaven)] = Gullhaven,
        [nameof(Thornwold)] = Thornwold,
        [nameof(Emberdune)] = Emberdune,
        [nameof(Mirefen)] = Mirefen,
        [nameof(Rimecrag)] = Rimecrag,
        [nameof(Larkspire)] = Larkspire,
        [nameof(Ironmarch)] = Ironmarch,
        [nameof(Duskmaw)] = Duskmaw,
    };

    /// <summary>
    /// Scenes are built inside the model's own function, not when the field is set. The turf's top
    /// gets its paint first and the second Paint covers the sides. Scaling comes last, so it
    /// enlarges base, scene and heights alike.
    /// </summary>
    private static Model Diorama(string name, Paint ground, Func<Form> scene) =>
        new(
            $"Little {name}",
            Materials.Miniature,
            () =>
                Group(
                        Cylinder(Round + 0.45f, 0.35f, sides: 16, bevel: 0.1f).Paint(Stone),
                        Cylinder(Round, Turf, sides: 16).PaintTops(ground).Paint(ground.Darker(0.2f)),
                        scene().Up(Turf)
                    )
                    .Scale(Enlarged)
        );

    /// <summary>
    /// Scales, turns, then moves, so the model turns on the spot and x and z are in the scene's own
    /// units, whatever the scale. It stands at y = 0; callers lift it if it belongs on something.
    /// </summary>
    private static Form Small(Model model, float scale, float x, float z, float turn = -30) =>
        model.Form.Scale(scale).Turn(turn).At(x, 0, z);

    /// <summary>
    /// The turn comes from x, so trees differ without a seed: 3.9 gives 195 degrees and -3.8 gives
    /// -190. The leaves' paint is for what the model left unpainted.
    /// </summary>
    private static Form Tree(Model tree, Paint leaves, float scale, float x, float z) =>
        Small(tree, scale, x, z, turn: x * 50).Paint(leaves);

    /// <summary>
    /// The seed is fixed, so ponds share one wobble at different sizes. Serves for lava as well as
    /// water.
    /// </summary>
    private static Form Pond(float width, float depth, Paint paint) =>
        Slab(0.08f, Outlines.Wobbly(width, depth, seed: 3, wobble: 0.15f)).Paint(paint);

    /// <summary>
    /// The smaller the disc, the thicker: 0.25, 0.3, 0.35. Each stands 0.05 proud of the one around
    /// it, so the rings show.
    /// </summary>
    private static Form Butt() =>
        [
            Box(0.25f, 1.4f, 0.25f).Paint(Timber),
            Group(
                    Cylinder(0.95f, 0.25f).Paint(Linen),
                    Cylinder(0.62f, 0.3f).Paint(Foe),
                    Cylinder(0.28f, 0.35f).Paint(Linen)
                )
                .Tilt(65)
                .At(0, 1.4f, 0.1f),
        ];

    /// <summary>
    /// The sails are set round the hub while lying flat and then marked, which makes them one part
    /// that spins about the hub. Only then is it tilted upright and lifted, so the axis tilts with
    /// it.
    /// </summary>
    private static Form Windmill() =>
        [
            Lathe(8, (1.25f, 0), (0.85f, 3)),
            Cone(1.15f, 1.3f).Paint(Thatch).Up(3),
            Box(0.65f, 0.1f, 1.9f).Paint(Linen).Around(4, radius: 1.15f).AsPart(Whirl).Tilt(75).At(0, 2.9f, 1.2f),
        ];

    /// <summary>
    /// Each drum starts as wide as the one below ends: 1.3 to 1.17, then 1.17 to 1.04. Four drums
    /// of 1.2 reach 4.8, where the gallery sits, so another count or height moves all that is
    /// above.
    /// </summary>
    internal static Form Lighthouse() =>
        [
            Each(
                4,
                i =>
                    Lathe(8, (1.3f - 0.13f * i, 0), (1.17f - 0.13f * i, 1.2f))
                        .Paint(i % 2 == 0 ? Linen : Slate)
                        .Up(1.2f * i)
            ),
            Cylinder(1.1f, 0.2f).Paint(Iron).Up(4.8f),
            Cylinder(0.6f, 0.9f).Paint(Flame).Up(5),
            Cone(0.9f, 0.9f).Paint(Tile).Up(5.9f),
        ];

    /// <summary>
    /// The gulls are moved out before they are turned, which spreads them round the circle, and
    /// marked together while the circle is centred on the origin, so they wheel about its middle.
    /// </summary>
    private static Form Gulls(float height) =>
        Group(Gull().At(4.6f, 0, 0), Gull().At(5.2f, 0.8f, 0).Turn(50), Gull().At(4.8f, 0.3f, 0).Turn(190))
            .AsPart(Whirl)
            .Up(height);

    private static Form Gull() =>
        Group(
                Beam(Vector3.Zero, new(0.45f, 0.35f, 0), 0.24f),
                Beam(new(0.45f, 0.35f, 0), new(1, 0.15f, 0), 0.24f, 0.08f)
            )
            .MirrorX()
            .Paint(Linen);

    /// <summary>
    /// Three bands, each a third of the height. A band ends at 0.92 of the radius and the next
    /// starts at 0.89, which leaves a narrow ledge. Only the middle band is lighter. The seed does
    /// no more than turn the butte.
    /// </summary>
    private static Form Butte(float radius, float height, int seed) =>
        Each(
                3,
                i =>
                    Lathe(7, (radius * (1 - 0.11f * i), 0), (radius * (0.92f - 0.11f * i), height / 3))
                        .Paint(Mesa.Lighter(i % 2 * 0.18f))
                        .Up(height / 3 * i)
            )
            .Turn(seed * 40);

    /// <summary>
    /// The snow starts at 0.53 of the height, under the rock's top at 0.55, and is slightly wider
    /// there, so it caps the edge. As 0.53 + 0.47 = 1, the tip is at the height asked for.
    /// </summary>
    private static Form Peak(float radius, float height, int seed) =>
        Group(
                Lathe(6, (radius, 0), (radius * 0.5f, height * 0.55f)).Paint(Slate.Lighter(0.2f)),
                Cone(radius * 0.55f, height * 0.47f, sides: 6).Paint(Snow).Up(height * 0.53f)
            )
            .Turn(seed * 25);

    /// <summary>
    /// The grass fills the last 0.3, so the top is exactly at the height given and callers can lift
    /// things by the same number. The height must be over 0.6 to keep the waist below the rim.
    /// </summary>
    private static Form Stack(float radius, float height, int seed) =>
        Group(
                Lathe(7, (radius * 0.95f, 0), (radius * 0.75f, height * 0.5f), (radius, height - 0.3f)).Paint(Stone),
                Cylinder(radius * 1.04f, 0.3f, sides: 7).Paint(Leaf.Lighter(0.2f)).Up(height - 0.3f)
            )
            .Turn(seed * 30);
}
