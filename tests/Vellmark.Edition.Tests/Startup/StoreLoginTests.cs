/*
 * Runs one login of a ChannelSDKManager against a fake store that reports a given compliance code,
 * and checks what reaches the login callback and whether the store is logged out.
 */
namespace Vellmark.Edition.Tests.Startup;

public sealed class StoreLoginTests
{
    [Theory]
    [InlineData(500, true, false)]
    [InlineData(1001, false, true)]
    [InlineData(1100, false, false)]
    [InlineData(null, false, false)]
    public void Every_login_is_answered_once_and_only_one_code_admits(int? code, bool admitted, bool loggedOut)
    {
        using var game = new Sandbox(null, typeof(EventManager).Assembly);
        var store = new Store(code);
        Providers.Store = store;
        List<bool> answers = [];
        var channel = Scenes.Active.Add("Channel").Add<ChannelSDKManager>();
        channel.Init();
        channel.SetLoginCompleteFunc((result, _, _, _) => answers.Add(result));
        channel.Login();
        // The answers are read after five frames, so a late second answer would show up in the
        // list too.
        game.Step(5);
        Assert.Equal([admitted], answers);
        Assert.Equal(loggedOut, store.LoggedOut);
    }

    /// <summary>Without a code, it cannot even say who is logged in.</summary>
    private sealed class Store(int? code) : IStoreSdk
    {
        /// <summary>
        /// Set by RegisterComplianceCallback, which has to run before StartCompliance calls it.
        /// </summary>
        private Action<int, string> answer = null!;
        public bool LoggedOut { get; private set; }

        public void Init(string clientId, string clientToken, ComplianceOptions options) { }

        public void RegisterComplianceCallback(Action<int, string> callback) => answer = callback;

        /// <summary>
        /// Without a code this throws at the call instead of handing back a failed task. With one
        /// it reports no account, and Login can supply it.
        /// </summary>
        public Task<StoreAccount?> GetCurrentAccount() =>
            code is null ? throw new IOException() : Task.FromResult<StoreAccount?>(null);

        public Task<StoreAccount> Login(string[] scopes) => Task.FromResult(new StoreAccount("o", "u", "n", "a"));

        public void Logout() => LoggedOut = true;

        public void StartCompliance(string userId) => answer(code!.Value, "");

        public void OpenReview() { }
    }
}
