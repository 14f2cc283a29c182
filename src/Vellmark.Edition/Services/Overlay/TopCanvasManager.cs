namespace Vellmark.Edition.Services;

/// <summary>
/// The edition's overlay over every panel: an error and a confirmation with an OK each, a busy notice that goes by
/// itself, the line of an advertisement's countdown, and tips that rise and fade. Every text is a key of the edition's
/// table. Waking it starts the edition's services.
/// </summary>
public sealed class TopCanvasManager : YSingleton<TopCanvasManager>
{
    public SceneObject Popup_Connection = null!;
    public Label Text_Connection = null!;
    public float waitTime;
    public bool IsWaitTime;

    public SceneObject Popup_Error = null!;
    public Label Text_ErrorContent = null!;
    public Action? PopupErrorOkHandler;

    public SceneObject Popup_Tip = null!;
    public Label Text_Tip_Information = null!;
    public Action? PopupTipOkHandler;

    public SceneObject tipParent = null!;
    public Template tipPrefab = null!;
    public int poolSize = 5;
    public List<FloatingTipItem> tipPool = [];
    public int currentIndex;

    public SceneObject? Popup_AdsTip;
    public Label? Text_AdsTip;

    public void ShowPopupError(string tipStr, Action? obj)
    {
        Text_ErrorContent.Text = LocalizeManager.GetLocalizeStringByKey(tipStr);
        PopupErrorOkHandler = obj;
        Open(Popup_Error);
    }

    public void HidePopupError() => Close(Popup_Error);

    public void ClickPopupErrorOkHandler()
    {
        HidePopupError();
        PopupErrorOkHandler?.Invoke();
    }

    public void ShowPopupTip(string tipStr, Action? obj)
    {
        Text_Tip_Information.Text = LocalizeManager.GetLocalizeStringByKey(tipStr);
        PopupTipOkHandler = obj;
        Open(Popup_Tip);
    }

    /// <summary>Closes the confirmation without its action: its cancel.</summary>
    public void HidePopupTip() => Close(Popup_Tip);

    public void ClickPopupOkHandler()
    {
        HidePopupTip();
        PopupTipOkHandler?.Invoke();
    }

    /// <param name="seconds">Game seconds before it hides by itself.</param>
    public void ShowPopupConnection(string tipStr, float seconds)
    {
        Text_Connection.Text = LocalizeManager.GetLocalizeStringByKey(tipStr);
        (waitTime, IsWaitTime) = (seconds, true);
        Open(Popup_Connection);
    }

    public void HidePopupConnection()
    {
        IsWaitTime = false;
        Close(Popup_Connection);
    }

    public void ShowAdsTip(string tipStr)
    {
        if (Popup_AdsTip == null)
            return;
        Popup_AdsTip.SetActive(true);
        if (Text_AdsTip != null)
            Text_AdsTip.Text = LocalizeManager.GetLocalizeStringByKey(tipStr);
    }

    public void HideAdsTip() => Popup_AdsTip.SetActiveIfPresent(false);

    /// <summary>A rising text. The tips share one place, so a new one puts away any that is still shown.</summary>
    public void ShowTip(string message)
    {
        if (tipPool.Count == 0)
            return;
        var item = tipPool[currentIndex];
        foreach (var shown in tipPool)
            if (shown != item && shown.Object.ActiveSelf)
                shown.Withdraw();
        item.Object.SetActive(true);
        item.ShowTip(LocalizeManager.GetLocalizeStringByKey(message));
        currentIndex = (currentIndex + 1) % poolSize;
    }

    /// <summary>Every save that the disk refuses comes here; the player hears of it once, until one is kept again.</summary>
    public const string OutOfRoomNotice = "Progress cannot be kept";

    /// <summary>Every save that fails for another reason; told in the same way.</summary>
    public const string SaveFailedNotice = "A save failed";

    protected override void OnCreate()
    {
        base.OnCreate();
        DataFolder.RanOutOfRoom.AddListener(TellOutOfRoom);
        DataFolder.FailedToWrite.AddListener(TellSaveFailed);
        GameDataStatic.Init();
    }

    private void TellOutOfRoom() => ShowPopupError(OutOfRoomNotice, null);

    private void TellSaveFailed() => ShowPopupError(SaveFailedNotice, null);

    protected override void OnStart()
    {
        // A save refused before the overlay was there, as the services woke.
        if (DataFolder.OutOfRoom)
            TellOutOfRoom();
        else if (DataFolder.Failing)
            TellSaveFailed();
        tipPool = [];
        for (var i = 0; i < poolSize; i++)
        {
            var copy = tipPrefab.Instantiate(tipParent);
            tipPool.Add(copy.Get<FloatingTipItem>());
            copy.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsWaitTime)
            return;
        waitTime -= Time.Delta;
        if (waitTime <= 0f)
            HidePopupConnection();
    }

    /// <summary>A notice with a frame takes the keys and the pointer, and holds the hero, while it is up.</summary>
    private static void Open(SceneObject popup)
    {
        popup.SetActive(true);
        if (popup.Find<UIFrame>() != null && UIFrameManager.instance != null)
            UIFrameManager.instance.OpenAside(popup.Get<UIFrame>());
    }

    private static void Close(SceneObject popup)
    {
        if (popup.Find<UIFrame>() != null && UIFrameManager.instance != null)
            UIFrameManager.instance.Release(popup.Get<UIFrame>());
        popup.SetActive(false);
    }
}
