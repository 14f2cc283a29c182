/*
 * Defines the enemy's missiles as shared templates, and the factory methods that turn a damage
 * list into an enemy weapon. Each missile pairs a model with a material and a trail colour through
 * Missiles.Of, and a finish action adds what sets it apart, such as a tag, a spawned effect or
 * flying chips. The factories start from Weapons.EnemyBlade or EnemyBow and change the fresh
 * weapon with With. Static fields are set from top to bottom, so the models and materials must
 * stay above the templates that take them as arguments.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Arms;

/// <summary>The enemy's kinds of weapon, and what only the enemy throws.</summary>
public static class EnemyArms
{
    private static readonly Model StoneModel = new(
        "Hurled Stone",
        Materials.Enemy,
        () => Blob(0.7f, sides: 5).Paint(Steel.Darker(0.15f))
    );
    private static readonly Model BombModel = new(
        "Bomb",
        Materials.Enemy,
        () => [Ball(0.55f, sides: 6).Paint(Ink), Cone(0.3f, 0.6f, sides: 4).Paint(Flame).Up(0.4f)]
    );
    /// <summary>
    /// Scaling z by 1.5 draws the blob out from 0.55 to about 0.83 along that axis only, which
    /// makes it longer than it is wide.
    /// </summary>
    private static readonly Model FireModel = new(
        "Fireball",
        Materials.Enemy,
        () => Blob(0.55f, sides: 5).Scale(1, 1, 1.5f).Paint(Flame)
    );
    /// <summary>
    /// Left unpainted, unlike the models above, because Hex and Cure share it: their look comes
    /// from the material each of them passes, Hexed or Salve.
    /// </summary>
    private static readonly Model GemModel = new(
        "Spell",
        Materials.Enemy,
        () => Lathe(4, (0, -0.8f), (0.36f, 0.1f), (0, 0.5f)).Tilt(90)
    );
    private static readonly Material Hexed = Materials.Toon("Hex", 0xD7B0FF, 0x9A6BE8, lightContribution: 0);
    private static readonly Material Salve = Materials.Toon("Salve", 0xE4F58C, 0xADCE58, lightContribution: 0);

    /// <summary>
    /// With blockable set, Missiles.Of adds the tag BlockableEnemyProjectile; Crashing then runs on
    /// the finished projectile.
    /// </summary>
    public static readonly Template Stone = Missiles.Of(
        "Hurled Stone",
        StoneModel,
        Materials.Enemy,
        Blasts.Danger.WithAlpha(0.6f),
        blockable: true,
        Crashing
    );
    public static readonly Template Bomb = Missiles.Of(
        "Bomb",
        BombModel,
        Materials.Enemy,
        Blasts.Ember.WithAlpha(0.7f),
        blockable: true,
        Crashing
    );
    public static readonly Template Fireball = Missiles.Of(
        "Enemy Fireball",
        FireModel,
        Materials.Enemy,
        Blasts.Ember.WithAlpha(0.8f),
        blockable: true
    );

    /// <summary>No wind stops a spell.</summary>
    public static readonly Template Hex = Missiles.Of(
        "Hex",
        GemModel,
        Hexed,
        Color.Hex(0xC99BFF, 0.8f),
        finish: spell => spell.Object.Add(new TaggedObject { tags = [ETag.MagicProjectile] })
    );

    /// <summary>
    /// Cure's finish action reads this field and puts it in spawnOnHit, so the motes belong to the
    /// hit and not to the flight.
    /// </summary>
    private static readonly Template Mended = Bursts.Of("Mended", () => Bursts.Motes(Color.Hex(0xE4F58C), count: 6));
    /// <summary>
    /// Carries no tag at all: it is not declared blockable, and its finish action adds no
    /// TaggedObject as that of Hex does.
    /// </summary>
    public static readonly Template Cure = Missiles.Of(
        "Witch's Cure",
        GemModel,
        Salve,
        Color.Hex(0xE4F58C, 0.7f),
        finish: spell => spell.spawnOnHit = Mended
    );

    /// <summary>Strikes one target, with a spark where it lands.</summary>
    public static Weapon Melee(List<DamageModifyer> damage) =>
        Weapons.EnemyBlade(damage).With(blade => blade.fxSpawnOnVictim = Blasts.Blow);

    /// <summary>Strikes all round its target.</summary>
    public static Weapon Smash(List<DamageModifyer> damage, float radius) =>
        Weapons.EnemyBlade([]).With(club => (club.splashDamage, club.fxSpawnOnVictim) = (damage, Blasts.Quake(radius)));

    /// <summary>Strikes all round the attacker, and needs no target.</summary>
    public static Weapon Burst(List<DamageModifyer> damage, Template blast) =>
        Weapons.EnemyBlade([]).With(burst => (burst.splashDamage, burst.fxSpawnOnAttacker) = (damage, blast));

    /// <summary>A slow, high shot that follows nobody far, and leaves something where it comes down.</summary>
    public static Weapon Lob(
        List<DamageModifyer> damage,
        Template missile,
        Template landing,
        float speed = 14,
        float arc = 0.3f
    ) =>
        Weapons
            .EnemyBow(damage, missile, speed, arc)
            .With(lob => (lob.maximumChaseRange, lob.spawnOnGroundWhenTargetingGround) = (0, landing));

    /// <summary>
    /// A finish action for Missiles.Of, so the mesh, the wake and any blockable tag are already on
    /// the object when it runs. It works on the missile's object while the template is being built,
    /// and must leave nothing there that only suits a single flight.
    /// </summary>
    private static void Crashing(AimbotProjectile missile)
    {
        var chips = missile.Object.AddChild("Chips").Add(Bursts.Chips(Materials.Rock, count: 7));
        (chips.duration, chips.destroyWhenDone) = (0, true);
        // Both helpers are told which projectile they serve through target, and the particles need
        // a reference as well, since they sit on a child object.
        missile.Object.Add(new ProjectileImpactParticles { target = missile, particles = chips });
        missile.Object.Add(new ProjectileAudio { target = missile, aSource = Speakers.InWorld(missile.Object) });
    }
}
