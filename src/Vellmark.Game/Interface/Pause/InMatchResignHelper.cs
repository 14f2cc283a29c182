/*
 * Separates asking from acting: the Try methods pick the frame to open, and ApplyResign and
 * AppliedBackToMap carry the choice out. Resigning always opens a question, while going back to
 * the map may skip it.
 */
namespace Vellmark.Game.Interface;

/// <summary>The pause menu's ways out of a match, and the questions that they ask first.</summary>
public sealed class InMatchResignHelper : Component
{
    public UIFrame classicRetryPopUp = null!;
    public UIFrame etResignPopUp = null!;
    public UIFrame etBackToMapPopUp = null!;

    public void TryResign() =>
        UIFrameManager.instance.ChangeActiveFrame(LocalGamestate.InRunMode ? etResignPopUp : classicRetryPopUp);

    public void ApplyResign()
    {
        UIFrameManager.instance.CloseAllFrames();
        LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchDefeat);
    }

    public void TryBackToMap()
    {
        // Asks only in a run's night; the current run is not even read outside run mode.
        if (LocalGamestate.InRunMode && VorerodIvodidRunManager.CurrentRun.inNight)
            UIFrameManager.instance.ChangeActiveFrame(etBackToMapPopUp);
        else
            AppliedBackToMap();
    }

    public void AppliedBackToMap() => SceneTransitionManager.instance.TransitionFromLevelToLevelSelect();
}
