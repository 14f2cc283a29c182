namespace Vellmark.Game.Interface;

/// <summary>A notice that is shown once and then remembered between launches.</summary>
public sealed record InGamePopUp(UIFrame uiFrame, string identifier)
{
    public const string KeyPrefix = "PopupShown_";

    public bool WasShown => Preferences.GetInt(KeyPrefix + identifier) != 0;

    public void MarkShown() => Preferences.SetInt(KeyPrefix + identifier, 1);
}

/// <summary>
/// Introduces the bonus modes and the run mode on the first visit. Each call says whether it opened a frame.
/// </summary>
public sealed class InGamePopUpHelper : Component
{
    public static InGamePopUpHelper instance = null!;

    public required InGamePopUp vorerodIvodidFirstTime;
    public required InGamePopUp vorerodIvodidNewPatch;
    public required InGamePopUp minimodesFirstTime;

    public bool PopMiniModes() => !minimodesFirstTime.WasShown && Pop(minimodesFirstTime);

    /// <summary>A newcomer gets the introduction; someone who knows the mode gets what is new in it.</summary>
    public bool PopVorerodIvodid()
    {
        if (VorerodIvodidRunManager.HasOngoingRun || LevelProgressManager.instance.VorerodIvodidHighscore != 0)
            vorerodIvodidFirstTime.MarkShown();
        if (vorerodIvodidFirstTime.WasShown)
            return !vorerodIvodidNewPatch.WasShown && Pop(vorerodIvodidNewPatch);
        vorerodIvodidNewPatch.MarkShown();
        return Pop(vorerodIvodidFirstTime);
    }

    protected override void OnCreate() => instance = this;

    private static bool Pop(InGamePopUp popUp)
    {
        popUp.MarkShown();
        UIFrameManager.instance.ChangeActiveFrameKeepOldVisible(popUp.uiFrame);
        return true;
    }
}
