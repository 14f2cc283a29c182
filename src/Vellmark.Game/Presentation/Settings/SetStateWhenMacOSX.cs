namespace Vellmark.Game.Presentation;

/// <summary>Shows or hides its object depending on whether the game runs on macOS.</summary>
public sealed class SetStateWhenMacOSX : Component
{
    public bool activeOnMacOSX;
    public bool activeElsewhere;

    protected override void OnCreate() =>
        Object.SetActive(OperatingSystem.IsMacOS() ? activeOnMacOSX : activeElsewhere);
}
