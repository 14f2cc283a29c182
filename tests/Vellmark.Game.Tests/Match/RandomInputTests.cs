namespace Vellmark.Game.Tests.Match;

public sealed class RandomInputTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 6)];

    public static TheoryData<int> WanderingSeeds => [.. Enumerable.Range(0, 3)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_in_a_rich_match_and_wherever_it_leads_does_no_harm(int seed)
    {
        using var match = Monkey.RichMatch(Level.Named("Barleymead"), seed);
        var monkey = new Monkey(match, seed);
        monkey.Play(seconds: 150);
        monkey.Assert();
    }

    [Theory]
    [MemberData(nameof(WanderingSeeds))]
    public void Random_input_from_the_boot_screen_through_the_menus_does_no_harm(int seed)
    {
        using var game = new TestGame(seed);
        var monkey = Monkey.FromBoot(game, seed);
        monkey.Play(seconds: 180);
        monkey.Assert();
    }

    /// <summary>
    /// Seeds that once came to harm, and the minutes they took: the pause menu's night preview and the match's loadout
    /// over the title with no level beneath, a match left in the moments before its end screen, and the end screen's
    /// retry of the last day on a map without nights.
    /// </summary>
    [Theory]
    [InlineData(1005, 11)]
    [InlineData(1001, 14)]
    [InlineData(5005, 1)]
    public void Random_input_that_once_did_harm_does_none(int seed, int minutes)
    {
        using var game = new TestGame(seed);
        var monkey = Monkey.FromBoot(game, seed);
        monkey.Play(seconds: minutes * 60);
        monkey.Assert();
    }
}
