namespace Vellmark.Edition.Services;

/// <summary>Knows the template of every kind of panel and pop-up, and opens them on the <see cref="GameCanvasManager"/>.</summary>
public sealed class GameMenuManager : YSingleton<GameMenuManager>
{
    public enum PanelMenuType
    {
        MainMenu_Panel = 0,
        MainGame_Panel = 1,
        LobbyList_Panel = 2,
        LobbyRoom_Panel = 3,
        ShopCharacter_Panel = 4,
        CardOpedia_Panel = 5,
    }

    public enum PopupMenuType
    {
        CreateLobby_Popup = 0,
        ChangeName_Popup = 1,
        ProfileInfo_Popup = 2,
        GamePause_Popup = 3,
        GameSetting_Popup = 4,
        GameContinue_Popup = 5,
        GameTipAds_Popup = 6,
        ShopUI_Popup = 7,
        RateStar_Popup = 8,
    }

    public PanelMenuPage[] panelMenuPages = [];
    public PopupMenuPage[] popupMenuPages = [];

    /// <summary>Opens a panel of that kind after a delay in game seconds, closing whatever is open then.</summary>
    public void ShowPanel(PanelMenuType menuType, float delaytime)
    {
        Log.Info($"ShowPanel PanelMenuType: {menuType}");
        if (Array.Find(panelMenuPages, page => page.panelMenuType == menuType) is { } page)
            StartRoutine(OpenLater(page.panelMenuPage, delaytime));
    }

    /// <summary>Opens a pop-up of that kind over whatever is open.</summary>
    public void ShowPopup(PopupMenuType menuType)
    {
        if (Array.Find(popupMenuPages, page => page.popupMenuType == menuType) is { } page)
            GameCanvasManager.Instance.LoadPopup(page.popupMenuPage);
    }

    public Template? GetPanelMenuType(PanelMenuType menuType) =>
        Array.Find(panelMenuPages, page => page.panelMenuType == menuType)?.panelMenuPage;

    public Template? GetPopupMenuType(PopupMenuType menuType) =>
        Array.Find(popupMenuPages, page => page.popupMenuType == menuType)?.popupMenuPage;

    public void ClearAllPanel() => GameCanvasManager.Instance.ClearAllPanel();

    public void ClearAllPopup() => GameCanvasManager.Instance.ClearAllPopup();

    private static IEnumerator<Wait> OpenLater(Template? template, float delay)
    {
        yield return Wait.Seconds(delay);
        GameCanvasManager.Instance.LoadGameObject(template);
    }
}

/// <summary>The template that a kind of panel is made from.</summary>
public sealed record PanelMenuPage(GameMenuManager.PanelMenuType panelMenuType, Template? panelMenuPage);

/// <summary>The template that a kind of pop-up is made from.</summary>
public sealed record PopupMenuPage(GameMenuManager.PopupMenuType popupMenuType, Template? popupMenuPage);
