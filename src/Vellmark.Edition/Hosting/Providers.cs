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

    private static LocalAds LocalAdsInstance => localAds ??= new LocalAds();
    private static LocalAds? localAds;
}
