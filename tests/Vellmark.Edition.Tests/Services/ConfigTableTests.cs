namespace Vellmark.Edition.Tests.Services;

public sealed class ConfigTableTests
{
    [Fact]
    public void Headers_are_skipped_and_a_duplicate_key_stops_the_loading_there()
    {
        using var game = new Sandbox(null, typeof(EventManager).Assembly);
        Packaged.Texts["config/CharacterConfig"] = () => """[{"ID":"header"},{"ID":"a"},{"ID":"b"}]""";
        Packaged.Texts["config/SkillConfig"] = () => """[{"ID":"header"}]""";
        Packaged.Texts["config/ItemConfig"] = () => """[{},{"ID":"x"},{"ID":"x"}]""";
        var tables = GameConfigManager.Instance;
        Assert.Equal(["a", "b"], tables.Characters.Keys);
        Assert.Equal((0, 0, -1L), (tables.Skills.Count, tables.Items.Count, tables.GetExpForLevel(1)));
        Assert.StartsWith("Failed to load game data", Assert.Single(game.TakeErrors()));
        Assert.Same(tables, GameConfigManager.Instance);
    }

    [Fact]
    public void The_packaged_tables_all_load_with_their_headers_left_out()
    {
        using var game = new EditionGame();
        game.Start();
        var tables = GameConfigManager.Instance;
        Assert.Empty(game.TakeErrors());
        Assert.All(
            new[]
            {
                tables.Characters.Count,
                tables.Skills.Count,
                tables.Items.Count,
                tables.Quests.Count,
                tables.Levels.Count,
                tables.UserLevelExp.Count,
                tables.Leaderboards.Count,
                tables.Achievements.Count,
                tables.Events.Count,
                tables.ShopItems.Count,
                tables.RechargeTiers.Count,
                tables.Announcements.Count,
            },
            count => Assert.True(count > 0)
        );
        Assert.DoesNotContain(tables.Characters.Values, row => row.Name == "Shown name");
        Assert.All(tables.ShopItems.Values, product => Assert.NotNull(tables.GetItem(product.CurrencyID)));
        Assert.Equal("fair-2026", tables.Announcements[0].ID?.ToString());
    }
}
