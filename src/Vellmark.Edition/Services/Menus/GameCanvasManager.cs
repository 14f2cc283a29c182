namespace Vellmark.Edition.Services;

/// <summary>
/// The canvas of the edition's menu. It holds one full-screen panel at a time, and any number of pop-ups over it.
/// </summary>
public sealed class GameCanvasManager : YSingleton<GameCanvasManager>
{
    /// <summary>Game seconds from the menu's scene to its first panel.</summary>
    private const float FirstPanelDelay = 2f;

    public readonly List<PanelController> panelList = [];
    public readonly List<PanelController> popupList = [];
    public Template? homePanel;

    /// <summary>Closes everything, then opens a copy of the panel's template.</summary>
    public void LoadGameObject(Template? go)
    {
        ClearAllPopup();
        ClearAllPanel();
        if (go == null)
            return;
        panelList.Add(Place(go, asPopup: false));
        Log.Info($"The panel {go.Name} is open.");
    }

    /// <summary>Opens a copy of the pop-up's template over what is open.</summary>
    public void LoadPopup(Template? go)
    {
        if (go != null)
            popupList.Add(Place(go, asPopup: true));
    }

    public void ClearAllPopup() => Clear(popupList);

    public void ClearAllPanel() => Clear(panelList);

    public void BackHome()
    {
        if (homePanel != null)
            LoadGameObject(homePanel);
    }

    /// <summary>
    /// The boot gives the title's backdrop its moment. Back at the title, the home panel is there as the clouds part:
    /// the game's own title would otherwise stand in its place meanwhile, with a Play of its own.
    /// </summary>
    protected override void OnStart() =>
        GameMenuManager.Instance.ShowPanel(
            GameMenuManager.PanelMenuType.MainMenu_Panel,
            SceneTransitionManager.GoingBackToTitle ? 0f : FirstPanelDelay
        );

    private PanelController Place(Template template, bool asPopup)
    {
        var copy = template.Build();
        var rect = UIRect.Of(copy);
        (rect.AnchorMin, rect.AnchorMax, rect.Offset, rect.ExtraSize) = (Vector2.Zero, Vector2.One, default, default);
        rect.IgnoresLayout = true;
        copy.LocalScale = Vector3.One;
        var panel = copy.Find<PanelController>() != null ? copy.Get<PanelController>() : copy.Add<PanelController>();
        panel.isPopup = asPopup;
        Object.AddChild(copy);
        copy.SetActive(true);
        panel.TakeFrame();
        return panel;
    }

    /// <summary>The last opened goes first, so that each leaves the one beneath it in charge.</summary>
    private static void Clear(List<PanelController> open)
    {
        for (var i = open.Count - 1; i >= 0; i--)
            if (open[i] != null)
                open[i].Hide();
        open.Clear();
    }
}
