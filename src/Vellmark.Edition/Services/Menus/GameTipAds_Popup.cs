using System.Globalization;

namespace Vellmark.Edition.Services;

/// <summary>Offers gold for watching an advertisement, and closes by itself after ten seconds.</summary>
public sealed class GameTipAds_Popup : PanelController
{
    /// <summary>The gold that the advertisement is worth: the purse that the testers' console hands out too.</summary>
    public static int AddGolds = 100;

    /// <summary>Where the pop-up offers nothing, the home panel does not lead to it.</summary>
    public static bool IsOffered => AddGolds > 0;

    /// <summary>Game seconds before it closes by itself.</summary>
    public float remainTime = 10f;

    public Label? countdownText;
    public Button adsButton = null!;

    /// <summary>The button's text, which names the purse.</summary>
    public Label? adsButtonText;

    private bool watched;

    /// <summary>One advertisement to a pop-up, however often the button is pressed while it plays.</summary>
    public void OnAdsButtonClick()
    {
        if (watched)
            return;
        watched = true;
        adsButton.Interactable = false;
        AdsManager.Instance.ShowAds(TriggerAddGoldsEvent, 1);
    }

    /// <summary>Pays the purse through the wallet's one way for rewards, also when the pop-up has closed itself meanwhile.</summary>
    public void TriggerAddGoldsEvent()
    {
        EventManager.TriggerEvent(GameEvent.AddGolds, AddGolds);
        IAPMoneyManager.Instance.UpdateReward(GoldReward, AddGolds);
        if (this != null)
            Hide();
    }

    private const string GoldReward = "coins";

    protected override void OnStart()
    {
        adsButton.onClick.AddListener(OnAdsButtonClick);
        if (adsButtonText != null)
            adsButtonText.Text = string.Format(
                CultureInfo.InvariantCulture,
                LocalizeManager.GetLocalizeStringByKey(WatchForGold),
                AddGolds
            );
        StartRoutine(CloseInTime());
    }

    private const string WatchForGold = "Watch for {0} gold";

    private IEnumerator<Wait> CloseInTime()
    {
        while (remainTime > 0f)
        {
            remainTime -= Time.Delta;
            if (countdownText != null)
                countdownText.Text = MathF.Ceiling(MathF.Max(remainTime, 0f)).ToString(CultureInfo.InvariantCulture);
            yield return Wait.NextFrame;
        }
        Hide();
    }
}
