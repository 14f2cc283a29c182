namespace Vellmark.Game.Combat;

/// <summary>Fires at several targets of one priority at once. A volley that finds nobody still takes its full period.</summary>
public abstract class AutoAttackVolley : AutoAttack
{
    private TaggedObject?[] targets = [];

    protected abstract int TargetCount { get; }

    protected override void OnStart()
    {
        base.OnStart();
        targets = new TaggedObject?[TargetCount];
    }

    protected override void Attempt()
    {
        foreach (var priority in targetPriorities)
        {
            FindTargets(priority, targets);
            if (targets.Length > 0 && targets[0] != null)
                break;
        }
        BeginPeriod();
        foreach (var target in targets)
            if (target != null)
                OnAttack(target);
    }

    protected abstract void FindTargets(TargetPriority priority, TaggedObject?[] found);
}
