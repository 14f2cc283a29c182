namespace Vellmark.Edition.StandIns;

/// <summary>A store with one account, kept on this machine, that is always old enough to play.</summary>
public sealed class LocalStore : IStoreSdk
{
    private const string AccountKey = "LocalStoreAccount";

    private Action<int, string>? onCompliance;

    public void Init(string clientId, string clientToken, ComplianceOptions options) { }

    public void RegisterComplianceCallback(Action<int, string> callback) => onCompliance = callback;

    public async Task<StoreAccount?> GetCurrentAccount()
    {
        await Task.Yield();
        return Preferences.Has(AccountKey) ? Account() : null;
    }

    public async Task<StoreAccount> Login(string[] scopes)
    {
        await Task.Yield();
        if (!Preferences.Has(AccountKey))
            Preferences.SetString(AccountKey, Guid.NewGuid().ToString("N"));
        return Account();
    }

    /// <summary>The one account stays, since a new one would own nothing.</summary>
    public void Logout() { }

    public async void StartCompliance(string userId)
    {
        await Task.Yield();
        onCompliance?.Invoke(TapTapManager.Admitted, "");
    }

    public void OpenReview() => Log.Info("The local store has no review page.");

    private static StoreAccount Account() =>
        new(Preferences.GetString(AccountKey), Preferences.GetString(AccountKey), "Player", "");
}
