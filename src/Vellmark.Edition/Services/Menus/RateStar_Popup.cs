namespace Vellmark.Edition.Services;

/// <summary>Asks for a rating once, at a map level the title data names; four or five stars lead to the store.</summary>
public sealed class RateStar_Popup : PanelController
{
    private const string AskedKey = "rate";

    /// <summary>The map level to ask at when the title data names none.</summary>
    private const int DefaultLevel = 4;

    public List<UIImage> starList = [];
    public Sprite? emptyStarSp;
    public Sprite? filledStarSp;
    public int starIndex;

    /// <summary>Offers the prompt at most once per install, on the stores that have a review page.</summary>
    public static void CheckOpenRateUs()
    {
        var level = PlayFabStatic.GetTitleNumber("ratelevel", DefaultLevel);
        if (
            level != GameDataStatic.MapLevel
            || ChannelSDKManager.uChannel is not ("taptap" or "appstore")
            || Preferences.GetInt(AskedKey) != 0
        )
            return;
        GameMenuManager.Instance.ShowPopup(GameMenuManager.PopupMenuType.RateStar_Popup);
        Preferences.SetInt(AskedKey, 1);
        Preferences.Save();
    }

    /// <summary>The number of filled stars.</summary>
    public void ClickStar(int starIndex)
    {
        this.starIndex = starIndex;
        for (var i = 0; i < starList.Count; i++)
            starList[i].Sprite = i < starIndex ? filledStarSp : emptyStarSp;
    }

    public void CLickRateUs()
    {
        if (starIndex > 3)
            Providers.Store.OpenReview();
        Hide();
    }

    public void CLickCancel() => Hide();
}
