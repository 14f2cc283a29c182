/*
 * Publishes itself through the static instance on creation and sets the magicArmor flag on
 * enabling, while the two damage amounts are kept here.
 */
namespace Vellmark.Game.Economy;

/// <summary>Whoever wounds the hero is hurt in return.</summary>
public sealed class UpgradeMagicArmor : Component
{
    public static UpgradeMagicArmor instance = null!;

    [BalancingParameter]
    public float damageVersusMelee = 1f;

    [BalancingParameter]
    public float damageVersusRanged = 1f;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => PlayerUpgradeManager.instance.magicArmor = true;
}
