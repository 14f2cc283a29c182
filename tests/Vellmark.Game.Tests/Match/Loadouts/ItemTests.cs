/*
 * Checks the item catalogue as a whole, so a new item or level with a missing icon, text or reward
 * fails here without a test of its own.
 */
namespace Vellmark.Game.Tests.Match;

public class ItemTests
{
    [Fact]
    public void Every_item_has_an_icon_of_its_own_and_texts_with_all_their_numbers()
    {
        using var match = TestMatch.OnField();
        // Items that share a display name count as one, so they may share an icon.
        var items = Items.All.Append(Items.Trophy).DistinctBy(item => item.displayName).ToList();
        Assert.Distinct(items.Select(item => item.icon));
        Assert.All(
            items,
            item =>
            {
                Assert.Equal(item.displayName, TextTranslator.Translate(item.LOCIDENTIFIER_NAME));
                // A brace or question mark left in the text betrays a number that was never filled
                // in; the class name, a raw identifier.
                Assert.DoesNotMatch("[{}?]|Equippable", item.description);
            }
        );
    }

    [Fact]
    public void The_levels_reward_all_five_kinds_once_each_and_every_map_rewards_something()
    {
        var rewards = Items.Levels.Select(level => level.reward).ToList();
        Assert.Distinct(rewards);
        Assert.Equal(5, rewards.DistinctBy(item => item.GetType()).Count());
        Assert.Equal(
            Enum.GetValues<Equippable.LevelName>(),
            Items.All.Select(item => item.requiredBeatenLevel).Distinct().Order()
        );
    }
}
