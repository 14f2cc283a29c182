/*
 * Checks at intervals whether an unslowed enemy is near, and only then asks the physics engine
 * what touches the stakes. Impale slows and hurts the fast enemies among them.
 */
namespace Vellmark.Game.Combat;

/// <summary>Stakes that hurt and slow fast enemies. One that is already slowed picks its way through.</summary>
public sealed class BarricadeDamage : Component
{
    private const float CheckInterval = 0.2f;

    public float preSelectRadius = 4;
    public float slowTime = 3;
    public List<DamageModifyer> damage = [];
    public LayerMask lmTakeDamage;

    private readonly Collider[] overlapColliders = new Collider[50];
    private BoxCollider myCollider = null!;
    private float timeSinceLastCollisionCheck;

    public float DamageMultiplyer { get; set; } = 1;

    protected override void OnStart()
    {
        myCollider = Get<BoxCollider>();
        // Spreads the first checks of stakes that start together: a random value of 0.7 starts the
        // clock at -0.5, so the first check comes after 0.7 seconds.
        timeSinceLastCollisionCheck = CheckInterval - GlobalRandom.Value;
    }

    protected override void OnUpdate()
    {
        timeSinceLastCollisionCheck += Time.Delta;
        if (timeSinceLastCollisionCheck < CheckInterval)
            return;
        timeSinceLastCollisionCheck = 0;
        if (UnslowedEnemyIsNear())
            Impale();
    }

    private static bool RunsFreely(TaggedObject enemy) =>
        enemy.Hp != null && enemy.Hp.PathfindMovement != null && !enemy.Hp.PathfindMovement.IsSlowed;

    /// <summary>
    /// Measures to the enemy's centre and does not ask whether it is fast, so a slow walker nearby
    /// leads to a box query that leaves it unhurt.
    /// </summary>
    private bool UnslowedEnemyIsNear()
    {
        var enemies = TagManager.instance.EnemyUnits;
        for (var i = 0; i < enemies.Count; i++)
            if (Vector3.Distance(enemies[i].Position, Position) <= preSelectRadius && RunsFreely(enemies[i]))
                return true;
        return false;
    }

    /// <summary>The stakes reach twice as far as their box: its size is taken as half extents.</summary>
    private void Impale()
    {
        foreach (
            var collider in Physics.OverlapBox(Position, myCollider.Size, Rotation, lmTakeDamage, overlapColliders)
        )
        {
            var enemy = collider.OwnerTagged(ETag.EnemyOwned);
            // Asked anew for each collider. As the slowing comes before the damage, an enemy that
            // reports itself slowed is not hurt again through another of its colliders.
            if (enemy == null || !enemy.Has(ETag.FastMoving) || !RunsFreely(enemy))
                continue;
            enemy.Hp.PathfindMovement!.Slow(slowTime);
            enemy.Hp.TakeDamage(
                DamageModifyer.CalculateDamageOnTarget(
                    enemy,
                    damage,
                    BlacksmithUpgrades.instance.meleeDamage * DamageMultiplyer
                )
            );
        }
    }
}
