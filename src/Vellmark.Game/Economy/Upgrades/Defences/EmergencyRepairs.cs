/*
 * Every two seconds, compares how many hit points each living wall lacks and moves each loss a
 * fraction healthTransfer towards the average.
 */
namespace Vellmark.Game.Economy;

/// <summary>With its perk, the sound walls give of their strength to the battered ones.</summary>
public sealed class EmergencyRepairs : Component
{
    private const float TickInterval = 2f;

    /// <summary>
    /// Sets the wait before the first tick only; later ones use TickInterval.
    /// </summary>
    public float nextTickIn = 1.72f;
    public required Equippable requiredEquippable;

    /// <summary>How far each wall's loss moves towards the average in one tick.</summary>
    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float healthTransfer = 0.2f;
    public List<ETag> mustHaveTags = [];
    public List<ETag> mayNotHaveTags = [];

    private readonly List<TaggedObject> walls = [];

    protected override void OnStart()
    {
        if (!PerkManager.IsEquipped(requiredEquippable))
            DestroyComponent();
        mustHaveTags.Add(ETag.Wall);
        mustHaveTags.Add(ETag.AUTO_Alive);
    }

    protected override void OnUpdate()
    {
        nextTickIn -= Time.Delta;
        if (nextTickIn > 0f)
            return;
        nextTickIn = TickInterval;
        EvenOutLosses();
    }

    private void EvenOutLosses()
    {
        TagManager.instance.FindAllTaggedObjectsWithTags(walls, mustHaveTags, mayNotHaveTags);
        if (walls.Count == 0)
            return;
        // The average is settled before any wall changes, so the order of the walls does not
        // matter.
        var totalLoss = 0f;
        foreach (var wall in walls)
            totalLoss += LossOf(wall.Hp);
        var averageLoss = totalLoss / walls.Count;
        // Positive for walls that lost less than average and negative for those that lost more.
        // With losses of 100 and 20 the average is 60, so at 0.2 the first wall takes -8 and the
        // second 8. The amounts add up to zero.
        foreach (var wall in walls)
            wall.Hp.TakeDamage(healthTransfer * (averageLoss - LossOf(wall.Hp)), null, false, true);
    }

    /// <summary>
    /// Counted in hit points, not as a share of maxHp, so walls of different size are compared by
    /// absolute loss.
    /// </summary>
    private static float LossOf(Hp hp) => hp.maxHp - hp.HpValue;
}
