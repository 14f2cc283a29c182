namespace Vellmark.Game.Combat;

/// <summary>A shot in flight. It follows its target along an arc, and falls harmlessly if it loses it.</summary>
public sealed class AimbotProjectile : Component, IRecyclable
{
    /// <summary>Something that follows the projectile and lingers for some seconds after it.</summary>
    public readonly record struct Trailing(SceneObject target, float lifetime);

    public bool shakeCameraOnDestroy;
    public List<Trailing> objectsToUnparentOnDestroy = [];
    public Template? spawnOnHit;

    public readonly Signal onHit = new();

    // Held for the life they were aimed at: a fallen enemy may come back as a new one while the shot is in flight.
    private Held<SceneObject> targetTransform;
    private Held<Hp> targetHp;
    private Held<TaggedObject> targetTaggedObject;
    private Held<TaggedObject> firedBy;
    private bool targetIsFlying;
    private Vector3 rememberTarget;
    private Vector3 spawnPosition;
    private Vector3 previousPosition;
    private float finalDamageMultiplyer = 1;
    private float remainingRange;
    private float speed;

    /// <summary>On the straight line to the target, below the arc.</summary>
    private Vector3 myLinearPosition;

    public Weapon Weapon { get; set; } = null!;

    /// <summary>The last known aim point.</summary>
    public Vector3 RememberTarget => rememberTarget;

    public void Fire(
        Weapon weapon,
        Hp? target,
        float chaseRange,
        Vector3 backupTarget,
        TaggedObject? firedBy,
        float finalDamageMultiplyer,
        float projectileSpeedMultiplyer
    )
    {
        (Weapon, this.firedBy, this.finalDamageMultiplyer) = (weapon, firedBy, finalDamageMultiplyer);
        rememberTarget = backupTarget;
        if (target != null)
        {
            (targetTransform, rememberTarget, targetHp, targetTaggedObject) = (
                target.Object,
                target.Position,
                target,
                target.TaggedObj
            );
            targetIsFlying = target.TaggedObj != null && target.TaggedObj.Has(ETag.Flying);
        }
        myLinearPosition = spawnPosition = previousPosition = Position;
        remainingRange = MathF.Max(chaseRange, Vector3.Distance(spawnPosition, rememberTarget) + 0.5f);
        foreach (var trail in objectsToUnparentOnDestroy)
            trail.target.SetParent(null);
        speed = weapon.projectileSpeed * projectileSpeedMultiplyer;
        OnUpdate();
    }

    /// <summary>
    /// Forgets the last flight, and whoever listened for its hit: a part of its own tree that listens must begin to as
    /// it starts.
    /// </summary>
    public void Recycle()
    {
        (targetTransform, targetHp, targetTaggedObject, firedBy, Weapon) = (default, default, default, default, null!);
        (targetIsFlying, finalDamageMultiplyer, remainingRange, speed) = (false, 1, 0, 0);
        rememberTarget = spawnPosition = previousPosition = myLinearPosition = default;
        onHit.RemoveAllListeners();
    }

    protected override void OnUpdate()
    {
        if (targetTransform.Value != null)
            rememberTarget = Weapon.AimPoint(targetHp.Value!, spawnPosition);
        var step = speed * Time.Delta;
        if (step >= Vector3.Distance(myLinearPosition, rememberTarget))
            Arrive();
        else
            myLinearPosition += (rememberTarget - myLinearPosition).Normalized * step;

        FlyTo(myLinearPosition + Vector3.Up * ArcHeight());
        remainingRange -= step;
        if (remainingRange <= 0)
            targetTransform = default;
    }

    protected override void OnDestroy()
    {
        foreach (var trail in objectsToUnparentOnDestroy)
            trail.target.Destroy(trail.lifetime);
        if (shakeCameraOnDestroy && CameraController.instance != null)
            CameraController.instance.ShakePunch();
    }

    private void Arrive()
    {
        Position = rememberTarget;
        if (targetTaggedObject.Value != null && targetTransform.Value != null)
            Weapon.DealDamage(targetHp.Value, finalDamageMultiplyer, firedBy.Value);
        var leftover = targetIsFlying ? Weapon.spawnInAirWhenTargetingAir : Weapon.spawnOnGroundWhenTargetingGround;
        if (leftover is not null)
            Leave(leftover, targetTransform.Value != null ? targetTransform.Value.Position : Position);
        spawnOnHit?.Play(Position, Quaternion.Identity);
        onHit.Raise();
        Object.Destroy();
    }

    /// <summary>What it leaves is lent to it only to be given the strength of the shot.</summary>
    private void Leave(Template leftover, Vector3 place) =>
        leftover.Play(place, Quaternion.Identity, finalDamageMultiplyer * Weapon.BlacksmithMulti, Strengthen);

    /// <summary>Every damage dealer of the tree, counted through by index so as to make no list.</summary>
    private static void Strengthen(SceneObject part, float strength)
    {
        var components = part.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is WeaponDamageDealer dealer)
                dealer.DamageMultiplyer = strength;
        var children = part.Children;
        for (var i = 0; i < children.Count; i++)
            Strengthen(children[i], strength);
    }

    private float ArcHeight()
    {
        var length = Vector3.Distance(spawnPosition, rememberTarget);
        if (length <= 0.001f)
            return 0;
        var t = 2 * Vector3.Distance(spawnPosition, myLinearPosition) / length - 1;
        return (1 - t * t) * MathF.Max((length + Weapon.projectileParabulaOffset) * Weapon.projectileParabulaFactor, 0);
    }

    private void FlyTo(Vector3 place)
    {
        Position = place;
        var moved = place - previousPosition;
        if (Weapon.projectileFacingDirection == Weapon.EFacingDirection.FaceVictim && moved.LengthSquared() > 1e-10f)
            Object.Forward = moved;
        previousPosition = place;
        foreach (var trail in objectsToUnparentOnDestroy)
            trail.target.Position = place;
    }
}
