/*
 * Multiplies the shared hero damage factor on enabling, so several upgrades compound: 1.2 twice
 * gives 1.44.
 */
namespace Vellmark.Game.Economy;

/// <summary>Makes the hero hit harder.</summary>
public sealed class UpgradePlayerDmg : Component
{
    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float damageMultiplyer = 1f;

    protected override void OnEnable() => PlayerUpgradeManager.instance.playerDamageMultiplyer *= damageMultiplyer;
}
