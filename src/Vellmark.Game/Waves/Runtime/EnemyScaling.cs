/*
 * Gathers the factors for one enemy, each starting at 1, and writes them to its health, attacks
 * and movement in a single ApplyTo. The writes multiply what the components already hold, so a
 * second ApplyTo on the same enemy would compound them.
 */
namespace Vellmark.Game.Waves;

/// <summary>How one new enemy differs from its template, as factors that are gathered first and then applied.</summary>
internal struct EnemyScaling()
{
    private const string PlainMaterial = "Enemy";
    private const float SecondsOfHeldFire = 3;

    /// <summary>
    /// These initialisers run for new EnemyScaling() only; a default value would have every factor
    /// at 0.
    /// </summary>
    public float Health = 1;
    public float Damage = 1;
    public float Speed = 1;
    public float ChaseTime = 1;
    public float Range = 1;
    public float Cooldown = 1;

    /// <summary>An enemy that appears in the midst of the defences gives them a moment before it strikes.</summary>
    public bool HoldsFire;

    private bool elite;

    public void Strengthen(float health, float damage) => (Health, Damage) = (Health * health, Damage * damage);

    /// <summary>
    /// Multiplies on top of the perks: a Health of 2 becomes 8. A second call would multiply again.
    /// </summary>
    public void MakeElite()
    {
        elite = true;
        Strengthen(health: 4, damage: 3);
    }

    public readonly void ApplyTo(SceneObject enemy, bool refillHealth)
    {
        if (elite)
            DressAsElite(enemy);
        var hp = enemy.FindInChildren<Hp>();
        if (hp != null)
            ApplyTo(hp, refillHealth);
        foreach (var attack in enemy.FindAllInChildren<AutoAttack>())
            ApplyTo(attack);
        foreach (var movement in enemy.FindAllInChildren<PathfindMovementEnemy>())
        {
            movement.movementSpeed *= Speed;
            movement.agroTimeWhenAttackedByPlayer *= ChaseTime;
            // Scaled together with the attack ranges, so that the distance kept still suits the
            // longer reach.
            movement.keepDistanceOf *= Range;
        }
    }

    private static void DressAsElite(SceneObject enemy)
    {
        foreach (var part in enemy.FindAllInChildren<MeshRenderer>())
            if (part.material.Name == PlainMaterial)
                part.material = ColorAndLightManager.eliteEnemyMaterial;
    }

    private readonly void ApplyTo(Hp hp, bool refill)
    {
        // Or-ed in, so an enemy whose template is already elite stays so.
        hp.Elite |= elite;
        // Has to be taken before the scaling: 100 health at a factor of 4 leaves 100 here and 400
        // in maxHp.
        hp.HpOriginal = hp.maxHp;
        hp.maxHp *= Health;
        if (refill)
            hp.SetHpToMaxHp();
    }

    private readonly void ApplyTo(AutoAttack attack)
    {
        if (HoldsFire)
            attack.SetCooldownTo(SecondsOfHeldFire);
        attack.DamageMultiplyer *= Damage;
        attack.cooldownDuration *= Cooldown;
        foreach (var priority in attack.targetPriorities)
            priority.range *= Range;
        if (attack is AutoAttackWithWarning warned)
            warned.breakTargetingDistance *= Range;
    }
}
