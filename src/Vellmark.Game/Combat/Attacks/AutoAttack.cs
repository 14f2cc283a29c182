namespace Vellmark.Game.Combat;

/// <summary>How towers, units and enemies fight by themselves: wait out the cooldown, find a target, fire.</summary>
public class AutoAttack : Component, IRecyclable
{
    [BalancingParameter]
    public float cooldownDuration = 1;
    public float cooldownAfterSpawn = -1;

    /// <summary>0.2 lets each period stray by up to a fifth, either way.</summary>
    public float cooldownRandomization;
    public float recheckTargetInterval = 0.5f;

    public List<TargetPriority> targetPriorities = [];
    public required Weapon weapon;
    public float spawnAttackHeight = 0.5f;
    public SceneObject? optionalAttackOrigin;

    public readonly Signal onAttackTriggered = new();

    protected TaggedObject? taggedObject;
    private float cooldown = -1;

    public float DamageMultiplyer { get; set; } = 1;
    public float ProjectileSpeedMultiplyer { get; set; } = 1;
    public Vector3 LastTargetPosition { get; private set; }

    /// <summary>True from an attack until a search finds nothing.</summary>
    public bool onCooldown { get; private set; }

    /// <summary>Where attacks start unless an origin is set.</summary>
    public Vector3 OwnOrigin => Position + Vector3.Up * spawnAttackHeight;

    // What a spawner, a perk or an upgrade may change in it.
    private AutoAttack? made;
    private (float Range, int Must, int MayNot)[] madePriorities = [];

    public void Made()
    {
        made = (AutoAttack)MemberwiseClone();
        madePriorities = TargetPriority.Note(targetPriorities);
        onAttackTriggered.NoteMade();
    }

    /// <summary>A kind with fields of its own puts those back too, and calls this.</summary>
    public virtual void Recycle()
    {
        var asMade = made!;
        (cooldownDuration, cooldownAfterSpawn, cooldownRandomization, recheckTargetInterval) = (
            asMade.cooldownDuration,
            asMade.cooldownAfterSpawn,
            asMade.cooldownRandomization,
            asMade.recheckTargetInterval
        );
        (targetPriorities, weapon, spawnAttackHeight, optionalAttackOrigin) = (
            asMade.targetPriorities,
            asMade.weapon,
            asMade.spawnAttackHeight,
            asMade.optionalAttackOrigin
        );
        TargetPriority.PutBack(targetPriorities, madePriorities);
        (DamageMultiplyer, ProjectileSpeedMultiplyer) = (asMade.DamageMultiplyer, asMade.ProjectileSpeedMultiplyer);
        (taggedObject, cooldown, LastTargetPosition, onCooldown) = (null, -1, default, false);
        onAttackTriggered.Recycle();
    }

    public static TaggedObject? FindAutoAttackTarget(List<TargetPriority> priorities, Vector3 position) =>
        TargetPriority.FirstFound(
            priorities,
            position,
            static (priority, from) => priority.FindClosestTaggedObject(from)
        );

    public void ReduceCooldownBy(float seconds) => cooldown -= seconds;

    public void SetCooldownTo(float seconds) => cooldown = cooldownAfterSpawn = seconds;

    public virtual TaggedObject? FindAutoAttackTarget() => FindAutoAttackTarget(targetPriorities, Position);

    public virtual void OnAttack(TaggedObject target) =>
        Shoot(
            target,
            optionalAttackOrigin != null ? optionalAttackOrigin.Position : OwnOrigin,
            ProjectileSpeedMultiplyer
        );

    protected override void OnStart()
    {
        cooldown = cooldownAfterSpawn;
        taggedObject = Find<TaggedObject>();
    }

    protected override void OnUpdate()
    {
        cooldown -= Time.Delta;
        if (cooldown <= 0)
            Attempt();
    }

    /// <summary>The cooldown has run out. Must end in <see cref="BeginPeriod"/> or <see cref="LookAgainSoon"/>.</summary>
    protected virtual void Attempt()
    {
        var target = FindAutoAttackTarget();
        if (target == null)
        {
            LookAgainSoon();
            return;
        }
        BeginPeriod();
        OnAttack(target);
    }

    /// <summary>Adds to what is left, so that the rate of fire does not depend on the frame rate.</summary>
    protected void BeginPeriod() =>
        cooldown += cooldownDuration * (1 + cooldownRandomization * (1 - 2 * GlobalRandom.Value));

    protected void LookAgainSoon()
    {
        onCooldown = false;
        cooldown += recheckTargetInterval;
    }

    protected void Shoot(TaggedObject target, Vector3 origin, float projectileSpeedMultiplyer = 1)
    {
        weapon.Attack(origin, target.Hp, Vector3.Zero, taggedObject, DamageMultiplyer, projectileSpeedMultiplyer);
        AnnounceAttackOn(target);
    }

    protected void AnnounceAttackOn(TaggedObject target)
    {
        LastTargetPosition = target.Position;
        onAttackTriggered.Raise();
        onCooldown = true;
    }
}
