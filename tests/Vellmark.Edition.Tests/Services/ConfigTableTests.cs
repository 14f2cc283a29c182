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
}
