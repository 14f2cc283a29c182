namespace Vellmark.Game.Economy;

/// <summary>An income rule that sits on its slot's own object, and joins it at the start or on loading.</summary>
public abstract class SlotIncomeModifyer : IncomeModifyer
{
    protected BuildSlot myBuildSlot { get; private set; } = null!;

    private bool initialized;

    protected override void OnStart() => Initialize();

    protected void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        myBuildSlot = Get<BuildSlot>();
        myBuildSlot.interactor.incomeModifiers.Add(this);
    }
}
