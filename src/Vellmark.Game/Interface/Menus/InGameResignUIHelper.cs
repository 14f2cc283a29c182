/*
 * Closes every open frame and then switches the match state to defeat at once; an exception from
 * either step is caught and logged, not passed on.
 */
namespace Vellmark.Game.Interface;

/// <summary>Gives the match up on the spot.</summary>
public sealed class InGameResignUIHelper : Component
{
    public void Resign()
    {
        Log.Info("Resign");
        try
        {
            UIFrameManager.instance.CloseAllFrames();
            LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchDefeat, immediate: true);
        }
        catch (Exception)
        {
            Log.Error("Error in InGameResignUIHelper: Bro we can not resign here.");
        }
    }
}
