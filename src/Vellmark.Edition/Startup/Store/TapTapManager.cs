namespace Vellmark.Edition.Startup;

/// <summary>Logs in to the store and has it check the player's age.</summary>
public sealed class TapTapManager : Component
{
    /// <summary>The only compliance code that lets the player in.</summary>
    public const int Admitted = 500;

    public static TapTapManager Instance = null!;

    public SceneObject? TapLoginBtn;

    private StoreAccount? account;
    private LoginResult? CompleteFunc;

    public void Init()
    {
        var options = new ComplianceOptions(ShowSwitchAccount: false, UseAgeRange: true);
        Providers.Store.Init(GameStaticKey.TAPTAP_CLIENT_ID, GameStaticKey.TAPTAP_CLIENT_TOKEN, options);
        Providers.Store.RegisterComplianceCallback(ComplianceCallback);
    }

    public void Login(LoginResult? completeFunc)
    {
        CompleteFunc = completeFunc;
        TapLogin();
    }

    public async void TapLogin()
    {
        try
        {
            account = await Providers.Store.GetCurrentAccount();
            if (account is null)
                await AskToLogIn();
            else
                Log.Info($"GetCurrentTapAccount- openId: {account.OpenId} name: {account.Name}");
        }
        catch (Exception error)
        {
            Log.Info($"获取用户信息失败 {error.Message}");
            if (account is null)
                ReportFailure();
        }
        if (account is not null)
            Providers.Store.StartCompliance(account.UnionId);
    }

    public void Logout() => Providers.Store.Logout();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => CompleteFunc = null;

    private async Task AskToLogIn()
    {
        Log.Info("GetCurrentTapAccount- account = null");
        try
        {
            account = await Providers.Store.Login(["public_profile"]);
            Log.Info($"登录成功，当前用户 ID：{account.UnionId}");
        }
        catch (Exception error)
        {
            Log.Info(error is OperationCanceledException ? "用户取消登录" : $"登录失败，出现异常：{error}");
            ReportFailure();
        }
    }

    private void ComplianceCallback(int code, string message)
    {
        Log.Info($"ComplianceCallback - code: {code} errorMsg: {message}");
        if (code == Admitted)
        {
            if (account is not null)
                CompleteFunc?.Invoke(true, account.OpenId, account.Name, $"{account.UnionId}|{account.Avatar}");
            return;
        }
        if (code is 1000 or 1001 or 9002)
            Logout();
        else if (code is not (1100 or 1200))
            Log.Info("其他可选回调");
        ReportFailure();
    }

    private void ReportFailure() => CompleteFunc?.Invoke(false, "", "", "");
}
