namespace Vellmark.Edition.Services;

/// <summary>
/// Covers the game on the shell's canvas from the menu's first frame, keeping the hero still, until the home panel
/// has been shown and closed. It goes with it, not before: the game beneath is loading in the meantime.
/// </summary>
public sealed class TitleBackdrop : Component
{
    private UIFrame? held;
    private bool homeWasOpen;

    protected override void OnUpdate()
    {
        if (held == null && UIFrameManager.instance != null && Object.Find<UIFrame>() != null)
            UIFrameManager.instance.OpenAside(held = Object.Get<UIFrame>());

        var open = HomeIsOpen();
        if (homeWasOpen && !open)
            Object.SetActive(false);
        homeWasOpen |= open;
    }

    protected override void OnDisable()
    {
        if (held != null && UIFrameManager.instance != null)
            UIFrameManager.instance.Release(held);
        held = null;
    }

    /// <summary>The home panel, or the panel of the map level that it opens in its place and leads back from.</summary>
    private static bool HomeIsOpen()
    {
        foreach (var panel in GameCanvasManager.Instance.panelList)
            if (panel != null && panel is MainMenu_Panel or MainGame_Panel)
                return true;
        return false;
    }
}
