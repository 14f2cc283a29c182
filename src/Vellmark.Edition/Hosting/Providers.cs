namespace Vellmark.Edition.Hosting;

/// <summary>Who stands behind each outside service: a local stand-in, unless another is put in its place.</summary>
public static class Providers
{
    public static IStoreSdk Store
    {
        get => field ??= new LocalStore();
        set;
    }
    public static ITitleService Title
    {
        get => field ??= new LocalTitle();
        set;
    }
    public static IAnalyticsSdk Analytics
    {
        get => field ??= new LocalAnalytics();
        set;
    }
    public static IAdMediationSdk AdMediation
    {
        get => field ??= LocalAdsInstance;
        set;
    }
    public static IChannelAdSdk ChannelAds
    {
        get => field ??= LocalAdsInstance;
        set;
    }

    /// <summary>The content server's when it is configured, else the content the program is built with.</summary>
    public static IContentCatalogue Content
    {
        get => field ??= CdnConfig.cdn_url != "" ? new WebCatalogue(CdnConfig.cdn_url) : new LocalCatalogue();
        set;
    }

    private static LocalAds LocalAdsInstance => localAds ??= new LocalAds();
    private static LocalAds? localAds;
}
