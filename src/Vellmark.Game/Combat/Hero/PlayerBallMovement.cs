namespace Vellmark.Game.Combat;

/// <summary>The hero as a rolling ball, which flattens enemies the harder the faster it goes.</summary>
public sealed class PlayerBallMovement : PlayerMovement
{
    public required Body rigidbody;
    public required SphereCollider myCollider;

    /// <summary>What the hero's own object follows.</summary>
    public required SceneObject targetPosition;
    public required Hp playerHp;

    [BalancingParameter]
    public float selfInflictedDamagePerHit = 1;
    public LayerMask lmRecieveDamage;
    public List<DamageModifyer> damage = [];
    public float cooldownPerObject = 4;

    private readonly Collider[] tempColliders = new Collider[50];
    private readonly Ramming ramming = new();

    /// <summary>Here a positive <see cref="PlayerMovement.gravity"/> pulls down.</summary>
    public override void MoveScript(Vector2 steering)
    {
        rigidbody.Velocity += (Heading(steering) * SpendSpeed() + Vector3.Down * gravity) * Time.Delta;
        if (!Dead)
            Flatten();
        ramming.Forget(olderThan: cooldownPerObject);
    }

    /// <summary>The ball goes too, at rest, or it would pull the hero straight back.</summary>
    public override void TeleportTo(Vector3 point)
    {
        var lift = rigidbody.Position - targetPosition.Position;
        (rigidbody.Position, targetPosition.Position, rigidbody.Velocity) = (point + lift, point, Vector3.Zero);
        base.TeleportTo(point);
    }

    protected override void OnPhysicsStep()
    {
        Position = targetPosition.Position;
        meshParent.Rotation = rigidbody.Rotation;
    }

    private void Flatten()
    {
        var radius = myCollider.Radius * myCollider.Object.LocalScale.X;
        foreach (var collider in Physics.OverlapSphere(rigidbody.Position, radius, lmRecieveDamage, tempColliders))
        {
            var enemy = ramming.TakeVictim(collider);
            if (enemy == null)
                continue;
            enemy.Hp.TakeDamage(
                Weapon.CalculateDamageGeneral(enemy, damage, Ramming.DamageMultiplyer * rigidbody.Velocity.Length())
            );
            playerHp.TakeDamage(selfInflictedDamagePerHit * Ramming.DamageMultiplyer);
        }
    }
}
