namespace Vellmark.Game.Combat;

/// <summary>Marks a target with a line for one period before it shoots, which gives the hero time to ride clear.</summary>
public sealed class AutoAttackWithWarning : AutoAttack
{
    public required Line line;
    public float breakTargetingDistance = 10;

    // Held for the life it was marked in, for it may come back as another while this one lies knocked out.
    private Held<TaggedObject> targeting;

    public override void OnAttack(TaggedObject target)
    {
        if (targeting.Value != null)
            Shoot(targeting.Value, OwnOrigin);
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
        var marked = targeting.Value;
        if (marked == null || !CanHold(marked))
            (targeting, marked) = (default, null);
        line.Enabled = marked != null && !marked.Has(ETag.Building);
        if (line.Enabled)
            (line.start, line.end) = (OwnOrigin, marked!.Position + Vector3.Up);
        base.OnUpdate();
    }

    protected override void OnDestroy() => line.Object.Destroy();

    private bool CanHold(TaggedObject marked) =>
        marked.Has(ETag.AUTO_Alive)
        && TagManager.instance.MeasureDistanceToTaggedObject(marked, OwnOrigin) <= breakTargetingDistance;
}
