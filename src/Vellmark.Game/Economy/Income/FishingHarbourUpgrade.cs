namespace Vellmark.Game.Economy;

/// <summary>Doubles a harbour's daily growth and its cap.</summary>
public sealed class FishingHarbourUpgrade : Component
{
    public required FishingHarbour fishingHarbour;

    protected override void OnEnable()
    {
        fishingHarbour.incomeIncreasePerTurn *= 2;
        fishingHarbour.maximumIncome *= 2;
        Object.Destroy();
    }
}
