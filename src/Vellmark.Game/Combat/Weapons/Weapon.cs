namespace Vellmark.Game.Combat;

/// <summary>One kind of attack, shared by all who use it: its damage, how that arrives, and what follows a hit.</summary>
public sealed class Weapon
{
    public enum EDamageAffectedByBlacksmithUpgrade
    {
        Null,
        MultiplyBy_MeleeDamage,
        MultiplyBy_RangedDamage,
        DivideBy_MeleeResistance,
        DivideBy_RangedResistance,
    }

    /// <summary>Only <see cref="FaceVictim"/> turns the projectile.</summary>
    public enum EFacingDirection
    {
        Uniform,
        FaceVictim,
        FaceAttacker,
        Random,
    }

    /// <summary>Lent to each splash in turn, so that every blow need not make lists of its own.</summary>
    private static readonly Stack<(List<SplashDamageArea> Areas, List<Hp> Victims)> SpareSplashLists = [];

    public EDamageAffectedByBlacksmithUpgrade blacksmithEffect;
    public bool isPlayerWeapon;
    public List<DamageModifyer> directDamage = [];

    /// <summary>Dealt in the splash areas of the two effects, so never by a projectile.</summary>
    public List<DamageModifyer> splashDamage = [];

    /// <summary>Seconds; negative for a weapon that never slows.</summary>
    public float slowsFastEnemiesFor;
    public List<AdditionalWeaponEffectScript> additionalWeaponEffects = [];

    public Template? projectileVisuals;
    public EFacingDirection projectileFacingDirection;
    public float projectileSpeed;
    public float projectileParabulaFactor;
    public float projectileParabulaOffset;
    public float maximumChaseRange = 10000;
    public Template? spawnOnGroundWhenTargetingGround;
    public Template? spawnInAirWhenTargetingAir;

    /// <summary>Lets something with hit points that stands in the way take the shot.</summary>
    public bool performRaycastBeforeShooting;
    public LayerMask raycastBeforeShootingLayerMask;

    public Template? fxSpawnOnAttacker;
    public bool parentFxToAttacker;
    public Template? fxSpawnOnVictim;
    public bool followFxVictim;

    public float BlacksmithMulti => Forged(1);

    public static float CalculateDamageGeneral(TaggedObject target, List<DamageModifyer> steps, float multiplyer = 1) =>
        DamageModifyer.CalculateDamageOnTarget(target, steps, multiplyer);

    /// <summary>The nearest side of a big target, or else the middle of its body.</summary>
    public static Vector3 AimPoint(Hp target, Vector3 from)
    {
        var side = target.TaggedObj == null ? null : target.TaggedObj.colliderForBigOjectsToMeasureDistance;
        return side != null ? side.ClosestPoint(from) : target.HitPoint;
    }

    public float CalculateDirectDamageOnTarget(TaggedObject target, float multiplyer = 1) =>
        CalculateDamageGeneral(target, directDamage, multiplyer);

    public float CalculateSplashDamageOnTarget(TaggedObject target, float multiplyer = 1) =>
        CalculateDamageGeneral(target, splashDamage, multiplyer);

    /// <summary>Fires once. The direction counts only when there is no target.</summary>
    public void Attack(
        Vector3 origin,
        Hp? target,
        Vector3 direction,
        TaggedObject? attacker,
        float finalDamageMultiplyer = 1,
        float projectileSpeedMultiplyer = 1
    )
    {
        var aim = target != null && target.TaggedObj != null ? AimPoint(target, origin) : origin + direction;
        var obstacle = performRaycastBeforeShooting ? ObstacleBetween(origin, aim) : null;
        if (obstacle != null)
            (target, aim) = (obstacle, AimPoint(obstacle, origin));

        if (projectileSpeed <= 0 || projectileVisuals is null)
        {
            Strike(origin, target, aim, attacker, finalDamageMultiplyer);
            return;
        }
        var flight = new Flight(
            this,
            target,
            target == null ? aim : Vector3.Zero,
            attacker,
            finalDamageMultiplyer,
            projectileSpeedMultiplyer
        );
        projectileVisuals.Play(origin, Quaternion.Identity, flight, Loose);
    }

    /// <summary>What a missile needs to know to be sent on its way.</summary>
    private readonly record struct Flight(
        Weapon Weapon,
        Hp? Target,
        Vector3 BackupTarget,
        TaggedObject? Attacker,
        float DamageMultiplyer,
        float SpeedMultiplyer
    );

    private static void Loose(SceneObject shot, Flight flight)
    {
        var projectile = shot.Find<AimbotProjectile>();
        if (projectile == null)
            shot.Destroy();
        else
            projectile.Fire(
                flight.Weapon,
                flight.Target,
                flight.Weapon.maximumChaseRange,
                flight.BackupTarget,
                flight.Attacker,
                flight.DamageMultiplyer,
                flight.SpeedMultiplyer
            );
    }

