namespace Vellmark.Game.Economy;

/// <summary>Claims the castle's discount for its wall or tower, each time that gains a level.</summary>
public sealed class CaslteUpReciever : Component
{
    public required BuildSlot buildSlot;

    protected override void OnStart() => buildSlot.OnUpgradeEarly.AddListener(OnBuild);

    public void OnBuild()
    {
        if (UpgradeCastleUp.instance != null)
            UpgradeCastleUp.instance.DecreasePriceOfWallOrTower(buildSlot);
    }
}
