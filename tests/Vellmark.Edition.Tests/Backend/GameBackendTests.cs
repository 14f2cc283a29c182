/*
 * Checks how the game logs in to its backend and what it keeps between starts: the account, the
 * two tokens, the device id and the socket. Each test makes its own BackendGame, and most log in,
 * change something stored or let time pass, and start again with Restart. The tokens and the
 * device id live in the preferences and the accounts in the files of LocalBackend, so a test can
 * spoil one side and leave the other. Restart comes before SkipAhead, so that the next login is
 * the one that meets the later clock.
 */
namespace Vellmark.Edition.Tests.Backend;

public sealed class GameBackendTests
{
    [Fact]
    public void A_fresh_player_logs_in_with_enough_for_one_character_and_keeps_the_account_across_a_restart()
    {
        using var game = new BackendGame();
        var first = game.LogIn();
        // The values are copied before the restart, so the comparison does not depend on objects
        // of the first run.
        var (id, name, wallet) = (first.Account!.User.Id, first.Account.User.Username, first.Account.Wallet);
        Assert.Equal("""{"gems":300}""", wallet);
        Assert.True(first.Socket!.IsConnected);

        game.Restart();
        var again = game.LogIn();
        Assert.Equal((id, name), (again.Account!.User.Id, again.Account.User.Username));
        Assert.Equal(id, again.Session!.UserId);
    }

    [Fact]
    public void A_session_that_the_backend_no_longer_knows_costs_one_start_without_an_account()
    {
        using var game = new BackendGame();
        game.LogIn();
        game.Restart();
        // Both files of the backend go while the preferences stay, so the next start offers tokens
        // for a player the backend has no record of.
        File.Delete(LocalBackend.FilePath);
        File.Delete(LocalBackend.SparePath);
        game.StartManagers();
        game.Run(seconds: 2);
        Assert.Null(game.Connection.Account);
        Assert.StartsWith("Error getting user account", Assert.Single(game.TakeErrors()));

        // The failed start has to clear the way for the next one, which must end with an account
        // again.
        game.Restart();
        Assert.NotNull(game.LogIn().Account);
    }

    /// <summary>
    /// The middle part of the token is searched for separately, since it could appear in the
    /// settings even if the whole token did not. The key and the settings must also lie outside the
    /// game's own folder.
    /// </summary>
    [Fact]
    public void The_tokens_are_sealed_in_the_settings_and_a_spoilt_one_counts_as_absent()
    {
        using var game = new BackendGame();
        var token = game.LogIn().Session!.AuthToken;
        game.Step();
        var settings = File.ReadAllText(Preferences.FilePath);
        Assert.DoesNotContain(token, settings);
        Assert.DoesNotContain(token.Split('.')[1], settings);
        Assert.Equal(token, SealedValues.Get(GameConstants.AuthTokenKey));
        // Unix file modes cannot be read on Windows. Elsewhere both files must be readable and
        // writable by their owner and nobody else.
        if (!OperatingSystem.IsWindows())
            foreach (var path in new[] { SealedValues.KeyPath, Preferences.FilePath })
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.All(
            [SealedValues.KeyPath, Preferences.FilePath],
            path => Assert.NotEqual(game.Folder, Path.GetDirectoryName(path))
        );

        // Swaps the first ten characters for ten others that are valid base64, so the value still
        // decodes but no longer opens. The refresh token below fails earlier, at the decoding.
        // Both must read as "" and not throw.
        Preferences.SetString(
            GameConstants.AuthTokenKey,
            "AAAAspoilt" + Preferences.GetString(GameConstants.AuthTokenKey)[10..]
        );
        Assert.Equal("", SealedValues.Get(GameConstants.AuthTokenKey));
        Preferences.SetString(GameConstants.RefreshTokenKey, "not even base64!");
        Assert.Equal("", SealedValues.Get(GameConstants.RefreshTokenKey));
    }

