namespace Vellmark.Game.Economy;

/// <summary>The chest's place in the interface, which is there only by day in a running match.</summary>
public sealed class TreasureChestUIHelper : Component
{
    public static TreasureChestUIHelper instance = null!;

    /// <summary>Cleared by the tutorial until the player has gold; set again when the day ends or the scene changes.</summary>
    public bool overrideActiveState = true;
    public required SceneObject scaleTarget;
    public required Label balanceNumber;
    public required SceneObject toggleParent;

    private static bool IsDayInAMatch
    {
        get
        {
            var (dnc, lgs) = (DayNightCycle.instance, LocalGamestate.Instance);
            return dnc != null
                && lgs != null
                && dnc.CurrentTimestate == DayNightCycle.Timestate.Day
                && lgs.CurrentState == LocalGamestate.State.InMatch;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        var mayShow = IsDayInAMatch;
        toggleParent.SetActive(mayShow && overrideActiveState);
        if (!mayShow)
            overrideActiveState = true;
    }
}
