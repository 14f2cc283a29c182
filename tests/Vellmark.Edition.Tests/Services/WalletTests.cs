/*
 * Plays the wallet through a whole game per test: gold, energy, gems and the other values that
 * GameDataStatic holds in memory and keeps in a sealed save file. A test starts the game, changes
 * the wallet through IAPMoneyManager or directly, or tampers with the save file or Preferences,
 * then runs frames and compares the result. GameDataStatic is static, so the tests read it without
 * asking the game for it. Whatever should be found at launch must be on the disk before Start.
 */
using System.Globalization;

namespace Vellmark.Edition.Tests.Services;

public sealed class WalletTests : IDisposable
{
    private readonly EditionGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Comparing all six values at once also catches a change to a value that the test did not mean
    /// to touch. The order here is the order of the expected tuples.
    /// </summary>
    private static (int, int, int, int, int, int) Wallet =>
        (
            GameDataStatic.Gold,
            GameDataStatic.Energy,
            GameDataStatic.EnergyMax,
            GameDataStatic.Gem,
            GameDataStatic.MapLevel,
            GameDataStatic.RemoveAds
        );

    [Fact]
    public void The_first_launch_writes_the_defaults_and_minimising_or_quitting_keeps_what_was_spent()
    {
        game.Start();
        Assert.Equal((0, 200, 200, 300, 1, 0), Wallet);
        Assert.True(File.Exists(GameDataStatic.saveSettings.Path));

        Assert.True(IAPMoneyManager.Instance.SubtractGems(120));
        App.InBackground = true;
        // 300 - 120 = 180, read from the file and not from memory, so it shows that going to the
        // background wrote the wallet.
        Assert.Equal(180, StoredGems());
        App.InBackground = false;

        // This spending is followed by no trip to the background, so the 100 found after the
        // relaunch (180 - 80) must have been written on quitting.
        Assert.True(IAPMoneyManager.Instance.SubtractGems(80));
        game.Relaunch();
        Assert.Equal(100, GameDataStatic.Gem);
    }

    private static int StoredGems() =>
        GameDataStatic.saveSettings.Load()[GameDataStatic.PlayerStatsKey].GetProperty("gem").GetInt32();

    /// <summary>
    /// The file alone damaged takes all from its spare copy; both copies sealed under another password leave the
    /// defaults; a value of the wrong type costs only itself.
    /// </summary>
    [Theory]
    [InlineData("damaged", 7, 150, true)]
    [InlineData("other password", 300, 200, true)]
    [InlineData("no numbers", 300, 150, false)]
    public void An_unreadable_wallet_takes_what_it_lost_from_its_spare_or_the_defaults(
        string fault,
        int gems,
        int energy,
        bool setAside
    )
    {
        game.Start();
        (GameDataStatic.Gem, GameDataStatic.Energy) = (7, 150);
        GameDataStatic.SaveData();
        var path = GameDataStatic.saveSettings.Path;
        // Restart ends the run without beginning the next, which leaves a gap to damage the file
        // in. Start then loads what lies there.
        game.Restart();
        if (fault == "damaged")
        {
            var bytes = File.ReadAllBytes(path);
            // XOR with a value other than zero changes the byte whatever it was, and the file
            // keeps its length.
            bytes[^1] ^= 0x55;
            File.WriteAllBytes(path, bytes);
        }
        else if (fault == "other password")
            new SealedSaveFile(path, "someoneelse").Save([]);
        else
            new SealedSaveFile(path, "quartobelim").Save(
                new()
                {
                    [GameDataStatic.PlayerStatsKey] = System.Text.Json.JsonSerializer.SerializeToElement(
                        new { gem = "many", energy = 150 }
                    ),
                }
            );

        game.Start();
        // A file that cannot be opened is logged once and set aside. The "no numbers" file opens
        // well, so it stays: gem "many" falls back to 300 while energy keeps its 150.
        Assert.Equal(setAside ? 1 : 0, game.TakeErrors().Count);
        Assert.Equal((gems, energy), (GameDataStatic.Gem, GameDataStatic.Energy));
        Assert.Equal(setAside, Directory.GetFiles(game.Folder, "effect.damaged-*").Length == 1);
    }

