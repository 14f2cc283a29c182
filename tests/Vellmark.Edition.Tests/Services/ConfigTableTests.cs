/*
 * Checks how GameConfigManager turns the packaged JSON texts into tables. Two tests put small
 * texts of their own into Packaged.Texts inside a Sandbox, and the last reads the real tables
 * through EditionGame. The tables load when GameConfigManager.Instance is first asked for, so the
 * texts must be in place before that.
 */
namespace Vellmark.Edition.Tests.Services;

public sealed class ConfigTableTests
{
    [Fact]
    public void Headers_are_skipped_and_a_duplicate_key_stops_the_loading_there()
    {
        using var game = new Sandbox(null, typeof(EventManager).Assembly);
        Packaged.Texts["config/CharacterConfig"] = () => """[{"ID":"header"},{"ID":"a"},{"ID":"b"}]""";
        Packaged.Texts["config/SkillConfig"] = () => """[{"ID":"header"}]""";
        // The empty first row passes as the header, then the second "x" breaks the load.
        Packaged.Texts["config/ItemConfig"] = () => """[{},{"ID":"x"},{"ID":"x"}]""";
        var tables = GameConfigManager.Instance;
        Assert.Equal(["a", "b"], tables.Characters.Keys);
        // Items ends with 0 rows, not 1, since the failure loses the whole table. -1 is the answer
        // for a level without a row.
        Assert.Equal((0, 0, -1L), (tables.Skills.Count, tables.Items.Count, tables.GetExpForLevel(1)));
        // One error in all: the tables due after the failing one are not tried, or their missing
        // texts would be reported too.
        Assert.StartsWith("Failed to load game data", Assert.Single(game.TakeErrors()));
        Assert.Same(tables, GameConfigManager.Instance);
    }

    [Fact]
    public void Announcements_go_by_priority_then_latest_start_and_stay_active_to_their_last_moment()
    {
        using var game = new Sandbox(null, typeof(EventManager).Assembly);
        Packaged.Texts["config/AnnouncementConfig"] = () =>
            """
                [{},
                 {"ID":"old","Priority":1,"StartTime":"2026-01-01T00:00:00","EndTime":"2026-02-01T00:00:00"},
                 {"ID":7,"Priority":1,"StartTime":"2026-01-10T00:00:00","EndTime":"2026-01-20T00:00:00"},
                 {"ID":"top","Priority":5,"StartTime":"2026-01-25T00:00:00","EndTime":"2026-03-01T00:00:00"}]
                """;
        var tables = GameConfigManager.Instance;
        // Of the twelve tables, only the announcements have a text here, and each of the other
        // eleven reports its own error.
        Assert.Equal(11, game.TakeErrors().Count);
        Assert.Equal(["top", "7", "old"], tables.Announcements.ConvertAll(row => row.ID!.ToString()));
        // This is the very moment "7" ends, so the end counts as active. "top" starts five days
        // later and is left out.
        var active = tables.GetActiveAnnouncements(new DateTime(2026, 1, 20));
        Assert.Equal(["7", "old"], active.ConvertAll(row => row.ID!.ToString()));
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
        // Each price must name a currency that exists in the item table.
        Assert.All(tables.ShopItems.Values, product => Assert.NotNull(tables.GetItem(product.CurrencyID)));
        Assert.Equal("fair-2026", tables.Announcements[0].ID?.ToString());
    }
}
