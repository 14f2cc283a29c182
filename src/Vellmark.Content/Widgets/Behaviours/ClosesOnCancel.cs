namespace Vellmark.Content.Widgets;

/// <summary>Runs its close action when cancel is pressed while the frame on its object is the one in charge.</summary>
public sealed class ClosesOnCancel : Component
{
    public Action close = () => { };

    private UIFrame? frame;

    protected override void OnStart() => frame = Find<UIFrame>();

    protected override void OnUpdate()
    {
        if (!TextField.TakesKeys && UIFrameManager.FrameInCharge == frame && Input.WentDown(Actions.Cancel))
            close();
    }
}
