/*
 * Sets the interval and delay of each group in a night. SetRhythm draws a rhythm per group and
 * expresses it as a number of parts, their length, a span and a start; SplitSpawns cuts the group
 * accordingly, and Spread times each part. It overwrites earlier intervals and delays and reads
 * the unit counts, so it must run after the elites are promoted. The lowest delay is passed by
 * reference through all these calls, and at the end it is taken off every group.
 */
namespace Vellmark.Game.Waves;

// When, within a night's duration, each group's units arrive.
public sealed partial class SuperWaveGen
{
    /// <summary>From this many seconds on, a night mixes its rhythms.</summary>
    private const float LongNight = 45;

    /// <summary>The first few shares are larger by one.</summary>
    public static int[] DistributeEvenly(int total, int divisions) =>
        [.. Enumerable.Range(0, divisions).Select(i => total / divisions + (i < total % divisions ? 1 : 0))];

    /// <summary>Spreads units evenly over a span of seconds; one that is alone comes at any moment of it.</summary>
    public static void CalculateSpawnParameters(
        int enemyCount,
        float spawnDuration,
        ref float lowestDelay,
        out float interval,
        out float delay
    )
    {
        (interval, delay) =
            enemyCount >= 2 ? (spawnDuration / (enemyCount - 1), 0) : (0.02f, spawnDuration * GlobalRandom.Value);
        // A group of two or more has delay 0 here, so the final shift in SetRhythm matters only
        // when all parts are single units.
        lowestDelay = MathF.Min(lowestDelay, delay);
    }

    /// <summary>Cuts a group into parts that come evenly over the total duration, and says how many groups that adds.</summary>
    public static int SplitSpawns(
        List<Spawn> listToAddTo,
        Spawn spawnToSplit,
        int targetSubSpawnCount,
        float subSpawnDuration,
        ref float lowestDelay,
        float totalSpawnDuration,
        float addedDelay = 0
    )
    {
        // No part may be empty, so there are never more parts than units. The target can also be
        // 0, when a small group is divided into bunches.
        var parts = Math.Min(targetSubSpawnCount, spawnToSplit.count);
        if (parts <= 1)
        {
            // An uncut group fills the total duration; subSpawnDuration is ignored.
            Spread(spawnToSplit, totalSpawnDuration, addedDelay, ref lowestDelay);
            return 0;
        }

        // Both totals are kept: 10 units and 2 coins in three parts give 4, 3, 3 and 1, 1, 0.
        var (units, coins) = (
            DistributeEvenly(spawnToSplit.count, parts),
            DistributeEvenly(spawnToSplit.goldCoins, parts)
        );
        // The last part ends with the total duration: 20 seconds with three parts of 2 seconds
        // give a gap of 9 and starts at 0, 9 and 18.
        var gap = (totalSpawnDuration - subSpawnDuration) / (parts - 1);
        for (var i = 0; i < parts; i++)
        {
            // The first part reuses the given group, which is already in the list. Its old count
            // and coins were read above, before they are overwritten.
            var part =
                i == 0
                    ? spawnToSplit
                    : new Spawn
                    {
                        enemyPrefab = spawnToSplit.enemyPrefab,
                        spawnLine = spawnToSplit.spawnLine,
                        eliteEnemies = spawnToSplit.eliteEnemies,
                    };
            (part.count, part.goldCoins) = (units[i], coins[i]);
            Spread(part, subSpawnDuration, gap * i + addedDelay, ref lowestDelay);
            if (i > 0)
                listToAddTo.Add(part);
        }
        return parts - 1;
    }

    /// <summary>
    /// The start is added after the lowest delay is noted, so that value covers only the offset
    /// within the span.
    /// </summary>
    private static void Spread(Spawn group, float seconds, float start, ref float lowestDelay)
    {
        CalculateSpawnParameters(group.count, seconds, ref lowestDelay, out group.interval, out group.delay);
        group.delay += start;
    }

    private void SetRhythm(List<Spawn> groups, Night night)
    {
        // Drawn once, so all bunched groups of the night are busy for the same share of its
        // duration.
        var busyShare = GlobalRandom.Range(0.05f, 0.45f);
        groups.ETShuffle(night.Random);
        // The count is fixed before the loop because SplitSpawns appends parts to this list, and
        // those must not be split again.
        var (count, duration, lowestDelay) = (groups.Count, night.Duration, float.MaxValue);
        var turn = duration / count;
        for (var i = 0; i < count; i++)
        {
            var units = groups[i].count;
            // For 30 units and a divisor of 5, InBunches gets 6; with a busy share of 0.3 and 20
            // seconds, each bunch lasts 1 second.
            var (parts, partSeconds, seconds, start) = DrawRhythm(duration) switch
            {
                ESpawnInType.Normal => (1, 0, duration, 0),
                ESpawnInType.TwoWaves => (2, 0.1f * duration, duration, 0),
                ESpawnInType.ThreeWaves => (3, 0.1f * duration, duration, 0),
                ESpawnInType.DynamicSmallGroups => InBunches(units / (4 + GlobalRandom.Range(0, 3))),
                ESpawnInType.DynamicBigGroups => InBunches(units / (8 + GlobalRandom.Range(0, 10))),
                ESpawnInType.RandomGroupsAndStreams => InBunches(GlobalRandom.Range(1, 6)),
                ESpawnInType.OneSpawnAtATime => (1, 0, turn, turn * i),
                _ => (GlobalRandom.Range(2, 4), 0.1f * turn, turn, turn * i),
            };
            SplitSpawns(groups, groups[i], parts, partSeconds, ref lowestDelay, seconds, start);
        }
        foreach (var group in groups)
            group.delay -= lowestDelay;

        (int, float, float, float) InBunches(int bunches) =>
            (bunches, busyShare * duration / Math.Max(1, bunches), duration, 0);
    }

    /// <summary>
    /// Called per group, so a long night mixes rhythms. Each comparison draws anew: about 1/2
    /// Normal, 1/4 small groups, 1/8 one at a time, and 1/8 the stage's own setting.
    /// </summary>
    private ESpawnInType DrawRhythm(float duration) =>
        duration < LongNight ? settingESpawnInType
        : GlobalRandom.Value < 0.5f ? ESpawnInType.Normal
        : GlobalRandom.Value < 0.5f ? ESpawnInType.DynamicSmallGroups
        : GlobalRandom.Value < 0.5f ? ESpawnInType.OneSpawnAtATime
        : settingESpawnInType;
}
