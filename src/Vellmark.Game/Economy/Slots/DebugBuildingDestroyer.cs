/*
 * On a press of left Shift, collects the colliders within interactionRadius, looks up the Hp that
 * each belongs to and deals the nearest one damage equal to its maxHp.
 */
namespace Vellmark.Game.Economy;

/// <summary>Knocks out the nearest thing with hit points on left Shift, as an aid in development.</summary>
public sealed class DebugBuildingDestroyer : Component
{
    public LayerMask interactionLayer;
    public float interactionRadius = 4f;

    private readonly Collider[] overlaps = new Collider[64];

    protected override void OnUpdate()
    {
        if (!Input.Keyboard.WentDown(Key.LeftShift))
            return;
        var victim = NearestVictim();
        if (victim != null)
            victim.TakeDamage(victim.maxHp, null, false, true);
    }

    private Hp? NearestVictim()
    {
        Hp? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in Physics.OverlapSphere(Position, interactionRadius, interactionLayer, overlaps))
        {
            var hp = collider.Object.FindInParents<Hp>();
            // Measured to the nearest point of the collider, not its centre, so a long wall counts
            // from its near side.
            var distance = Vector3.Distance(Position, collider.ClosestPoint(Position));
            // Leaves out the hit points of the object this component sits on. On equal distances
            // the first one found wins.
            if (hp != null && hp.Object != Object && distance < nearestDistance)
                (nearest, nearestDistance) = (hp, distance);
        }
        return nearest;
    }
}
