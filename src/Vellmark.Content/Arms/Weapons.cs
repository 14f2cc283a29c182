using static Vellmark.Game.Combat.Weapon.EDamageAffectedByBlacksmithUpgrade;

namespace Vellmark.Content.Arms;

/// <summary>The plain kinds of weapon, each tied to the blacksmith's factor that belongs to it.</summary>
public static class Weapons
{
    public static Weapon Blade(List<DamageModifyer> damage) =>
        new() { directDamage = damage, blacksmithEffect = MultiplyBy_MeleeDamage };

    public static Weapon EnemyBlade(List<DamageModifyer> damage) =>
        new() { directDamage = damage, blacksmithEffect = DivideBy_MeleeResistance };

    /// <summary>Strikes from afar without a missile.</summary>
    public static Weapon Spell(List<DamageModifyer> damage) =>
        new() { directDamage = damage, blacksmithEffect = MultiplyBy_RangedDamage };

    public static Weapon Bow(List<DamageModifyer> damage, Template missile, float speed = 32, float arc = 0.12f) =>
        new()
        {
            directDamage = damage,
            blacksmithEffect = MultiplyBy_RangedDamage,
            projectileVisuals = missile,
            projectileSpeed = speed,
            projectileParabulaFactor = arc,
            projectileFacingDirection = Weapon.EFacingDirection.FaceVictim,
        };

    /// <summary>Its shots give up the chase early, so a hero at the gallop outruns them.</summary>
    public static Weapon EnemyBow(List<DamageModifyer> damage, Template missile, float speed = 20, float arc = 0.15f) =>
        Bow(damage, missile, speed, arc)
            .With(bow => (bow.blacksmithEffect, bow.maximumChaseRange) = (DivideBy_RangedResistance, 20));

    public static Weapon With(this Weapon weapon, Action<Weapon> change)
    {
        change(weapon);
        return weapon;
    }
}
