/*
 * Declares the wall, the gate, the portcullis and the barricade. The first three come from
 * Rampart, which gives them health, perks and three steps; the two with a way through add
 * AllButTheWayThrough and a moving part worked by a GateOpener. The barricade is declared apart
 * and carries stakes that hurt enemies.
 */
namespace Vellmark.Content.Buildings;

/// <summary>What bars the enemy's way. A level gives each its length, with <c>from</c> and <c>to</c>.</summary>
public static class Defences
{
    private const float KegRadius = 8;

    /// <summary>
    /// A damage area with flames to show it. The flames are given 5.6 of the radius of 8 and, with
    /// a rate of 0, come as one burst of 90 that starts by itself.
    /// </summary>
    private static readonly Template KegBlast = new(
        "Keg Blast",
        root =>
        {
            root.Add(new SplashDamageArea { sphereRadius = KegRadius, layerMaskRecieveDamage = Layers.Enemies });
            var flames = root.Add(Bursts.Flames(KegRadius * 0.7f, rate: 0));
            (flames.burst, flames.duration, flames.playOnEnable, flames.destroyWhenDone) = (90, 0, true, true);
        }
    );

    /// <summary>
    /// Has to stay below KegBlast, which it reads while static fields are being set in textual
    /// order. Enemies with the resistant tag take 40 x 0.4 = 16.
    /// </summary>
    private static readonly Weapon Kegs = new()
    {
        splashDamage = Damage.ToEnemies(40).Times(0.4f, ETag.FireAndExplosionResistant),
        fxSpawnOnAttacker = KegBlast,
    };

    public static readonly Building Wall = Rampart("Wall", WallModels.Wall, length: 8, costs: [2, 4, 8]);

    /// <summary>
    /// "Doors", "Left" and "Right" must match names in the gate's model.
    /// </summary>
    public static readonly Building Gate = Rampart("Gate", WallModels.Gate, length: 13, costs: [3, 6, 12])
        .Blocks(AllButTheWayThrough)
        .Moves(
            "Doors",
            (_, doors) =>
                doors.Add(
                    new GateOpener
                    {
                        doorL = doors.FindChild("Left"),
                        doorR = doors.FindChild("Right"),
                        maxAngle = 88,
                        openDistance = 7,
                        animationTime = 0.35f,
                    }
                )
        );

    public static readonly Building Portcullis = Rampart(
            "Portcullis",
            WallModels.Portcullis,
            length: 13,
            costs: [3, 6, 12]
        )
        .Blocks(AllButTheWayThrough)
        .Moves(
            "Bars",
            (_, bars) =>
                bars.Add(
                    new GateOpener
                    {
                        mode = GateOpener.Mode.Bars,
                        bars = bars,
                        openDistance = 7,
                        animationTime = 0.35f,
                    }
                )
        );

    /// <summary>
    /// The second step puts the first stakes away as it brings the iron ones, so that 10 and 25 do
    /// not add up. The lookup relies on the name "Stakes" given in the first step.
    /// </summary>
    public static readonly Building Barricade = Building
        .Named("Barricade")
        .Tags(ETag.UselessWallThatDoesNotBlockPath)
        .Health(60)
        .Covers(7, 2.4f)
        .Open()
        .Step(cost: 1, Branch.To(WallModels.Barricade(1)).Activates(stakes => Stakes(stakes, "Stakes", damage: 10)))
        .Step(
            cost: 3,
            Branch
                .To(WallModels.Barricade(2))
                .Health(100)
                .Activates(stakes => Stakes(stakes, "Iron Stakes", damage: 25))
                .Disables(stakes => stakes.Weapons.FindChild("Stakes")!)
        );

    /// <summary>Those that walls and towers share.</summary>
    internal static void TakePerks(BuildingParts defence)
    {
        defence.Root.Add(new CaslteUpReciever { buildSlot = defence.Slot });
        // A wall's first 160 becomes 240.
        defence.Root.Add(
            new PerkHpModifyer
            {
                requiredPerk = Perks.Ashlar,
                hp = defence.Hp,
                hpMultiplyer = 1.5f,
            }
        );
        defence.Root.Add(
            new PerkUnrestrictedUpgrading { requiredEquippable = Perks.TownCharter, buildSlot = defence.Slot }
        );
    }

    /// <summary>
    /// The models take the level first and the length after: models(1) is still a function of
    /// length, because a level of the game sets that. Costs must hold three entries, or the
    /// indexing throws.
    /// </summary>
    private static Building Rampart(string name, Func<int, Func<float, Model>> models, float length, int[] costs) =>
        Building
            .Named(name)
            .Tags(ETag.Wall, ETag.WallOrTower)
            .Health(160)
            .Covers(length, 2)
            .LeadsCastleBy(1)
            .With(TakePerks)
            .With(wall =>
                wall.Root.Add(
                    new PerkSpawnOnDestroy
                    {
                        requiredEquippable = Perks.PowderKegs,
                        hp = wall.Hp,
                        weaponToSpawn = Kegs,
                    }
                )
            )
            .Step(costs[0], Branch.To(models(1)))
            .Step(costs[1], Branch.To(models(2)).Health(290))
            .Step(costs[2], Branch.To(models(3)).Health(550));

    private static void AllButTheWayThrough(BuildingParts gate)
    {
        // A flank takes half of what the opening leaves, and at least 1. Its centre is set so that
        // its inner edge lies at half the opening: were that opening 5 in a gate of 13, flanks of
        // 4 would stand at -4.5 and 4.5, the right one spanning 2.5 to 6.5.
        var flank = MathF.Max((gate.Size.X - WallModels.Opening) / 2, 1);
        foreach (var side in (int[])[-1, 1])
            gate.Block(flank, side * (WallModels.Opening + flank) / 2);
        gate.Cut(Graphs.CutByGates, gate.Size.X);
        Lamps.AddTo(gate, range: 8);
    }

    private static SceneObject Stakes(BuildingParts barricade, string name, float damage)
    {
        // For a barricade of 7 by 2.4 this gives 3.5 and 1.8, so as half extents the area reaches
        // 0.6 past the front and the back.
        var stakes = barricade.Weapons.AddChild(name);
        // The damage reads this box's size as half extents.
        stakes.Add(
            new BoxCollider { Size = (barricade.Size / 2 + new Vector2(0, 0.6f)).AtHeight(2), IsTrigger = true }
        );
        // The radius is 5.5 for a width of 7, which takes in the area's corners, about 3.9 from
        // the middle on the ground.
        stakes.Add(
            new BarricadeDamage
            {
                damage = Damage.ToEnemies(damage),
                lmTakeDamage = Layers.Enemies,
                preSelectRadius = barricade.Size.X / 2 + 2,
            }
        );
        return stakes;
    }
}
