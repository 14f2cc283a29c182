namespace Vellmark.Game.Economy;

/// <summary>Each later level of the mill earns one more gold.</summary>
public sealed class Mill_ImprovedPlow : MillImprovement
{
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var branch in buildSlot.Upgrades[1].upgradeBranches.Concat(buildSlot.Upgrades[2].upgradeBranches))
            branch.goldIncomeChange++;
        Object.Destroy();
    }
}
