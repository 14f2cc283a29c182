namespace Vellmark.Game.Economy;

/// <summary>A rule that changes a building's income at dawn, after that dawn's income has been paid.</summary>
public class IncomeModifyer : Component
{
    public required BuildSlot buildSlot;
    public required BuildingInteractor buildingInteractor;

    protected override void OnStart() => buildingInteractor.incomeModifiers.Add(this);

    public virtual void OnDawn() { }
}