    /// <summary>
    /// The last number counts the warnings, one for each clamped value. In the fourth row energy
    /// 500 is held to the row's own maximum of 120, which is in range, so one warning. In the
    /// fifth, energy, its maximum, the map level and removeads are all out of range, so four.
    /// </summary>
    [Theory]
    [InlineData("""{"gold": 5, "gem": -40}""", 5, 200, 200, 0, 1, 0, 1)]
    [InlineData("""{"gold": 3000000000, "gem": 1e30, "maplevel": 4}""", int.MaxValue, 200, 200, int.MaxValue, 4, 0, 2)]
    [InlineData("""{"gold": -2147483649, "gem": 1e400}""", 0, 200, 200, int.MaxValue, 1, 0, 2)]
    [InlineData("""{"energy": 500, "energy_max": 120, "gem": 9}""", 0, 120, 120, 9, 1, 0, 1)]
    [InlineData("""{"energy": -3, "energy_max": -1, "maplevel": 0, "removeads": 7}""", 0, 0, 0, 300, 1, 1, 4)]
    [InlineData("""{"gem": 2147483647, "magic": -9999999999}""", 0, 200, 200, int.MaxValue, 1, 0, 1)]
    public void Values_outside_their_range_load_clamped_and_keep_the_rest_of_the_wallet(
        string stored,
        int gold,
        int energy,
        int energyMax,
        int gems,
        int mapLevel,
        int removeAds,
        int warnings
    )
    {
        var entry = System.Text.Json.Nodes.JsonNode.Parse(
            """{"gold": 0, "energy": 200, "energy_max": 200, "gem": 300, "maplevel": 1, "removeads": 0}"""
        )!;
        // The row's fields replace those of a sound wallet, so a row names just what it changes.
        // The clone is needed because a JsonNode can have one parent only, and assigning a node
        // that still belongs to the parsed row would throw.
        foreach (var (name, value) in System.Text.Json.Nodes.JsonNode.Parse(stored)!.AsObject())
            entry[name] = value?.DeepClone();
        GameDataStatic.saveSettings.Save(
            new() { [GameDataStatic.PlayerStatsKey] = System.Text.Json.JsonSerializer.SerializeToElement(entry) }
        );
        game.Start();
        Assert.Equal((gold, energy, energyMax, gems, mapLevel, removeAds), Wallet);
        Assert.Equal(
            warnings,
            game.Messages.Count(line => line.StartsWith("The wallet's ") && line.Contains("outside"))
        );
        // Clamping is not damage: the file stays where it is.
        Assert.Empty(Directory.GetFiles(game.Folder, "effect.damaged-*"));
    }

    [Fact]
    public void A_grant_beyond_what_the_wallet_holds_stops_at_its_most()
    {
        game.Start();
        GameDataStatic.Gem = int.MaxValue - 10;
        // Plain int addition would wrap here: 2147483637 + 100 gives -2147483559.
        IAPMoneyManager.Instance.UpdateReward("gems", 100);
        Assert.Equal(int.MaxValue, GameDataStatic.Gem);
    }

