/*
 * Defines the weapons of the player's units, each a Weapons.Blade or Bow with its extra effect
 * added through With. Splash and burning ground are templates that the weapon refers to, while the
 * damage of the direct hit stays on the weapon. With runs its change at once, during static
 * initialisation, so Thud and BurningGround must stay above the weapons that use them, or those
 * would be given null.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Arms;

/// <summary>The weapons of the player's units that do more than hit.</summary>
public static class RecruitArms
{
    /// <summary>
    /// Shared by the flames and the burn, so that the fire seen covers the same ground as the fire
    /// that hurts.
    /// </summary>
    private const float FireRadius = 2.6f;

    private static readonly Model Shard = new(
        "Ice Shard",
        Materials.AllyRanged,
        () => Lathe(4, (0, -0.7f), (0.26f, 0), (0, 0.7f)).Tilt(90).Paint(Ice)
    );
    private static readonly Model Brand = new(
        "Fire Arrow",
        Materials.AllyRanged,
        () =>
            Group(Box(0.12f, 1.2f, 0.12f).Paint(Timber), Blob(0.3f, sides: 5).Up(1.2f).Paint(Flame)).Up(-1.2f).Tilt(90)
    );
    private static readonly Model Sprig = new(
        "Sprig",
        Materials.AllyRanged,
        () => Blob(0.3f, sides: 5).Paint(Leaf.Lighter(0.4f))
    );

    private static readonly Template BurningGround = new Template(
        "Burning Ground",
        root =>
        {
            // The flames play when enabled but start without emitting; FireArcherBurn below
            // receives them as hotOilGround.
            var flames = root.Add(Bursts.Flames(FireRadius, rate: 30));
            (flames.playOnEnable, flames.emitting) = (true, false);
            // An enemy tagged FireAndExplosionResistant takes 6 × 0.3 = 1.8 instead of 6. Flyers
            // are left out by tag, however close they are.
            root.Add(
                new FireArcherBurn
                {
                    hotOilGround = flames,
                    range = FireRadius,
                    timeTillSelfDestroy = 2,
                    damageModifyers = Damage.ToEnemies(6).Times(0.3f, ETag.FireAndExplosionResistant),
                    mustHaveTags = [ETag.EnemyOwned, ETag.AUTO_Alive],
                    mayNotHaveTags = [ETag.Flying],
                }
            );
        }
    ).Recycled();

    /// <summary>
    /// Sets only the reach and the dust of a splash. The amount comes from the splashDamage of the
    /// weapon that spawns it, so Maul and Landing can share this one template.
    /// </summary>
    private static readonly Template Thud = new(
        "Thud",
        root =>
        {
            root.Add(new SplashDamageArea { sphereRadius = 2, layerMaskRecieveDamage = Layers.Enemies });
            var dust = root.Add(Bursts.Puff(count: 6));
            (dust.playOnEnable, dust.duration, dust.destroyWhenDone) = (true, 0, true);
        }
    );

    public static readonly Weapon Flail = Weapons.Blade(Damage.ToEnemies(5));
    /// <summary>
    /// A flyer takes 16 × 1.5 = 24.
    /// </summary>
    public static readonly Weapon Talons = Weapons.Blade(Damage.ToEnemies(16).Times(1.5f, ETag.Flying));
    public static readonly Weapon Maul = Splashing(direct: 12, splash: 6);
    public static readonly Weapon Landing = Splashing(direct: 10, splash: 4);

    /// <summary>
    /// Only this bow uses AsMissile: its 2 becomes 0.8 against ArmoredAgainstRanged, 3 against
    /// VulnerableVsRanged, and 1.2 against a target with both tags.
    /// </summary>
    public static readonly Weapon FireBow = Weapons
        .Bow(
            Damage.ToEnemies(2).AsMissile(),
            Missiles.Of("Fire Arrow", Brand, Materials.AllyRanged, Color.Hex(0xFFB347, 0.8f)),
            speed: 24,
            arc: 0.25f
        )
        .With(bow => bow.spawnOnGroundWhenTargetingGround = BurningGround);

    /// <summary>
    /// Without AsMissile, the 3 is neither cut by shields nor raised against thin wings; the
    /// slowing is a separate effect on the weapon.
    /// </summary>
    public static readonly Weapon FrostStaff = Weapons
        .Bow(
            Damage.ToEnemies(3),
            Missiles.Of("Ice Shard", Shard, Materials.AllyRanged, Color.Hex(0xD5F3FA, 0.7f)),
            speed: 26,
            arc: 0.04f
        )
        .With(staff => staff.additionalWeaponEffects = [new SlowEffect { slowDuration = 2 }]);

    public static readonly Weapon StormStaff = Weapons.Bow(
        Damage.ToEnemies(8),
        Missiles.Of("Storm Spark", Shard, Materials.AllyRanged, Color.Hex(0x9FD0FF, 0.9f)),
        speed: 30,
        arc: 0.3f
    );

    /// <summary>
    /// Heals by dealing negative damage: each hit adds -6, and the PlayerOwned tag keeps it from
    /// healing an enemy. As a Bow, it is tied to the ranged damage factor like the others.
    /// </summary>
    public static readonly Weapon Poultice = Weapons.Bow(
        Damage.ToPlayerSide(-6),
        Missiles.Of("Poultice", Sprig, Materials.AllyRanged, Color.Hex(0xA8F0B0, 0.7f)),
        speed: 18,
        arc: 0.3f
    );

    /// <summary>
    /// Keeps the blow and the splash as two lists, so each can be tuned alone. Both require
    /// EnemyOwned.
    /// </summary>
    private static Weapon Splashing(float direct, float splash) =>
        Weapons
            .Blade(Damage.ToEnemies(direct))
            .With(blade => (blade.splashDamage, blade.fxSpawnOnVictim) = (Damage.ToEnemies(splash), Thud));
}
