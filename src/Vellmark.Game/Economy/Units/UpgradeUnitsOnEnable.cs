/*
 * Each enabling multiplies the maximum health of the listed units and the damage of their attacks
 * by the two factors, on top of whatever other upgrades have already multiplied in.
 */
namespace Vellmark.Game.Economy;

/// <summary>Makes a building's units tougher and stronger.</summary>
public sealed class UpgradeUnitsOnEnable : Component
{
    private const float FullHeal = 100_000_000f;

    public Hp[] units = [];

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float healthMulti = 1f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float attackMulti = 1f;

    protected override void OnEnable()
    {
        foreach (var unit in units)
        {
            // The maximum is raised before the healing, so that the heal can fill the added health
            // too.
            unit.maxHp *= healthMulti;
            unit.Heal(FullHeal);
            foreach (var attack in unit.Object.FindAll<AutoAttack>())
                attack.DamageMultiplyer *= attackMulti;
        }
    }
}
