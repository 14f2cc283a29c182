namespace Vellmark.Game.Interface;

/// <summary>Asks before the default controls are restored.</summary>
public sealed class ResetControlsHelper : Component
{
    public void TriggerOpenPanel() => UIFrameManager.ShowResetControlsFrame();
}
