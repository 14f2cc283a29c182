namespace Vellmark.Content.Widgets;

/// <summary>
/// Puts an overlay's frame in charge beside the interface's own while the overlay stands, so that keys, pads and the
/// pointer work it, and gives it up when the overlay goes.
/// </summary>
public sealed class OpensAside : Component
{
    public UIFrame frame = null!;

    protected override void OnStart()
    {
        if (UIFrameManager.instance != null)
            UIFrameManager.instance.OpenAside(frame);
        else
            frame.Activate();
    }

    protected override void OnDestroy()
    {
        if (UIFrameManager.instance != null)
            UIFrameManager.instance.Release(frame);
    }
}
