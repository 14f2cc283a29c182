/*
 * Declares a temple with four steps, each of which offers the same six rites at a higher level.
 * Rites builds the six branches, and its local function Rite gives each one its look, icon and
 * health and an effect that makes the matching upgrade component. Each of those components
 * receives the building's interactor and the halo, a hidden object that Consecrate puts on the
 * building beforehand. Consecrate also adds a ward against magic projectiles, which does not
 * depend on the rite chosen. The ice bolt template and its weapon serve one of the rites alone.
 */
namespace Vellmark.Content.Buildings;

/// <summary>The temple. Each step buys one of six rites, for the coming night alone.</summary>
public static class Temples
{
    /// <summary>
    /// Shared by the ring on the ground, the disc and the splash area, so the mark shows just the
    /// ground that will be struck.
    /// </summary>
    private const float BoltRadius = 3.5f;

    private static readonly Color Frost = Color.Hex(0xBFEBFF);

    /// <summary>
    /// The splash area comes with the burst template, which OfThePlayer turns on the enemy layer.
    /// The fireball is given 0.6 of the radius, which is 2.1, and so stays smaller than the area
    /// that is hit.
    /// </summary>
    private static readonly Weapon Ice = new()
    {
        splashDamage = Damage.ToEnemies(1),
        slowsFastEnemiesFor = 2,
        fxSpawnOnAttacker = Blasts.OfThePlayer(
            "Ice Burst",
            BoltRadius,
            Frost,
            () => Bursts.Sparks(Frost, count: 20),
            () => Blasts.Fireball(BoltRadius * 0.6f, Frost)
        ),
    };

    private static readonly Template IceBolt = new(
        "Ice Bolt",
        root =>
        {
            // Times both the attack and the growth of the icicles, so they reach full size just as
            // the blow lands. Change it here and the two stay together.
            const float Delay = 0.45f;
            Blasts.Circle(root, BoltRadius, Frost);
            root.Add(
                new SpawnAttackAfter
                {
                    spwanAttackOnDeath = Ice,
                    delay = Delay,
                    disc = root.Add(new Disc { radius = BoltRadius, color = Frost.WithAlpha(0.45f) }),
                    sound = VellmarkAudioManager.AudioOneShot.PlayerPotionHit,
                }
            );
            var icicles = SacredModels.Icicles.AddTo(root).Root;
            // Starts from nothing so that the icicles are not seen at full size before the
            // animation takes hold. They end at 1.2 times their modelled size.
            icicles.LocalScale = Vector3.Zero;
            icicles.Add(
                new ScaleAnimation
                {
                    transformToAnimate = icicles,
                    curve = Curve.Overshoot,
                    targetScale = 1.2f,
                    duration = Delay,
                    playOnStart = true,
                }
            );
        }
    );

    /// <summary>
    /// Consecrate has to come with the building itself, because the effect of any rite looks for
    /// the halo that it makes.
    /// </summary>
    public static readonly Building Temple = Building
        .Named("Temple")
        .Health(120)
        .Covers(6, 6)
        .Lit(9)
        .With(Consecrate)
        .Step(cost: 2, Rites(level: 1))
        .Step(cost: 3, Rites(level: 2))
        .Step(cost: 4, Rites(level: 3))
        .Step(cost: 5, Rites(level: 4));

    /// <summary>
    /// Builds fresh branches for each step. The level changes only the temple's model and the
    /// health; the figures of the rites, such as the bolt damage of 18, are the same at all four
    /// levels.
    /// </summary>
    private static Branch[] Rites(int level)
    {
        return
        [
            Rite(
                "Blessing",
                SacredModels.Sun,
                (counter, halo) =>
                    new TempleBlessing
                    {
                        buildingInteractor = counter,
                        activeIndicator = halo,
                        healthMulit = 2,
                        selfHealMulit = 2,
                        damageMulit = 1.75f,
                    }
            ),
            Rite(
                "Ice and Fire",
                SacredModels.Icicles,
                (counter, halo) =>
                    new TempleIceAndFire
                    {
                        buildingInteractor = counter,
                        activeIndicator = halo,
                        iceBolt = IceBolt,
                        boltDamage = 18,
                        targetMustHaveTags = [ETag.EnemyOwned, ETag.AUTO_Alive],
                        targetMayNotHaveTags = [ETag.Flying],
                    }
            ),
            Rite(
                "Overload",
                SacredModels.Lightning,
                (counter, halo) => new TempleOverload { buildingInteractor = counter, activeIndicator = halo }
            ),
            Rite(
                "Prayers",
                SacredModels.Bell,
                (counter, halo) => new TemplePrayers { buildingInteractor = counter, activeIndicator = halo }
            ),
            Rite(
                "Sacrifice",
                SacredModels.Pyre,
                (counter, halo) => new TempleSacrifice { buildingInteractor = counter, activeIndicator = halo }
            ),
            Rite(
                "Wisdom",
                SacredModels.Owl,
                (counter, halo) =>
                    new TempleWisdom
                    {
                        buildingInteractor = counter,
                        activeIndicator = halo,
                        pickupCoin = Coins.Dropped,
                        goldForDestroyedBuilding = 2,
                        healthPercentageLossPerSec = 0.01f,
                    }
            ),
        ];

        // Wraps what the six rites have in common, so that each entry above states only its name,
        // idol and component. Level 1 passes a health of 0 and the later levels pass 30. The halo
        // is looked up when the effect runs, not when the branch is declared.
        Branch Rite(string name, Model idol, Func<BuildingInteractor, SceneObject, TempleUpgrade> make) =>
            Branch
                .Named(name)
                .Looks(SacredModels.Temple(level, idol))
                .Icon(idol.Icon)
                .Health(level == 1 ? 0 : 30)
                .Effect(temple => make(temple.Interactor, temple.Built.FindChild("Halo")!));
    }

    private static void Consecrate(BuildingParts temple)
    {
        // The name is the key that Rite searches for under Built, so both must change together. It
        // stays hidden until the upgrade that holds it as its active indicator shows it.
        var halo = temple.Built.AddChild("Halo", Vector3.Up * 0.1f).Hidden();
        halo.Add(Bursts.Motes(Color.Hex(0xFFF2C0), count: 0, radius: 3.8f).Steady(rate: 30));
        Blasts.Circle(halo, radius: 4.6f, Color.Hex(0xFFF2C0));
        // Hangs from Alive, whereas the halo hangs from Built, where Rite looks for it. Only
        // projectiles with the magic tag are blocked, within a range of 16.
        temple
            .Alive.AddChild("Ward")
            .Add(
                new BlockProjectiles
                {
                    blockInterval = 3,
                    range = 16,
                    fxBlockProjectile = Bursts.Gust,
                    mustHaveTags = [ETag.MagicProjectile],
                }
            );
    }
}
