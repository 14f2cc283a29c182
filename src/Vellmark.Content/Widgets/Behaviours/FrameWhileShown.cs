namespace Vellmark.Content.Widgets;

/// <summary>Puts the frame on its object in charge beside the others while the object is shown.</summary>
public sealed class FrameWhileShown : Component
{
    private UIFrame? held;

    protected override void OnEnable()
    {
        if (UIFrameManager.instance == null)
            return;
        held = Get<UIFrame>();
        UIFrameManager.instance.OpenAside(held);
    }

    protected override void OnDisable()
    {
        if (held != null && UIFrameManager.instance != null)
            UIFrameManager.instance.Release(held);
        held = null;
    }
}
