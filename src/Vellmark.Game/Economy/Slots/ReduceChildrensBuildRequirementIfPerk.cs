namespace Vellmark.Game.Economy;

/// <summary>With its perk, the slots that this slot unlocks appear one level earlier.</summary>
public sealed class ReduceChildrensBuildRequirementIfPerk : Component
{
    public required Equippable perk;

    // Not at the start: the other slots only join their root when they start.
    protected override void OnUpdate()
    {
        if (PerkManager.IsEquipped(perk))
            LowerRequirements(Get<BuildSlot>());
        DestroyComponent();
    }

    private static void LowerRequirements(BuildSlot root)
    {
        foreach (var slot in root.isRootOf)
        {
            if (slot.activatorBuilding == root)
                slot.activatorLevel = Math.Max(slot.activatorLevel - 1, 0);
        }
    }
}
