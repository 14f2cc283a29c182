namespace Vellmark.Game.Tests.Match;

public sealed class RandomInputTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 6)];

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
        new Monkey(match, seed).Play(seconds: 150);
    }
}
