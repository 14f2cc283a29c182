/*
 * Checks how a level's listing, written as YAML, becomes a LevelInfo, and that mistakes in it
 * raise a DataException that says what is wrong. Read takes both kinds of test through parsing and
 * conversion.
 */
namespace Vellmark.Content.Tests.Levels;

public sealed class ListingTests
{
    [Fact]
    public void A_bonus_level_bears_its_maps_name_and_earns_stars()
    {
        var level = Read("{ bonusOf: Gullhaven, fixedLoadout: [Bow, Courser], quests: [win, { without: [Dowry] }] }");
        Assert.Equal(
            ("Gullhaven", true, LevelInfo.ProgressionContribution.Stars),
            (level.displayName, level.useSubtitle, level.contribution)
        );
        Assert.Equal([WeaponItems.Bow, Perks.Courser], level.fixedLoadout);
        Assert.Equal([Perks.Dowry], level.quests[1].beatTheLevelWithout);
    }

    /// <summary>
    /// Several cases sit just past a limit: four items where 3 are allowed, nine quests where 8
    /// are. Dowry is a perk, so a loadout of it alone has no weapon.
    /// </summary>
    [Theory]
    [InlineData("quests: [lose]", "expected win")]
    [InlineData("quests: [{ with: [Spoon] }]", "found 'Spoon'")]
    [InlineData("quests: [{ with: [Bow, Dowry, Courser, Fangs] }]", "one to 3 items")]
    [InlineData("quests: [win, win, win, win, win, win, win, win, win]", "at most 8 quests")]
    [InlineData("fixedLoadout: [Dowry]", "exactly one weapon")]
    public void A_mistake_is_named(string listing, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<DataException>(() => Read(listing)).Message);

    /// <summary>
    /// The complaint may come from parsing, from As or from ToInfo, so all three run inside the
    /// asserted call.
    /// </summary>
    private static LevelInfo Read(string listing) =>
        DataFiles.Parse("Trial", listing).As<ListingPlan>().ToInfo("Trial", requirement: null);
}
