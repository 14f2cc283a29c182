/*
 * Applies a bundle of optional changes to one AutoAttackTower as soon as the component is enabled,
 * then destroys the component so nothing is applied twice. OnEnable fixes the order: multipliers
 * first, then projectile count, weapon, healing tags and finally the extra priority. The order
 * matters because the last steps depend on what the tower's target priorities hold by then.
 */
namespace Vellmark.Game.Economy;

/// <summary>Rewrites a tower's attack once, and then removes itself.</summary>
public sealed class TowerUpgrade : Component
{
    public BuildSlot? buildSlot;
    public required AutoAttackTower autoAttackTower;
    public bool overrideTargetingMode;
    public AutoAttackTower.ETargetingMode targetingMode;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float attackCooldownMulti = 1f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float rangeMulti = 1f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float projectileSpeedMulti = 1f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float damageMulti = 1f;

    [BalancingParameter]
    public int additionalArrowsToShoot;
    public Equippable? equippableForOneExtraProjectile;
    public Weapon? replaceWeapon;
    public bool changeToHealing;
    public bool insertTargetPriority;
    public TargetPriority targetPriority = new();
    public SceneObject? spireTransform;
    public SceneObject? healthBarTransform;
    /// <summary>
    /// Added along Y to both the spire and the health bar, so the two rise together.
    /// </summary>
    public float adjustHeight;

    public float RangeMulti => rangeMulti;

    protected override void OnEnable()
    {
        if (overrideTargetingMode)
            autoAttackTower.targetingMode = targetingMode;
        ScaleAttack();
        AddProjectiles();
        if (replaceWeapon != null)
            autoAttackTower.weapon = replaceWeapon;
        if (changeToHealing)
            AimAtAllies();
        if (insertTargetPriority)
            PutPriorityFirst();
        Raise(spireTransform);
        Raise(healthBarTransform);
        DestroyComponent();
    }

    private void ScaleAttack()
    {
        // Below 1 shortens the cooldown: 2 seconds times 0.5 gives 1.
        autoAttackTower.cooldownDuration *= attackCooldownMulti;
        foreach (var priority in autoAttackTower.targetPriorities)
            priority.range *= rangeMulti;
        autoAttackTower.DamageMultiplyer *= damageMulti;
        autoAttackTower.ProjectileSpeedMultiplyer *= projectileSpeedMulti;
    }

    private void AddProjectiles()
    {
        // The perk counts on top of the configured number, so an equipped perk with 0 extra arrows
        // still yields one.
        if (PerkManager.IsEquipped(equippableForOneExtraProjectile))
            additionalArrowsToShoot++;
        if (additionalArrowsToShoot <= 0)
            return;
        autoAttackTower.simultaneousProjectiles += additionalArrowsToShoot;
        // Kept as long as the projectile count: 1 projectile plus 2 extra makes 3 slots.
        autoAttackTower.tempCollectionArray = new TaggedObject[autoAttackTower.simultaneousProjectiles];
    }

    /// <summary>
    /// Replaces the tags on the existing priorities only; one inserted afterwards keeps its own
    /// tags.
    /// </summary>
    private void AimAtAllies()
    {
        foreach (var priority in autoAttackTower.targetPriorities)
        {
            priority.mustHaveTags = [ETag.PlayerOwned, ETag.AUTO_Alive];
            priority.mayNotHaveTags = [ETag.Building];
        }
    }

    private void PutPriorityFirst()
    {
        // Needs at least one priority in the list, and runs after ScaleAttack so the copied range
        // already includes rangeMulti: 20 times 1.5 gives 30.
        targetPriority.range = autoAttackTower.targetPriorities[0].range;
        autoAttackTower.targetPriorities.Insert(0, targetPriority);
    }

    private void Raise(SceneObject? part)
    {
        if (part != null)
            part.Position += Vector3.UnitY * adjustHeight;
    }
}
