using System.Security.Cryptography;
using System.Text;
using Vellmark.Edition.Tests.Backend;
using Vellmark.Playtest;

namespace Vellmark.Edition.Tests.Services;

/// <summary>
/// Every file that the edition reads back, damaged in many ways: the game starts, says in one line what it could not
/// read, keeps the damaged file aside rather than losing it, and writes a sound one in its place.
/// </summary>
public sealed class DamagedFileTests
{
    private const string WalletUnreadable = "Could not open effect";
    private const string WalletEntryUnreadable = "The wallet's entry is no map of numbers";

    /// <summary>The sealed file itself damaged, and the text inside it damaged then sealed again as the game seals it.</summary>
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 12)]
    public void A_damaged_wallet_is_kept_aside_and_the_wallet_starts_from_the_defaults(bool inside, int seed)
    {
        using var game = new EditionGame();
        game.Start();
        (GameDataStatic.Gem, GameDataStatic.Energy, GameDataStatic.MapLevel) = (77, 150, 4);
        GameDataStatic.SaveData();
        var file = GameDataStatic.saveSettings.Path;
        var sound = File.ReadAllBytes(file);
        var seal = new Sealer(sound);
        var damages = inside
            ? FileDamage.Of(Json.Write(GameDataStatic.saveSettings.Load()), seed).Select(seal.Text)
            : FileDamage.Of(Encoding.Latin1.GetString(sound), seed).Select(Encoding.Latin1.GetBytes);
        var (refused, mistyped) = (0, 0);

        foreach (var damaged in damages)
        {
            game.Restart();
            File.WriteAllBytes(file, damaged);
            game.Start();
            game.Step();

            var errors = game.TakeErrors();
            Assert.InRange(errors.Count, 0, 1);
            Assert.All(
                errors,
                error =>
                    Assert.True(error.StartsWith(WalletUnreadable) || error.StartsWith(WalletEntryUnreadable), error)
            );
            var kept = Directory.GetFiles(game.Folder, "effect.unreadable-*");
            if (errors.Count == 1)
            {
                Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(kept)));
                Assert.Equal((300, 200, 1), (GameDataStatic.Gem, GameDataStatic.Energy, GameDataStatic.MapLevel));
                refused++;
                mistyped += errors[0].StartsWith(WalletEntryUnreadable) ? 1 : 0;
            }
            else
                Assert.Empty(kept);
            Assert.True(GameDataStatic.saveSettings.Load().ContainsKey(GameDataStatic.PlayerStatsKey));
            foreach (var aside in kept)
                File.Delete(aside);
            File.WriteAllBytes(file, sound);
        }
        Assert.InRange(refused, FileDamage.Cases / 10, FileDamage.Cases);
        Assert.Equal(inside, mistyped > 0);
    }

    /// <summary>The accounts are lost with the file, and the tokens of the one that was are refused once.</summary>
    [Fact]
    public void A_damaged_local_backend_begins_anew_and_the_player_logs_in_again()
    {
        using var game = new BackendGame();
        game.LogIn();
        var sound = File.ReadAllText(LocalBackend.FilePath);
        var refused = 0;

        foreach (var damaged in FileDamage.Of(sound, seed: 13))
        {
            game.Restart();
            File.WriteAllText(LocalBackend.FilePath, damaged);
            game.StartManagers();
            game.Run(seconds: 2);

            var errors = game.TakeErrors();
            Assert.All(
                errors,
                error =>
                    Assert.True(
                        error.StartsWith("The local game backend could not be read")
                            || error.StartsWith("Error getting user account"),
                        error
                    )
            );
            refused += errors.Count(error => error.StartsWith("The local game backend"));
            game.Restart();
            Assert.NotNull(game.LogIn().Account);
            Assert.Empty(game.TakeErrors());
            File.WriteAllText(LocalBackend.FilePath, sound);
        }
        Assert.InRange(refused, FileDamage.Cases / 10, FileDamage.Cases);
    }

    /// <summary>
    /// The settings damaged from outside, down to a file emptied: the device logs in to its own account again, the
    /// order that waits for the checkout's answer still waits, and the other settings keep their values.
    /// </summary>
    [Theory]
    [InlineData("\"Audio_Master\": \"0.6\"", "\"Audio_Master\": 0.6")]
    [InlineData("\"nakama.deviceId\": \"", "\"nakama.deviceId\": [\"")]
    [InlineData(null, "")]
    [InlineData(null, "{\"nakama.dev")]
    public void A_damaged_settings_file_costs_neither_the_account_nor_the_pending_order(string? sound, string damage)
    {
        using var game = new BackendGame();
        var account = game.LogIn().Account!.User.Id;
        Preferences.SetFloat("Audio_Master", 0.6f);
        WebPayManager.Instance.SaveOrder("20260314090000000123", "gems", "6.00", "gems", 60);
        game.Step();
        var text = File.ReadAllText(Preferences.FilePath);
        File.WriteAllText(Preferences.FilePath, sound is null ? damage : text.Replace(sound, damage));

        game.Restart();

        Assert.Equal(account, game.LogIn().Account!.User.Id);
        Assert.Equal("20260314090000000123", Assert.Single(WebPayManager.Instance.GetPendingOrders()).orderId);
        Assert.Equal(0.6f, Preferences.GetFloat("Audio_Master"));
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("Could not read the settings", error));
    }

    /// <summary>What the edition keeps among the settings: energy's clock, daily tasks, pending orders, title data.</summary>
    [Fact]
    public void Damaged_edition_settings_leave_the_wallet_and_its_services_working()
    {
        using var game = new EditionGame();
        game.Start();
        GameDataStatic.Energy = 120;
        App.InBackground = true;
        App.InBackground = false;
        DailyTaskManager.AddTaskCount(DailyTaskManager.DeliveryAdsKey);
        WebPayManager.Instance.SaveOrder("20260314090000000123", "gems", "6.00", "gems", 60);
        PlayFabStatic.SetUserData(new() { ["Name"] = "Hild" }, null);
        game.Step(3);
        Preferences.Save();
        var sound = File.ReadAllText(Preferences.FilePath);

        foreach (var damaged in FileDamage.Of(sound, seed: 14))
        {
            File.WriteAllText(Preferences.FilePath, damaged);
            game.Restart();
            game.Start();
            game.Run(seconds: 1);

            Assert.InRange(GameDataStatic.Energy, 0, GameDataStatic.EnergyMax);
            Assert.InRange(IAPMoneyManager.Instance.GetEnergyRemainSeconds(), 0, 300);
            Assert.InRange(DailyTaskManager.GetRemainingExecutions(DailyTaskManager.DeliveryAdsKey), 0, int.MaxValue);
            Assert.NotNull(WebPayManager.Instance.GetPendingOrders());
            Assert.All(game.TakeErrors(), error => Assert.StartsWith("Could not read the settings", error));
        }
    }

    /// <summary>Seals any text under the sound file's salt and the wallet's password, as the game would have.</summary>
    private sealed class Sealer(byte[] sound)
    {
        private readonly byte[] key = Rfc2898DeriveBytes.Pbkdf2(
            "quartobelim",
            sound.AsSpan(4, 16),
            60_000,
            HashAlgorithmName.SHA256,
            32
        );

        public byte[] Text(string text)
        {
            var plain = Encoding.UTF8.GetBytes(text);
            var (nonce, tag, sealedText) = (RandomNumberGenerator.GetBytes(12), new byte[16], new byte[plain.Length]);
            using (var aes = new AesGcm(key, 16))
                aes.Encrypt(nonce, plain, sealedText, tag);
            return [.. sound.AsSpan(0, 20), .. nonce, .. tag, .. sealedText];
        }
    }
}
