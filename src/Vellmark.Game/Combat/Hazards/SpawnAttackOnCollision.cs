/*
 * Charges a trap from 0 to 1 over productionTime and fires its weapon when an enemy-owned collider
 * overlaps the box, fully charged or not. OnUpdate charges first, then looks for enemies in two
 * stages, with a plain distance test before the physics query. Fire and both dawn calls end in
 * Remove, so a trap is spent after one attack. OnStart registers the trap with the day cycle, and
 * Remove undoes that.
 */
namespace Vellmark.Game.Combat;

/// <summary>A trap that winds itself up, springs when an enemy steps on it, and is cleared away at dawn.</summary>
public sealed class SpawnAttackOnCollision : Component, IDaytimeSensitive
{
    /// <summary>The charge of the last trap that sprang, for its blast to show.</summary>
    public static float lastTriggerProducitonProgress;

    public Weapon? spwanAttackOnCollision;
    public VellmarkAudioManager.AudioOneShot placementSound;
    public VellmarkAudioManager.AudioOneShot fireSound;
    public bool isPlayerAttack;
    /// <summary>
    /// Has to reach past the corners of the tested box, or an enemy standing there does not trigger
    /// the overlap query.
    /// </summary>
    public float preSelectRadius = 20;
    public LayerMask lmTakeDamage;

    /// <summary>The trap feels twice as far: this box's size is taken as half extents.</summary>
    public required BoxCollider myCollider;

    /// <summary>The share of its damage that a trap deals when it has only just been laid.</summary>
    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float baseDamagePercentage = 0.2f;

    [BalancingParameter]
    public float productionTime = 10;
    public required ProductionBar productionBar;
    public required SceneObject fullyChargedIndicator;
    public float damageMultiplyer = 1;

    private readonly Collider[] overlapColliders = new Collider[50];
    private float productionProgress;

    public TaggedObject? taggedObject { get; set; }

    public Weapon? SpwanAttackOnDeath
    {
        get => spwanAttackOnCollision;
        set => spwanAttackOnCollision = value;
    }

    public void OnDawn_BeforeSunrise() => Remove();

    public void OnDawn_AfterSunrise() => Remove();

    public void Fire()
    {
        // Written before the attack, since PlayerTrapIntensityHelper reads it as soon as it is
        // created.
        lastTriggerProducitonProgress = productionProgress;
        VellmarkAudioManager.WorldSpaceOneShot(fireSound, Position);
        // Runs from the base share up to 1: with 0.2, a trap at half charge deals 0.5 + 0.5 * 0.2
        // = 0.6 of its damage.
        var share = Maths.Lerp(productionProgress, 1, baseDamagePercentage);
        spwanAttackOnCollision?.Attack(Position, null, Vector3.Zero, taggedObject, share * damageMultiplyer);
        Remove();
    }

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        VellmarkAudioManager.WorldSpaceOneShot(placementSound, Position);
        // Multiplies the field, so a factor set before the start is kept.
        if (isPlayerAttack)
            damageMultiplyer *= PlayerUpgradeManager.instance.PlayerDamageMultiplyer;
    }

    protected override void OnUpdate()
    {
        if (productionProgress < 1)
            Charge();
        if (EnemyIsNear() && EnemyIsOnTop())
            Fire();
    }

    private void Charge()
    {
        productionProgress = MathF.Min(1, productionProgress + Time.Delta / productionTime);
        // The exact comparison holds because Min returns 1 itself once the sum reaches or passes
        // it.
        var charged = productionProgress == 1;
        productionBar.UpdateVisual(charged ? 0 : productionProgress);
        fullyChargedIndicator.SetActive(charged);
    }

    private bool EnemyIsNear()
    {
        var enemies = TagManager.instance.EnemyUnits;
        for (var i = 0; i < enemies.Count; i++)
            if (Vector3.Distance(enemies[i].Position, Position) <= preSelectRadius)
                return true;
        return false;
    }

    private bool EnemyIsOnTop()
    {
        foreach (
            var collider in Physics.OverlapBox(Position, myCollider.Size, Rotation, lmTakeDamage, overlapColliders)
        )
            if (collider.OwnerTagged(ETag.EnemyOwned) != null)
                return true;
        return false;
    }

    private void Remove()
    {
        // Unregistered along with the destruction, so that the day cycle does not keep hold of a
        // trap that is gone.
        DayNightCycle.instance.UnregisterDaytimeSensitiveObject(this);
        Object.Destroy();
    }
}
