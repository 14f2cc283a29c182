namespace Vellmark.Edition.Startup;

public delegate void LoginResult(bool result, string uid, string uname, string paramStr);

/// <summary>The boot scene's way to the store. It keeps the channel and the account's ids for the whole process.</summary>
public sealed class ChannelSDKManager : Component
{
    public const string StoreChannel = "taptap";
    private const string GlobalChannel = "googleplay";

    public static ChannelSDKManager Instance = null!;
    public static string uid = "";
    public static string uName = "";

    /// <summary>The union id, "|" and the avatar's address.</summary>
    public static string uParam = "";
    public static string uChannel = "";

    public SceneObject? LoginBtn;

    private LoginResult? CompleteFunc;

    public static bool IsGlobalChannel => uChannel == GlobalChannel;

    public void Init()
    {
        uChannel = GlobalChannel;
        var store = Object.Find<TapTapManager>() != null ? Object.Get<TapTapManager>() : Object.Add<TapTapManager>();
        store.Init();
        uChannel = StoreChannel;
    }

    public void SetLoginCompleteFunc(LoginResult completeFunc) => CompleteFunc = completeFunc;

    public void Login() => TapTapManager.Instance.Login(CompleteFunc);

    protected override void OnCreate()
    {
        Instance = this;
        LoginBtn.SetActiveIfPresent(false);
    }
}
