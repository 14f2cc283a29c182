namespace Vellmark.Game.Combat;

/// <summary>Plucks the nearest enemy shot out of the air at a steady rate.</summary>
public sealed class BlockProjectiles : Component
{
    [BalancingParameter]
    public float blockInterval = 1;

    [BalancingParameter]
    public float range = 30;
    public required Template fxBlockProjectile;
    public List<ETag> mustHaveTags = [];
    public List<ETag> mayNotHaveTags = [];

    private float cooldown;

    protected override void OnStart() => cooldown = GlobalRandom.Value * blockInterval;

    protected override void OnUpdate()
    {
        for (cooldown -= Time.Delta; cooldown <= 0; cooldown += blockInterval)
            Block();
    }

    private void Block()
    {
        var shot = TagManager.instance.FindClosestTaggedObjectWithTags(Position, mustHaveTags, mayNotHaveTags);
        if (shot == null || Vector3.Distance(shot.Position, Position) >= range)
            return;
        fxBlockProjectile.Play(shot.Position);
        // Out of the registry at once, or the next block of this frame would be spent on it again.
        shot.Enabled = false;
        shot.Object.Destroy();
    }
}
