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
}
