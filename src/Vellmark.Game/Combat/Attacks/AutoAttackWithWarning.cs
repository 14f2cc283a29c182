namespace Vellmark.Game.Combat;

/// <summary>Marks a target with a line for one period before it shoots, which gives the hero time to ride clear.</summary>
public sealed class AutoAttackWithWarning : AutoAttack
{
    public required Line line;
    public float breakTargetingDistance = 10;

    private TaggedObject? targeting;

    public override void OnAttack(TaggedObject target)
    {
        if (targeting != null)
            Shoot(targeting, OwnOrigin);
        targeting = target;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // At the world's origin its ends are places in the world.
        line.Object.SetParent(null);
        (line.Position, line.Rotation, line.Object.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    protected override void OnUpdate()
    {
        if (targeting == null || !CanHold(targeting))
            targeting = null;
        line.Enabled = targeting != null && !targeting.Has(ETag.Building);
        if (line.Enabled)
            (line.start, line.end) = (OwnOrigin, targeting!.Position + Vector3.Up);
        base.OnUpdate();
    }

    protected override void OnDestroy() => line.Object.Destroy();

    private bool CanHold(TaggedObject marked) =>
        marked.Has(ETag.AUTO_Alive)
        && TagManager.instance.MeasureDistanceToTaggedObject(marked, OwnOrigin) <= breakTargetingDistance;
}
