/*
 * Multiplies a factor on the shared upgrade manager, so several such perks compound. It acts ahead
 * of a saved match's values when there are any, otherwise at the start, but never twice.
 */
namespace Vellmark.Game.Match;

/// <summary>Scales how fast the hero heals.</summary>
public sealed class PerkPlayerHealthRegen : OneShotPerk, ISaveLoad
{
    public required Equippable requiredPerk;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float hpRegenMultiplyer = 1;

    protected override Equippable Perk => requiredPerk;

    protected override bool StaysWithoutPerk => true;

    public void OnBeforeMainLoadPass(string guid) => Execute();

    protected override void Apply() =>
        PlayerUpgradeManager.instance.PlayerHealthRegenerationMultiplyer *= hpRegenMultiplyer;
}
