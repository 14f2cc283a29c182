namespace Vellmark.Game.Combat;

/// <summary>Something heavy that is let loose along the ground, and hits each thing in its way once, friend or foe.</summary>
public sealed class LaunchableProjectile : Component
{
    public float speed = 20;
    public float lifetime = 3;
    public bool groundedTranslation;
    public LayerMask groundLayer;
    public Vector3 groundingOfffset;
    public List<DamageModifyer> dmgModifiers = [];
    public LayerMask hitLayer;

    /// <summary>The whole size of the box that hits.</summary>
    public Vector3 damageBoxExtents;

    private readonly Collider[] touching = new Collider[100];

    // Held for the life they were touched in: one that falls may come back as a new enemy in its way.
    private readonly List<Held<Hp>> touchedEnemies = [];
    private bool launched;
    private float timer;

    public void Launch()
    {
        launched = true;
        if (groundedTranslation && Physics.Raycast(Position, Vector3.Down, groundLayer, out var ground))
            Position = ground.Point + groundingOfffset;
    }

    protected override void OnUpdate()
    {
        if (!launched)
            return;
        timer += Time.Delta;
        Position += Object.Forward * speed * Time.Delta;
        foreach (var collider in Physics.OverlapBox(Position, damageBoxExtents / 2, Rotation, hitLayer, touching))
            Hit(collider.Object.FindInParents<Hp>());
        if (timer >= lifetime)
            Object.Destroy();
    }

    private void Hit(Hp? victim)
    {
        if (victim == null || victim.TaggedObj == null || touchedEnemies.Holds(victim))
            return;
        touchedEnemies.Add(victim);
        victim.TakeDamage(DamageModifyer.CalculateDamageOnTarget(victim.TaggedObj, dmgModifiers));
    }
}
