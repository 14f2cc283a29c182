namespace Vellmark.Game.Tests.Match;

public sealed class RandomInputTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 6)];

    public static TheoryData<int> WanderingSeeds => [.. Enumerable.Range(0, 3)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_in_a_rich_match_and_wherever_it_leads_does_no_harm(int seed)
    {
        var weapons = Items.All.OfType<EquippableWeapon>().ToList();
        Equippable[] loadout =
        [
            weapons[seed % weapons.Count],
            .. Items.All.Where((item, i) => item is EquippablePerk or EquippableMutation && (i + seed) % 4 == 0),
        ];
        using var match = TestMatch.In(Level.Named("Barleymead"), seed, loadout);
        match.BuildUp(level: 1 + seed % 3);
        PlayerInteraction.instance.AddCoin(200);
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
}
