/*
 * Multiplies the collection range and first attack range of the scene's shrines at purchase, and
 * divides both again at dawn. Purchase also gathers the shrine array that the later steps walk, so
 * it must run before them. Income goes to zero at purchase and is set afresh at dusk, where a
 * routine is started that then knocks the shrines out.
 */
namespace Vellmark.Game.Economy;

/// <summary>The shrines reach farther until the next sunrise, and pay nothing for that night.</summary>
public sealed class TemplePrayers : TempleUpgrade
{
    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float rangeMulti = 1.5f;

    private Shrine[] shrines = [];

    public override void EnableEffectAtPurchase()
    {
        shrines = [.. Scenes.FindAll<Shrine>(includeInactive: true)];
        foreach (var shrine in shrines)
        {
            shrine.CollectionRange *= rangeMulti;
            FirstPriorityOf(shrine).range *= rangeMulti;
            shrine.ParentBuildSlot.goldIncome = 0;
        }
    }

    public override void EnableEffectAtDusk()
    {
        foreach (var shrine in shrines)
            shrine.ParentBuildSlot.goldIncome = shrine.ShrineHasBeenActivated ? shrine.IncomeOnceUnlocked : 0;
        StartRoutine(DenyNextHarvest());
    }

    public override void DisableEffectAtDawn()
    {
        foreach (var shrine in shrines)
        {
            // Gives back the old range only while rangeMulti is the same as at purchase: 10
            // becomes 15 at 1.5, and 10 again here.
            shrine.CollectionRange /= rangeMulti;
            FirstPriorityOf(shrine).range /= rangeMulti;
        }
    }

    private static TargetPriority FirstPriorityOf(Shrine shrine) =>
        shrine.Object.FindInChildren<AutoAttack>(includeInactive: true)!.targetPriorities[0];

    private IEnumerator<Wait> DenyNextHarvest()
    {
        // Dusk itself clears the knock-out marks, so ours must come after it.
        yield return Wait.Frames(2);
        foreach (var shrine in shrines)
            shrine.ParentBuildSlot.interactor.OnKnockOut();
    }
}
