/*
 * Multiplies its bonuses into the factors of BlacksmithUpgrades, which other upgrades share, and
 * directly into the towers' damage. The fixed bonuses go in when it is enabled; the one that
 * depends on gold is recalculated at each dusk, replacing that of the dusk before.
 */
namespace Vellmark.Game.Economy;

/// <summary>Makes the whole army stronger for the gold that the hero has left at dusk.</summary>
public sealed class EmpireUpgrade : Component, IDaytimeSensitive
{
    [BalancingParameter]
    public int goldToDoublePower = 1000;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float towerDamageMultiplyer = 1f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float meleeDamageMultiplyer = 1f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float universalResistanceMultiplyer = 1f;

    /// <summary>
    /// The gold bonus now contained in the shared factors, needed to take it out again.
    /// </summary>
    private float currentlyAppliedMultiplyer = 1f;
    /// <summary>
    /// Starts at -1 so that a first dusk with 0 gold is not mistaken for an unchanged balance.
    /// </summary>
    private int lastRememberedGoldBalance = -1;

    protected override void OnEnable()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        var factors = BlacksmithUpgrades.instance;
        factors.meleeDamage *= meleeDamageMultiplyer;
        factors.meleeResistance *= universalResistanceMultiplyer;
        factors.rangedResistance *= universalResistanceMultiplyer;
        if (towerDamageMultiplyer != 1f)
            StrengthenTowers();
    }

    public void OnDusk()
    {
        var gold = PlayerInteraction.instance.Balance;
        if (gold == lastRememberedGoldBalance)
            return;
        // The cast prevents integer division. With 1000 to double, 500 gold gives 1.5; if the next
        // dusk finds 1000, the power is 2 and the factors are multiplied by 2 / 1.5, which leaves
        // them at 2 rather than 3.
        var power = (float)gold / goldToDoublePower + 1f;
        var change = power / currentlyAppliedMultiplyer;
        var factors = BlacksmithUpgrades.instance;
        factors.meleeDamage *= change;
        factors.rangedDamage *= change;
        factors.meleeResistance *= change;
        factors.rangedResistance *= change;
        currentlyAppliedMultiplyer = power;
        lastRememberedGoldBalance = gold;
    }

    private void StrengthenTowers()
    {
        // Starts two levels above the castle centre's object and includes inactive objects, so
        // towers that are not showing yet are strengthened as well.
        var allSlots = CastleCenter.instance.Object.Parent!.Parent!;
        foreach (var tower in allSlots.FindAllInChildren<AutoAttackTower>(includeInactive: true))
        {
            tower.DamageMultiplyer *= towerDamageMultiplyer;
            var hotOil = tower.Object.Parent!.FindInChildren<HotOilTower>(includeInactive: true);
            if (hotOil != null)
                hotOil.DamageMultiplyer *= towerDamageMultiplyer;
        }
    }
}
