namespace Vellmark.Game.Economy;

/// <summary>A building that stands only in the run mode. It starts before its slot can hide it.</summary>
[RunOrder(Order.Early)]
public sealed class VorerodIvodidOnlyBuilding : PerkDestroySceneObjectModifyer
{
    public override bool IsGoingToBeDestroyed =>
        LocalGamestate.SelectedGameMode != LocalGamestate.GameMode.VorerodIvodid;

    protected override void OnStart()
    {
        if (IsGoingToBeDestroyed)
            Object.Destroy();
    }
}
