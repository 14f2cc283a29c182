namespace Vellmark.Game.Interface;

/// <summary>What a Quit button calls.</summary>
public sealed class DemoQuitSwitch : Component
{
    public UIFrame? demoFrame;

    public void Trigger() => UIFrameManager.instance.QuitToDesktop();
}
