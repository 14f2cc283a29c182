namespace Vellmark.Dev.Yard;

/// <summary>What the test yard's buttons change.</summary>
internal sealed class YardSwitches : Component
{
    public required Light sun;
    public required SceneObject lamps;

    /// <summary>The middle of the wall, with its cut.</summary>
    public required SceneObject gap;

    public void ToggleWall() => gap.SetActive(!gap.ActiveSelf);

    public void ToggleNight()
    {
        lamps.SetActive(!lamps.ActiveSelf);
        sun.color = lamps.ActiveSelf ? Color.Hex(0x6273B8) : Color.White;
    }
}
