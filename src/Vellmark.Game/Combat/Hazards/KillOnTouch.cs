/*
 * Each frame collects the colliders inside the box and deals a huge blow to the owners that carry
 * the tag and have hit points.
 */
namespace Vellmark.Game.Combat;

/// <summary>A zone that nothing with a certain tag survives.</summary>
public sealed class KillOnTouch : Component
{
    public LayerMask layerMask;
    public required BoxCollider boxCollider;
    public ETag mustHaveTag;

    private readonly Collider[] touching = new Collider[200];

    protected override void OnUpdate()
    {
        var bounds = boxCollider.Bounds;
        foreach (var collider in Physics.OverlapBox(bounds.Center, bounds.Extents, Rotation, layerMask, touching))
        {
            var victim = collider.OwnerTagged(mustHaveTag);
            // The blow goes through TakeDamage, so an invulnerable target is left unharmed.
            if (victim != null && victim.Hp != null)
                victim.Hp.TakeDamage(1e13f);
        }
    }
}
