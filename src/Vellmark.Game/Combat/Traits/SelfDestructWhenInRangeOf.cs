namespace Vellmark.Game.Combat;

/// <summary>Gives up its life as soon as a target is near; its death attack does the rest.</summary>
public sealed class SelfDestructWhenInRangeOf : Component
{
    public required TargetPriority selfDestructIfInRangeOf;
    public float checkInterval = 0.5f;

    private float timeTillNextCheck;

    protected override void OnStart() => timeTillNextCheck = checkInterval;

    protected override void OnUpdate()
    {
        timeTillNextCheck -= Time.Delta;
        if (timeTillNextCheck > 0)
            return;
        timeTillNextCheck += checkInterval;
        if (selfDestructIfInRangeOf.FindClosestTaggedObject(Position) != null)
            Get<Hp>().TakeDamage(1e9f);
    }
}