    [Fact]
    public void Spending_more_than_the_balance_takes_nothing_and_energy_stops_at_its_maximum()
    {
        game.Start();
        var heard = new List<int>();
        // The listener is added after Start, so it hears just the two changes below: the
        // assignment of 190, then the grant, where 190 + 50 stops at 200.
        EventManager.AddListener<int>(GameEvent.UpdateEnergy, heard.Add);
        GameDataStatic.Gem = 5;
        GameDataStatic.Energy = 190;
        IAPMoneyManager.Instance.AddEnergy(50);
        GameDataStatic.MapLevel = 0;

        Assert.False(IAPMoneyManager.Instance.SubtractGems(10));
        Assert.Equal((5, 200, 1), (GameDataStatic.Gem, GameDataStatic.Energy, GameDataStatic.MapLevel));
        Assert.Equal([190, 200], heard);

        // The refused spending also opened a question on the overlay, and its OK button leads to
        // the shop.
        var overlay = TopCanvasManager.Instance;
        Assert.Equal("Not enough gems. Visit the shop?", overlay.Text_ErrorContent.Text);
        overlay.ClickPopupErrorOkHandler();
        game.Step();
        Assert.NotNull(Scenes.Find<ShopUI_Popup>());
    }

    [Theory]
    [InlineData("gems", 5, 305, 200)]
    [InlineData("energys", 5, 300, 200)]
    [InlineData("magic", 5, 300, 200)]
    public void A_reward_is_granted_at_once_and_saved_half_a_second_later(string type, int amount, int gems, int energy)
    {
        game.Start();
        IAPMoneyManager.Instance.UpdateReward(type, amount);
        Assert.Equal((gems, energy), (GameDataStatic.Gem, GameDataStatic.Energy));
        Assert.Equal(type == "magic", game.Messages.Contains($"Unknown reward type: {type}"));

        // The value changes after the grant and before the delayed save. LoadData then replaces
        // memory with the file, so a 1 shows that the save ran and wrote the wallet as it was at
        // that moment, not as it was at the grant.
        GameDataStatic.Gem = 1;
        game.Run(seconds: 0.6f);
        GameDataStatic.LoadData();
        Assert.Equal(1, GameDataStatic.Gem);
    }

    [Fact]
    public void Energy_earned_while_away_is_granted_on_the_first_frame_that_finds_it_short()
    {
        game.Start();
        // Energy returns at one point in 300 seconds. Of the 1000 seconds away, 900 give three
        // points and 100 count towards the next, which leaves 200 to wait.
        var lastPause = (Time.UtcDate - DateTime.UnixEpoch).TotalSeconds - 1000;
        Preferences.SetString(
            IAPMoneyManager.LastEnergyRecoverTimeKey,
            lastPause.ToString(CultureInfo.InvariantCulture)
        );
        GameDataStatic.Energy = 100;
        game.Step();
        Assert.Equal((103, 200), (GameDataStatic.Energy, IAPMoneyManager.Instance.GetEnergyRemainSeconds()));

        game.Run(seconds: 200.1f);
        Assert.Equal(104, GameDataStatic.Energy);
    }

    /// <summary>
    /// The first two texts parse as a double but are no point in time, and the third does not
    /// parse. Each must give no energy for the past and begin a full wait of 300 seconds.
    /// </summary>
    [Theory]
    [InlineData("Infinity")]
    [InlineData("NaN")]
    [InlineData("soon")]
    public void A_stored_pause_that_is_no_moment_refills_energy_from_now(string stored)
    {
        game.Start();
        Preferences.SetString(IAPMoneyManager.LastEnergyRecoverTimeKey, stored);
        GameDataStatic.Energy = 100;
        game.Step();
        Assert.Equal((100, 300), (GameDataStatic.Energy, IAPMoneyManager.Instance.GetEnergyRemainSeconds()));

        game.Run(seconds: 300.1f);
        Assert.Equal(101, GameDataStatic.Energy);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(5, 10)]
    [InlineData(6, 12)]
    [InlineData(40, 20)]
    [InlineData(71, 21)]
    [InlineData(100, 50)]
    [InlineData(101, 50)]
    public void Gems_per_level_follow_the_given_points(int level, int gems)
    {
        game.Start();
        Assert.Equal(gems, GameValueManager.Instance.GetGemByLevel(level));
        // Level 101 lies past the last given point: it gets the 50 of level 100 and logs one
        // error.
        Assert.Equal(level > 100 ? 1 : 0, game.TakeErrors().Count);
    }
}
