namespace Vellmark.Content.Widgets;

/// <summary>Runs its close action when cancel is pressed while the frame on its object is the one in charge.</summary>
public sealed class ClosesOnCancel : Component
{
    public Action close = () => { };

    protected override void OnUpdate()
    {
        if (!TextField.TakesKeys && UIFrameManager.FrameInCharge == Find<UIFrame>() && Input.WentDown(Actions.Cancel))
            close();
    }
}