    [Fact]
    public void A_token_that_lasts_beyond_tomorrow_is_used_as_it_is_and_one_that_does_not_is_refreshed()
    {
        using var game = new BackendGame();
        game.LogIn();
        var (auth, refresh) = (
            SealedValues.Get(GameConstants.AuthTokenKey),
            SealedValues.Get(GameConstants.RefreshTokenKey)
        );

        game.Restart();
        game.LogIn();
        Assert.Equal(
            (auth, refresh),
            (SealedValues.Get(GameConstants.AuthTokenKey), SealedValues.Get(GameConstants.RefreshTokenKey))
        );

        // At 6.5 days the login token has less than a day left and is replaced. The refresh token
        // is still good and stays the same.
        game.Restart();
        game.SkipAhead(TimeSpan.FromDays(6.5));
        game.LogIn();
        Assert.NotEqual(auth, SealedValues.Get(GameConstants.AuthTokenKey));
        Assert.Equal(refresh, SealedValues.Get(GameConstants.RefreshTokenKey));
    }

    [Fact]
    public void A_refused_refresh_logs_the_device_in_again_as_the_same_player()
    {
        using var game = new BackendGame();
        var id = game.LogIn().Session!.UserId;
        var refresh = SealedValues.Get(GameConstants.RefreshTokenKey);
        // Keeps everything up to the last dot and swaps the signature, so the token looks right
        // but is refused. Seven days later a refresh is needed, it fails, and the device id leads
        // back to the same player.
        var forged = refresh[..refresh.LastIndexOf('.')] + ".c2lnbmVkIGVsc2V3aGVyZQ";
        SealedValues.Set(GameConstants.RefreshTokenKey, forged);
        game.Restart();
        game.SkipAhead(TimeSpan.FromDays(7));
        var again = game.LogIn();
        Assert.Equal(id, again.Session!.UserId);
        Assert.NotEqual(forged, SealedValues.Get(GameConstants.RefreshTokenKey));
    }

    /// <summary>
    /// An empty id from the system is replaced by a new GUID, while a reported one is not. Either
    /// way the stored id must come back after a restart, or the device would turn into a new
    /// player.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("machine-7f3a9c21", false)]
    public void The_device_id_is_kept_from_the_first_start_on(string reported, bool madeUp)
    {
        using var game = new BackendGame(outside => outside with { DeviceId = reported });
        game.LogIn();
        var first = Preferences.GetString(GameConstants.DeviceIdKey);
        Assert.Equal(madeUp, Guid.TryParse(first, out _));
        game.Restart();
        Assert.Equal(first, NakamaManager.Instance.GetDeviceId());
    }

    [Fact]
    public void A_second_manager_does_not_log_in_again_and_an_open_socket_is_left_alone()
    {
        using var game = new BackendGame();
        var connection = game.LogIn();
        var (session, socket) = (connection.Session, connection.Socket!);
        Scenes.Active.Add("Again").Add<NakamaManager>();
        game.Step(10);
        // Connect is called with a socket that is already open and must leave it so. Assert.Same
        // shows that no new session was made by this or by the second manager.
        NakamaManager.Instance.Connect(socket, session!);
        game.Step(10);
        Assert.Same(session, connection.Session);
        Assert.True(socket.IsConnected);
        Assert.Contains(game.Messages, message => message.Contains("Multiple instances of NakamaManager"));
    }

    [Fact]
    public void A_closed_socket_connects_again_and_quitting_closes_it()
    {
        using var game = new BackendGame();
        var socket = game.LogIn().Socket!;
        // The same socket object has to open again by itself while frames run. After Quitting no
        // frame follows, so that close has to happen at once.
        socket.CloseAsync();
        Assert.True(game.RunUntil(() => socket.IsConnected, seconds: 1));
        App.Quitting.Raise();
        Assert.False(socket.IsConnected);
    }

    [Fact]
    public void Offline_with_a_host_set_the_connection_stays_empty_and_the_error_is_logged_without_the_address()
    {
        using var game = new BackendGame(outside =>
            outside with
            {
                Variable = name => name == "VELLMARK_BACKEND_HOST" ? "backend.example" : null,
            }
        );
        Scenes.Active.Add("Backend").Add<NakamaManager>();
        game.Run(seconds: 1);
        Assert.Null(game.Connection.Session);
        var error = Assert.Single(game.TakeErrors());
        // The message may say that the login failed but must not give away the configured host.
        Assert.DoesNotContain("backend.example", error);
    }
}
