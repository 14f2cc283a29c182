namespace Vellmark.Game.Interface;

/// <summary>Shows the minimap only at night, while the match is on.</summary>
public sealed class MinimapUIHelper : Component
{
    public SceneObject? scaleTarget;
    public required SceneObject toggleParent;

    protected override void OnUpdate()
    {
        var (dnc, lgs) = (DayNightCycle.instance, LocalGamestate.instance);
        toggleParent.SetActive(
            dnc != null && lgs != null && dnc.IsNight && lgs.CurrentState == LocalGamestate.State.InMatch
        );
    }
}
