/*
 * Looks for enemies around the horse each frame while the hero is alive and riding, and applies
 * whichever of the two perks is equipped. Trample finds the colliders, and Ramming turns them into
 * enemies and holds back those hit lately. OnStart must run first, as it reads the perks and finds
 * the box and the rider among the parents.
 */
namespace Vellmark.Game.Combat;

/// <summary>With the right perks, the hero's horse hurts or slows the enemies it rides into.</summary>
public sealed class RidingDamager : Component
{
    public required Hp playerHp;
    public required Equippable requiredUpgradeForRidingDamage;
    public required Equippable requiredUpgradeForRidingSlow;
    public LayerMask lmRecieveDamage;
    public List<DamageModifyer> damage = [];
    public float cooldownPerObject = 4;

    [BalancingParameter]
    public float selfInflictedDamagePerHit = 1;

    [BalancingParameter]
    public float slowDuration = 1;

    private readonly Collider[] tempColliders = new Collider[50];
    private readonly Ramming ramming = new();
    private BoxCollider myCollider = null!;
    private PlayerMovement playerMovement = null!;
    private bool ridingDamage;
    private bool ridingSlow;

    protected override void OnStart()
    {
        ridingDamage = PerkManager.IsEquipped(requiredUpgradeForRidingDamage);
        ridingSlow = PerkManager.IsEquipped(requiredUpgradeForRidingSlow);
        // Either perk alone is enough to keep the object, and Trample tests them separately.
        if (!ridingDamage && !ridingSlow)
            Object.Destroy();
        myCollider = Get<BoxCollider>();
        playerMovement = Object.FindInParents<PlayerMovement>()!;
    }

    protected override void OnUpdate()
    {
        if (playerMovement.Moving && playerMovement.Enabled && playerHp.Alive)
            Trample();
        // Runs even at a standstill, so cooldowns expire while the hero waits. With a cooldown of
        // 4, an enemy hit at second 10 can be hit again just after second 14.
        ramming.Forget(olderThan: cooldownPerObject);
    }

    /// <summary>The charge reaches twice as far as its box: the box's size, as it lies in the world, is taken as half extents.</summary>
    private void Trample()
    {
        var reach = Rotation * (Object.Scale * myCollider.Size);
        foreach (
            var collider in Physics.OverlapBox(
                Object.ToWorld(myCollider.Center),
                reach,
                Rotation,
                lmRecieveDamage,
                tempColliders
            )
        )
        {
            // Null means no enemy or one hit lately. An enemy with several colliders is therefore
            // hit once, by the first of them.
            var enemy = ramming.TakeVictim(collider);
            if (enemy == null)
                continue;
            if (ridingDamage)
            {
                enemy.Hp.TakeDamage(Weapon.CalculateDamageGeneral(enemy, damage, Ramming.DamageMultiplyer));
                // The hero pays for each victim, and stronger blows cost more: three enemies at a
                // multiplier of 1.5 and a base of 1 cost 4.5 in all.
                playerHp.TakeDamage(selfInflictedDamagePerHit * Ramming.DamageMultiplyer);
            }
            // An enemy without pathfinding has nothing to slow.
            if (ridingSlow && enemy.Hp.PathfindMovement != null)
                enemy.Hp.PathfindMovement.Slow(slowDuration);
        }
    }
}
