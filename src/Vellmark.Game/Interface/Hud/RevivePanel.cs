namespace Vellmark.Game.Interface;

/// <summary>Counts down to the moment when a fallen hero rises again.</summary>
public sealed class RevivePanel : Component
{
    public required SceneObject revivePanel;
    public required Label counterText;
    public required UIImage fill;
    public required AutoRevive playerReviveComponent;

    private int? secondsShown;

    protected override void OnUpdate()
    {
        var left = playerReviveComponent.TimeTillRevive;
        var waiting = left > 0f && LocalGamestate.instance.CurrentState == LocalGamestate.State.InMatch;
        revivePanel.SetActive(waiting);
        if (!waiting)
            return;

        fill.FillAmount = Maths.InverseLerp(playerReviveComponent.ReviveAfterBeingKnockedOutFor, 0f, left);
        if ((int)left != secondsShown)
            counterText.Text = $"{secondsShown = (int)left}";
    }
}
