namespace Vellmark.Edition.Services;

/// <summary>
/// What every panel and pop-up of the menu is. One that holds a <see cref="UIFrame"/> is worked by keys and pads as
/// soon as it starts, and gives the frame up when it closes.
/// </summary>
public class PanelController : Component
{
    /// <summary>Set by the canvas: whether it was opened over a panel.</summary>
    public bool isPopup;

    private UIFrame? frame;

    /// <summary>Closes it for good.</summary>
    public void Hide()
    {
        if (IsDoomed)
            return;
        ReleaseFrame();
        Object.Destroy();
    }

    public void LoadGameObject(Template? go) => GameCanvasManager.Instance.LoadGameObject(go);

    public void LoadPopup(Template? go) => GameCanvasManager.Instance.LoadPopup(go);

    public void BackHome() => GameCanvasManager.Instance.BackHome();

    /// <summary>
    /// The way back: a pop-up closes and leaves the panel beneath in charge as it was, with the focus where it stood;
    /// a panel goes home.
    /// </summary>
    public void Back()
    {
        if (isPopup)
            Hide();
        else
            BackHome();
    }

    /// <summary>Called by the canvas once it is in place.</summary>
    internal void TakeFrame()
    {
        if (Object.Find<UIFrame>() == null || UIFrameManager.instance == null)
            return;
        frame = Object.Get<UIFrame>();
        UIFrameManager.instance.OpenAside(frame);
    }

    protected override void OnDestroy() => ReleaseFrame();

    private void ReleaseFrame()
    {
        if (frame != null && UIFrameManager.instance != null)
            UIFrameManager.instance.Release(frame);
        frame = null;
    }
}
