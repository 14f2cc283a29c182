namespace Vellmark.Game.Interface;

/// <summary>The number of the stage being played, shown only in the run mode.</summary>
public sealed class VorerodIvodidStageCountDisplay : Component
{
    public required SceneObject toggleObj;
    public required Label targetDisplay;

    public void Refresh()
    {
        toggleObj.SetActive(LocalGamestate.InRunMode);
        if (LocalGamestate.InRunMode)
            targetDisplay.Text = (VorerodIvodidRunManager.CurrentRun.stage + 1).ToString();
    }

    protected override void OnEnable() => Refresh();
}
