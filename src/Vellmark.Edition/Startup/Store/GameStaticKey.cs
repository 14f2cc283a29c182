namespace Vellmark.Edition.Startup;

/// <summary>The identifiers of the outside services. They are never shown or logged.</summary>
public static class GameStaticKey
{
    public static string TAPTAP_CLIENT_ID => EditionSettings.Get("store_client_id");
    public static string TAPTAP_CLIENT_TOKEN => EditionSettings.Get("store_client_token");
    public static string UMENG_CLIENT_ID => EditionSettings.Get("analytics_key");
    public static string PINDO_APP_ID => EditionSettings.Get("ads_app_id");
    public static string PINDO_APP_KEY => EditionSettings.Get("ads_app_key");
    public static string PINDO_INTERSTITIAL_PLACEMENT_ID => EditionSettings.Get("ads_interstitial_placement");
    public static string PINDO_REWARDVIDEO_PLACEMENT_ID => EditionSettings.Get("ads_rewarded_placement");
}
