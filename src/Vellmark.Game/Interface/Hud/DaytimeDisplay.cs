namespace Vellmark.Game.Interface;

/// <summary>Says whether it is day or night, for debugging.</summary>
public sealed class DaytimeDisplay : Component
{
    public required Label display;

    protected override void OnUpdate()
    {
        if (DayNightCycle.instance != null)
            display.Text = Enum.GetName(DayNightCycle.instance.CurrentTimestate)!;
    }
}
