/*
 * Turns the unit counts planned for a night's kinds into spawn groups, then trades ordinary units
 * for fewer elites. GenerateWave runs FormGroups, PromoteByMode and PromoteToFitCap in that order,
 * on one list of groups that the later two change in place. PromoteToFitCap follows in every elite
 * mode and reports whether the night fits under maxAmountOfUnitsPerWave.
 */
namespace Vellmark.Game.Waves;

// A night's groups, and which of them become elites.
public sealed partial class SuperWaveGen
{
    private const int UnitsPerElite = NightDrafter.UnitsPerElite;

    /// <summary>
    /// Amounts and coins are looked up by a line's index in tempSpawnLineList, so the three lists
    /// must stay in step.
    /// </summary>
    private static Wave FormGroups(Night night) =>
        new([
            .. from kind in night.Kinds
            from line in kind.tempSpawnLineList.Index()
            where kind.tempSpawnAmount[line.Index] > 0
            select new Spawn(
                kind.enemyPrefab,
                line.Item.SpawnLine,
                kind.tempSpawnAmount[line.Index],
                0.2f,
                kind.tempDropGold[line.Index]
            ),
        ]);

    private static void Promote(Spawn group, int elites) =>
        (group.eliteEnemies, group.count, group.interval) = (true, elites, group.interval * UnitsPerElite);

    private static void PromoteOne(List<Spawn> groups)
    {
        if (groups.FindAll(group => group.count > 9) is [_, ..] large && GlobalRandom.Pick(large) is var chosen)
            Promote(chosen, Maths.RoundToInt(chosen.count / (float)UnitsPerElite));
    }

    /// <summary>Each group gives up a share of its units, six at a time, to an elite group beside it.</summary>
    private static void PromoteShare(List<Spawn> groups, float share)
    {
        // Walks a copy, because adding to the list while enumerating it would throw.
        foreach (var group in groups.ToArray())
        {
            // With six units to an elite, a share of 0.4 of 50 units gives 20 / 6, so 3 elites
            // replace 18 units and 32 remain.
            var (elites, coins) = (
                Maths.FloorToInt(share * group.count / UnitsPerElite),
                Maths.FloorToInt(share * group.goldCoins)
            );
            // A group too small to yield one elite keeps its coins too.
            if (elites < 1)
                continue;
            group.count -= elites * UnitsPerElite;
            group.goldCoins -= coins;
            groups.Add(
                new Spawn(
                    group.enemyPrefab!,
                    group.spawnLine,
                    elites,
                    group.interval * UnitsPerElite,
                    coins,
                    group.delay,
                    eliteEnemies: true
                )
            );
        }
    }

    private void PromoteByMode(List<Spawn> groups)
    {
        if (settingEliteMode == EElitMode.OneRandomEliteSpawn)
            PromoteOne(groups);
        else
            PromoteShare(groups, DrawEliteShare());
    }

    /// <summary>
    /// A share of 0 makes PromoteShare leave the groups alone. The random mode draws twice: first
    /// the share, then whether to use it.
    /// </summary>
    private float DrawEliteShare() =>
        settingEliteMode switch
        {
            EElitMode.PartialConversionSmall => 0.2f,
            EElitMode.PartialConversionMedium => 0.4f,
            EElitMode.PartialConversionBig => 0.6f,
            EElitMode.PartialConversionRandom => GlobalRandom.Value is var share && GlobalRandom.Value >= 0.25f
                ? share
                : 0,
            _ => 0,
        };

    /// <param name="units">As counted before the elite mode promoted any.</param>
    private bool PromoteToFitCap(List<Spawn> groups, int units)
    {
        while (units > maxAmountOfUnitsPerWave)
        {
            // Each pass uses up one ordinary group, and a group of one would save nothing, so the
            // loop must end.
            if (groups.Where(group => !group.eliteEnemies).MaxBy(group => group.count) is not { count: > 1 } largest)
                return false;
            // Integer division gives 0 for two to five units, hence the minimum of one elite.
            var elites = Math.Max(1, largest.count / UnitsPerElite);
            units -= largest.count - elites;
            Promote(largest, elites);
        }
        return true;
    }
}
