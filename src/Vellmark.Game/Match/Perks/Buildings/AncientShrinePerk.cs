namespace Vellmark.Game.Match;

/// <summary>Has a shrine standing from the first day, at the price of a longer wait for it to wake.</summary>
public sealed class AncientShrinePerk : Component
{
    public required Equippable requiredPerk;
    public required BuildSlot buildSlot;
    public required Shrine shrine;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float xpRequirementMulti = 2;

    protected override void OnStart()
    {
        if (!PerkManager.IsEquipped(requiredPerk))
            return;
        if (buildSlot.Level == 0)
            buildSlot.ExecuteBuildOrUpgrade(PlayerInteraction.instance, presentChoice: false);
        shrine.AdjustRequiredXp(xpRequirementMulti);
    }
}
