/*
 * Scales the maximum health of every registered player and the one shared regeneration factor, for
 * this upgrade and, through Strengthen, for the royal forge.
 */
namespace Vellmark.Game.Economy;

/// <summary>Gives the hero more health, and a faster recovery.</summary>
public sealed class UpgradePlayerHp : Component
{
    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float healthMultiplyer = 1f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float heatlhRegenMultiplyer = 1f;

    protected override void OnEnable() => Strengthen(healthMultiplyer, heatlhRegenMultiplyer);

    internal static void Strengthen(float health, float regeneration)
    {
        foreach (var player in PlayerManager.Instance.RegisteredPlayers)
        {
            var hp = player.Get<Hp>();
            hp.maxHp *= health;
            // Must follow the raise, or the added health would start empty.
            hp.Heal(float.MaxValue);
        }
        // Outside the loop, because the factor is shared and must grow once however many players
        // there are.
        PlayerUpgradeManager.instance.playerHealthRegenerationMultiplyer *= regeneration;
    }
}
