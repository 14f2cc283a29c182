/*
 * Adds up the gold expected from five sources for one wave, and shows the sum on the tile and the
 * parts in its description. UpdateData does the counting and stores each part; CurrentIncome and
 * GetDescription only read what it stored. It must therefore run before them, and again whenever
 * the buildings, the perks or the wave change.
 */
namespace Vellmark.Game.Interface;

/// <summary>The tile that shows the gold to be expected at the next dawn, and where it comes from.</summary>
public sealed class VMUIIncomeDisplay : VMUIPerklike
{
    public required Label displayNumber;

    private int iFromBuildings;
    private int iFromInterest;
    private int iFromBuildersGuild;
    private int iFromTreasureHunter;
    private int iFromEnemies;
    private int currentIncome;

    public int CurrentIncome => currentIncome;

    public void UpdateData(int wavenumber)
    {
        var (cycle, guild, interest) = (DayNightCycle.instance, UpgradeBuildersGuild.instance, InterestPerk.instance);
        iFromBuildings = IncomeOf(ETag.Building) + IncomeOf(ETag.Bridge);
        // Counts by day only; at night, or without a cycle or a guild, this part is 0.
        iFromBuildersGuild =
            cycle != null && !cycle.IsNight && guild != null ? guild.GetIncomeChangeIfNextUpgradeIsPossible() : 0;
        iFromTreasureHunter = TreasureAfter(wavenumber);
        iFromEnemies = EnemySpawner.GetWaveInfoByNumber(wavenumber).goldReward;
        iFromInterest = interest != null ? interest.InterestAmount : 0;

        currentIncome = iFromBuildings + iFromBuildersGuild + iFromTreasureHunter + iFromEnemies + iFromInterest;
        displayNumber.Text = currentIncome.ToString();
    }

    public string GetTitle() => TextTranslator.Translate("Menu/Gold Income");

    /// <summary>
    /// Buildings and enemies have a line even at 0, the other three only above 0. With 5 from
    /// buildings, 2 from interest and 10 from enemies there are three lines, and the sum is 17. The
    /// tooltip panel trims the outer line breaks.
    /// </summary>
    public string GetDescription() =>
        "\n"
        + Line("Menu/Income From Buildings", iFromBuildings)
        + LineIfAny("Building/Castle Center Choice Builder's Guild", iFromBuildersGuild)
        + LineIfAny("Equippable/Treasure Hunter", iFromTreasureHunter)
        + LineIfAny("Equippable/Interest", iFromInterest)
        + Line("Menu/Income From Enemies", iFromEnemies);

    private static int IncomeOf(ETag tag)
    {
        var income = 0;
        foreach (var tagged in TagManager.instance.FindAllTaggedObjectsWithTagDirect_UseWithCare(tag))
        {
            // The income belongs to the slot, which is looked up from the tagged object through
            // its parents. Built slots of 3 and 2 beside an unbuilt one of 4 give 5.
            var slot = tagged.Object.FindInParents<BuildSlot>();
            if (slot != null && slot.State == BuildSlot.BuildingState.Built)
                income += slot.goldIncome;
        }
        return income;
    }

    /// <summary>
    /// The order of the checks matters: the spawner is asked only if it exists, and treasure is
    /// used only when the call returned true.
    /// </summary>
    private static int TreasureAfter(int wavenumber) =>
        PerkManager.instance.TreasureHunterActive
        && EnemySpawner.instance != null
        && EnemySpawner.instance.GetTreasureHunterBonus(wavenumber, out var treasure)
            ? treasure
            : 0;

    private static string LineIfAny(string term, int amount) => amount > 0 ? Line(term, amount) : "";

    private static string Line(string term, int amount) =>
        $"{TextTranslator.Translate(term)} <sprite name=arrow_right> <sprite name=coin><style=Body Numerals>{amount}</style>\n";
}
