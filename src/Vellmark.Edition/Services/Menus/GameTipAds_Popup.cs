using System.Globalization;

namespace Vellmark.Edition.Services;

/// <summary>Offers gold for watching an advertisement, and closes by itself after ten seconds.</summary>
public sealed class GameTipAds_Popup : PanelController
{
    /// <summary>The gold that the advertisement is worth.</summary>
    public static int AddGolds;

    /// <summary>Game seconds before it closes by itself.</summary>
    public float remainTime = 10f;

    public Label? countdownText;
    public Button adsButton = null!;

    public void OnAdsButtonClick() => AdsManager.Instance.ShowAds(TriggerAddGoldsEvent, 1);

    /// <summary>Raised also when the pop-up has closed itself meanwhile.</summary>
    public void TriggerAddGoldsEvent()
    {
        EventManager.TriggerEvent(GameEvent.AddGolds, AddGolds);
        if (this != null)
            Hide();
    }

    protected override void OnStart()
    {
        adsButton.onClick.AddListener(OnAdsButtonClick);
        StartRoutine(CloseInTime());
    }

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
