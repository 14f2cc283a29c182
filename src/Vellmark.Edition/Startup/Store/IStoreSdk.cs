namespace Vellmark.Edition.Startup;

public sealed record StoreAccount(string OpenId, string UnionId, string Name, string Avatar);

public sealed record ComplianceOptions(bool ShowSwitchAccount, bool UseAgeRange);

/// <summary>The store platform: its accounts, its age check and its review page.</summary>
public interface IStoreSdk
{
    void Init(string clientId, string clientToken, ComplianceOptions options);

    void RegisterComplianceCallback(Action<int, string> callback);

    Task<StoreAccount?> GetCurrentAccount();

    /// <exception cref="OperationCanceledException">The player backed out.</exception>
    Task<StoreAccount> Login(string[] scopes);

    void Logout();

    void StartCompliance(string userId);

    void OpenReview();
}