    public void DealDamage(Hp? target, float finalDamageMultiplyer, TaggedObject? attacker, bool splash = false)
    {
        if (target == null || target.TaggedObj == null)
            return;
        var attacked = target.TaggedObj;
        var before = target.HpValue;
        var amount = CalculateDamageGeneral(
            attacked,
            splash ? splashDamage : directDamage,
            Forged(finalDamageMultiplyer)
        );
        var killed = target.TakeDamage(amount, attacker, isPlayerWeapon);
        if (amount == 0)
            return;

        var hit = new WeaponHit(target, attacked, attacker, this, finalDamageMultiplyer, killed, amount);
        foreach (var effect in additionalWeaponEffects)
            effect.Effect(hit);
        if (attacked.Has(ETag.Player) && PlayerUpgradeManager.instance.magicArmor && target.HpValue < before)
            Reflect(attacked, attacker);
        if (slowsFastEnemiesFor >= 0 && attacked.Has(ETag.FastMoving) && target.PathfindMovement != null)
            target.PathfindMovement.Slow(slowsFastEnemiesFor);
    }

    /// <summary>
    /// Creates an effect that faces along the attack, and deals the damage of its splash areas. A recycled effect is
    /// only played, and lent for the splash alone: then there is nothing to return.
    /// </summary>
    public SceneObject? SpawnAttackFx(
        Template effect,
        Vector3 spawnPosition,
        Vector3 attackOrigin,
        Vector3 attackPosition,
        TaggedObject? attacker,
        float finalDamageMultiplyer,
        bool parentToAttacker = false
    )
    {
        var facing = Quaternion.Looking((attackPosition - attackOrigin).Flat);
        // A recycled effect holds nothing that follows, and is nobody's to keep.
        if (effect.Recycles && !(parentToAttacker && attacker != null))
        {
            effect.Play(
                spawnPosition,
                facing,
                (Weapon: this, Attacker: attacker, Multiplyer: finalDamageMultiplyer),
                static (shown, blow) => blow.Weapon.DealSplashDamage(shown, blow.Attacker, blow.Multiplyer)
            );
            return null;
        }
        var lastSpawnedFX = effect.Instantiate(
            spawnPosition,
            facing,
            parentToAttacker && attacker != null ? attacker.Object : null
        );
        DealSplashDamage(lastSpawnedFX, attacker, finalDamageMultiplyer);
        return lastSpawnedFX;
    }

    public void DealSplashDamage(SceneObject effect, TaggedObject? attacker, float finalDamageMultiplyer)
    {
        if (splashDamage.Count == 0)
            return;
        // Lists of their own for each splash, because a victim may burst and splash others in turn.
        var (areas, victims) = SpareSplashLists.TryPop(out var spare) ? spare : ([], []);
        try
        {
            effect.FindAllInChildren(areas);
            foreach (var area in areas)
                area.AddReiveDamageHpScriptsInAreaToList(victims);
            foreach (var victim in victims)
                DealDamage(victim, finalDamageMultiplyer, attacker, splash: true);
        }
        finally
        {
            areas.Clear();
            victims.Clear();
            SpareSplashLists.Push((areas, victims));
        }
    }

    /// <summary>Magic armour strikes back with a fixed amount, whatever the blow.</summary>
    private static void Reflect(TaggedObject hero, TaggedObject? attacker)
    {
        if (attacker == null || attacker.Hp == null)
            return;
        var armor = UpgradeMagicArmor.instance;
        var amount = attacker.Has(ETag.RangedFighter) ? armor.damageVersusRanged : armor.damageVersusMelee;
        attacker.Hp.TakeDamage(amount, hero, causedByPlayer: true);
    }

    private Hp? ObstacleBetween(Vector3 origin, Vector3 aim) =>
        Physics.Raycast(
            origin,
            aim - origin,
            raycastBeforeShootingLayerMask,
            out var hit,
            Vector3.Distance(origin, aim)
        )
            ? hit.Collider.Object.FindInParents<Hp>()
            : null;

    private void Strike(Vector3 origin, Hp? target, Vector3 aim, TaggedObject? attacker, float multiplyer)
    {
        if (fxSpawnOnAttacker is not null)
            SpawnAttackFx(fxSpawnOnAttacker, origin, origin, aim, attacker, multiplyer, parentFxToAttacker);
        if (fxSpawnOnVictim is not null && target != null)
        {
            var shown = SpawnAttackFx(fxSpawnOnVictim, aim, origin, aim, attacker, multiplyer);
            var follower = shown != null ? shown.Find<CustomPositionConstraint>() : null;
            if (followFxVictim && follower != null)
                follower.followTransform = target.Object;
        }
        DealDamage(target, multiplyer, attacker);
    }

    private float Forged(float damage) =>
        blacksmithEffect switch
        {
            EDamageAffectedByBlacksmithUpgrade.MultiplyBy_MeleeDamage => damage
                * BlacksmithUpgrades.instance.meleeDamage,
            EDamageAffectedByBlacksmithUpgrade.MultiplyBy_RangedDamage => damage
                * BlacksmithUpgrades.instance.rangedDamage,
            EDamageAffectedByBlacksmithUpgrade.DivideBy_MeleeResistance => damage
                / BlacksmithUpgrades.instance.meleeResistance,
            EDamageAffectedByBlacksmithUpgrade.DivideBy_RangedResistance => damage
                / BlacksmithUpgrades.instance.rangedResistance,
            _ => damage,
        };
}
