using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// The sealed file itself damaged, and the text inside it damaged then sealed again as the game seals it: a value
    /// whose entry the damage left alone is kept, from the file or from its spare copy, and a file that does not open
    /// is kept aside.
    /// </summary>
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 12)]
    public void A_damaged_wallet_takes_what_it_lost_from_its_spare(bool inside, int seed)
    {
        using var game = new EditionGame();
        game.Start();
        (GameDataStatic.Gem, GameDataStatic.Energy, GameDataStatic.MapLevel) = (77, 150, 4);
        GameDataStatic.SaveData();
        var file = GameDataStatic.saveSettings.Path;
        var sound = File.ReadAllBytes(file);
        var spare = GameDataStatic.saveSettings.SparePath;
        var soundSpare = File.ReadAllBytes(spare);
        var seal = new Sealer(sound);
        var damages = inside
            ? FileDamage
                .Of(Json.Write(GameDataStatic.saveSettings.Load()), seed)
                .Select(text => (text, seal.Text(text)))
            : FileDamage
                .Of(Encoding.Latin1.GetString(sound), seed)
                .Select(text => ("", Encoding.Latin1.GetBytes(text)));
        var refused = 0;

        foreach (var (text, damaged) in damages)
        {
            // Quitting saves the wallet as the last case left it: each case starts from the sound pair.
            game.Restart();
            File.WriteAllBytes(spare, soundSpare);
            File.WriteAllBytes(file, damaged);
            game.Start();
            game.Step();

            var errors = game.TakeErrors();
            Assert.InRange(errors.Count, 0, 1);
            Assert.All(errors, error => Assert.StartsWith(WalletUnreadable, error));
            var kept = Directory.GetFiles(game.Folder, "effect.damaged-*");
            Assert.Equal(errors.Count, kept.Length);
            Assert.All(kept, aside => Assert.Equal(damaged, File.ReadAllBytes(aside)));
            refused += kept.Length;
            if (!inside || Untouched(text, "gem", 77))
                Assert.Equal(77, GameDataStatic.Gem);
            if (!inside || (Untouched(text, "energy", 150) && Untouched(text, "energy_max", 200)))
                Assert.Equal(150, GameDataStatic.Energy);
            if (!inside || Untouched(text, "maplevel", 4))
                Assert.Equal(4, GameDataStatic.MapLevel);
            Assert.True(GameDataStatic.saveSettings.Load().ContainsKey(GameDataStatic.PlayerStatsKey));
            foreach (var aside in kept)
                File.Delete(aside);
            File.WriteAllBytes(file, sound);
        }
        Assert.InRange(refused, FileDamage.Cases / 10, FileDamage.Cases);
    }

    /// <summary>The entry stands in the text as it was written, once.</summary>
    private static bool Untouched(string text, string name, int value) =>
        System.Text.RegularExpressions.Regex.Count(text, $"\"{name}\"") == 1
        && System.Text.RegularExpressions.Regex.IsMatch(text, $"\"{name}\":{value}[,}}]");

    /// <summary>
    /// The file alone damaged, its spare copy sound: the device logs in to its own account again, unless the damage
    /// itself spelt another id or device for it.
    /// </summary>
    [Fact]
    public void A_damaged_local_backend_keeps_the_players_account()
    {
        using var game = new BackendGame();
        var user = game.LogIn().Account!.User;
        var device = Preferences.GetString("nakama.deviceId");
        var sound = File.ReadAllText(LocalBackend.FilePath);
        var refused = 0;

        foreach (var damaged in FileDamage.Of(sound, seed: 13))
        {
            game.Restart();
            File.WriteAllText(LocalBackend.FilePath, damaged);
            var account = game.LogIn().Account!.User;

            if (damaged.Contains($"\"id\":\"{user.Id}\"") && damaged.Contains($"\"{device}\""))
                Assert.Equal(user.Id, account.Id);
            var errors = game.TakeErrors();
            Assert.All(errors, error => Assert.StartsWith("The local game backend could not be read", error));
            refused += errors.Count;
            foreach (var aside in Directory.GetFiles(Path.GetDirectoryName(LocalBackend.FilePath)!, "*.damaged-*"))
                File.Delete(aside);
            File.WriteAllText(LocalBackend.FilePath, sound);
            File.WriteAllText(LocalBackend.SparePath, sound);
        }
        Assert.InRange(refused, FileDamage.Cases / 10, FileDamage.Cases);
    }

    /// <summary>Each value of the file given the wrong type in turn: the player keeps the account, its id and name.</summary>
    [Fact]
    public void One_wrongly_typed_value_anywhere_in_the_local_backend_costs_only_itself()
    {
        using var game = new BackendGame();
        var user = game.LogIn().Account!.User;
        var sound = File.ReadAllText(LocalBackend.FilePath);
        var leaves = Leaves(JsonNode.Parse(sound)!).Count;

        for (var i = 0; i < leaves; i++)
        {
            var tree = JsonNode.Parse(sound)!;
            var leaf = Leaves(tree)[i];
            leaf.ReplaceWith<JsonNode>(leaf.GetValueKind() == JsonValueKind.String ? 5 : "str");
            game.Restart();
            File.WriteAllText(LocalBackend.FilePath, tree.ToJsonString());

            var account = game.LogIn().Account!.User;
            Assert.Equal((user.Id, user.Username), (account.Id, account.Username));
            Assert.Empty(game.TakeErrors());
            File.WriteAllText(LocalBackend.FilePath, sound);
            File.WriteAllText(LocalBackend.SparePath, sound);
        }
        Assert.InRange(leaves, 50, int.MaxValue);
    }

    private static List<JsonValue> Leaves(JsonNode node) =>
        node switch
        {
            JsonObject members => [.. members.SelectMany(member => Leaves(member.Value!))],
            JsonArray items => [.. items.SelectMany(item => Leaves(item!))],
            _ => [(JsonValue)node],
        };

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
