namespace Vellmark.Content.Widgets;

/// <summary>Closes a pop-up of the menu shell when cancel is pressed while its frame is the one in charge.</summary>
public sealed class HidesOnCancel : Component
{
    public PanelController panel = null!;

    protected override void OnUpdate()
    {
        if (
            !TextField.TakesKeys
            && UIFrameManager.FrameInCharge == panel.Find<UIFrame>()
            && Input.WentDown(Actions.Cancel)
        )
            panel.Hide();
    }
}
