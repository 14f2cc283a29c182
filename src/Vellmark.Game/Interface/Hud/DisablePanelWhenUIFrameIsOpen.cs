namespace Vellmark.Game.Interface;

/// <summary>Hides the canvas on its object while any frame is open. What is on it goes on running.</summary>
public sealed class DisablePanelWhenUIFrameIsOpen : Component
{
    private Canvas targetCanvas => Get<Canvas>();

    // Late, so that the canvas is gone in the very frame in which a menu opens.
    protected override void OnLateUpdate() => targetCanvas.Enabled = !UIFrameManager.AnyFrameIsOpen;
}
