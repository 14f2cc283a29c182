/*
 * Decides how many units of each kind a night sends down each line, and which of them carry its
 * gold. CountUnits shares the night's target among the kinds, fills their lines with rounded
 * counts, then revisits each line to even out the rounding. The results sit in the temp fields of
 * the shared enemy objects, with the running gold totals in the Night. ForgetCounters has to come
 * before the first BuildCounters, which lowers the difficultyValueTemp that the counts are divided
 * by.
 */
namespace Vellmark.Game.Waves;

// From a night's target to the units and coins of each kind on each line.
public sealed partial class SuperWaveGen
{
    /// <summary>The whole number of units whose difficulty comes nearest to a target, unless the present one is as near.</summary>
    public static (float Difficulty, int Units) AdjustSpawnDifficulty(
        VorerodIvodidEnemy et,
        float targetDiff,
        float currentDiff
    )
    {
        // For a value of 10 and a target of 27 this gives 3 units, worth 30. They replace a
        // present 20, which is 7 away, but not a present 30, which is as near. A negative target
        // gives 0 units.
        var units = Math.Max(0, Maths.RoundToInt(targetDiff / et.difficultyValueTemp));
        var candidate = et.difficultyValueTemp * units;
        return MathF.Abs(targetDiff - candidate) < MathF.Abs(targetDiff - currentDiff)
            ? (candidate, units)
            : (currentDiff, Maths.RoundToInt(currentDiff / et.difficultyValueTemp));
    }

    /// <summary>
    /// Counts units at the lowered value: 2 and 3 units of a kind lowered from 10 to 8 make 40.
    /// </summary>
    public static float CalculateActualDifficulty(VorerodIvodidEnemy et) =>
        et.tempSpawnAmount.Select(units => et.difficultyValueTemp * units).SingleSum();

    public static int CalculateTotalGoldDropped(VorerodIvodidEnemy et) => et.tempDropGold.Sum();

    /// <summary>Coins on a line without units go to the kind's first line that has some, or else to another kind's.</summary>
    public static void AdjustGoldAllocation(VorerodIvodidEnemy et, List<VorerodIvodidEnemy> enemyList)
    {
        // The kind itself is put first, so its own lines are preferred. Revisit keeps at least one
        // unit in the night, so an heir exists when it calls this.
        var heir = enemyList.Prepend(et).FirstOrDefault(kind => kind.tempSpawnAmount.Exists(units => units > 0));
        for (var line = 0; line < et.tempSpawnAmount.Count; line++)
        {
            if (et.tempSpawnAmount[line] > 0)
                continue;
            heir?.tempDropGold[heir.tempSpawnAmount.FindIndex(units => units > 0)] += et.tempDropGold[line];
            et.tempDropGold[line] = 0;
        }
    }

    /// <summary>
    /// Appends to the kind's lists, which must be empty on entry so that their indexes match
    /// tempSpawnLineList. Each line starts with at least one unit, however small its target.
    /// </summary>
    private static void FillLines(VorerodIvodidEnemy kind, Night night)
    {
        foreach (var _ in kind.tempSpawnLineList)
        {
            var lineTarget = kind.tempTargetDifficulty / kind.tempSpawnLineList.Count;
            var units = Math.Max(1, Maths.RoundToInt(lineTarget / kind.difficultyValueTemp));
            kind.tempSpawnLineTargetDifficulty.Add(lineTarget);
            kind.tempSpawnAmount.Add(units);
            kind.tempSpawnLineActualDifficulty.Add(kind.difficultyValueTemp * units);

            // Carries the rounding error to the next line, across kinds too, so the whole coins
            // add up to the night's gold. Three equal lines sharing 10 gold get 3, 4 and 3; the
            // carry is below 0 after the second.
            night.GoldCarry += night.Gold * (lineTarget / night.Target);
            var coins = Maths.RoundToInt(night.GoldCarry);
            night.GoldCarry -= coins;
            night.GoldAllocated += coins;
            kind.tempDropGold.Add(coins);
        }
        kind.tempActualDifficulty = CalculateActualDifficulty(kind);
    }

    /// <summary>Lets each line make up for what rounding has cost the night, as long as one unit is left.</summary>
    private static void Revisit(VorerodIvodidEnemy kind, Night night)
    {
        for (var line = 0; line < kind.tempSpawnLineList.Count; line++)
        {
            // Measured anew for each line, because the line before may have changed the total. If
            // the night has 94 of 100, a line with target 20 and units worth 10 aims at 26 and
            // goes from 2 units to 3; the next line then sees a shortfall of -4.
            var shortfall = night.Target - night.Kinds.Select(each => each.tempActualDifficulty).SingleSum();
            var (difficulty, units) = AdjustSpawnDifficulty(
                kind,
                kind.tempSpawnLineTargetDifficulty[line] + shortfall,
                kind.tempSpawnLineActualDifficulty[line]
            );
            if (night.Kinds.Sum(each => each.tempSpawnAmount.Sum()) - kind.tempSpawnAmount[line] + units < 1)
                continue;
            (kind.tempSpawnAmount[line], kind.tempSpawnLineActualDifficulty[line]) = (units, difficulty);
            kind.tempActualDifficulty = CalculateActualDifficulty(kind);
        }
        // Only now are the kind's counts final, so coins on lines that ended with no units can
        // move. If they land on a kind that is revisited later and loses its units, that kind's
        // own call passes them on.
        AdjustGoldAllocation(kind, night.Kinds);
    }

    /// <summary>
    /// Only logs. It compares the gold at three points: the rounding left over, the coins handed
    /// out while filling, and the coins still carried after the moves.
    /// </summary>
    private static void CheckGold(Night night)
    {
        if (night.GoldCarry > 0.01f)
            Log.Error($"We did not drop all the gold. Thats bad. Leftover: {night.GoldCarry}");
        if (night.GoldAllocated != night.Gold)
            Log.Error($"Dropped gold and gold to drop do not match: {night.GoldAllocated} - {night.Gold}");
        if (night.Kinds.Sum(CalculateTotalGoldDropped) is var carried && carried != night.Gold)
            Log.Error($"Gold check and gold to drop do not match: {carried} - {night.Gold}");
    }

    private void CountUnits(Night night)
    {
        // The order matters below: the last kind takes the remainder of a random split, and
        // earlier kinds get the first chance to even out the rounding.
        night.Kinds.ETShuffle(night.Random);
        ShareOutTarget(night);
        night.Kinds.ForEach(kind => FillLines(kind, night));
        // Needs every kind filled first, since the shortfall sums the actual difficulty of them
        // all.
        night.Kinds.ForEach(kind => Revisit(kind, night));
    }

    private void ShareOutTarget(Night night)
    {
        var (target, kinds) = (night.Target, night.Kinds);
        var sumOfValues = kinds.Select(kind => kind.difficultyValue).SingleSum();
        var remainder = 1f;
        // The targets add up to the night's target in each mode. For 90 and kinds of value 10 and
        // 20, even difficulty gives 45 and 45, even unit count 30 and 60, which is 3 units each,
        // and the mixture 37.5 and 52.5.
        foreach (var kind in kinds)
            kind.tempTargetDifficulty = (
                night.IsFinal ? EDistributeDifficulty.EvenDifficulty_3 : settingEDistributeDifficulty
            ) switch
            {
                EDistributeDifficulty.EvenDifficulty_3 => target / kinds.Count,
                EDistributeDifficulty.EvenUnitCount => target * kind.difficultyValue / sumOfValues,
                EDistributeDifficulty.EvenDifficultyAndUnitCountMixture_2 => 0.5f
                    * target
                    * kind.difficultyValue
                    / sumOfValues
                    + 0.5f * target / kinds.Count,
                EDistributeDifficulty.SlightlyRandom => 0.5f * TakePortion(kind) * target + 0.5f * target / kinds.Count,
                _ => TakePortion(kind) * target,
            };

        // The last kind takes all that is left, and draws none the less.
        float TakePortion(VorerodIvodidEnemy kind)
        {
            // Each portion is cut from what earlier kinds left: draws of 0.6 and 0.5 among three
            // kinds give 0.6, 0.2 and 0.2.
            var drawn = GlobalRandom.Value;
            var portion = kind == kinds[^1] ? remainder : drawn * remainder;
            remainder -= portion;
            return portion;
        }
    }

    /// <summary>
    /// Clears what an earlier generation left on the shared enemies, and sizes tagsCountered to
    /// match counterableTags index by index.
    /// </summary>
    private void ForgetCounters()
    {
        tagsCountered = new float[counterableTags.Count];
        foreach (var kind in enemySet.enemies)
            kind.difficultyValueTemp = kind.difficultyValue;
    }

    /// <summary>Takes the day's new defence to have been built against this night's kinds, which count for less from now on.</summary>
    private void BuildCounters(Night night)
    {
        List<ETag> present = [.. night.Kinds.SelectMany(TagsInTreeOf).Intersect(counterableTags)];
        // Defence power is a running total, so the day's growth is the difference from the night
        // before; the first night takes the whole.
        float growth =
            Economy._OUTDefensePower[night.Index] - (night.Index > 0 ? Economy._OUTDefensePower[night.Index - 1] : 0);
        // The growth is split evenly: 30 over three tags adds 10 to each. Without a counterable
        // tag in the night the loop does not run, and nothing is divided.
        foreach (var tag in present)
            tagsCountered[counterableTags.IndexOf(tag)] += growth / present.Count;

        night.Reasons.Add("---------------");
        foreach (var kind in enemySet.enemies)
        {
            var power = TagsInTreeOf(kind)
                .Where(counterableTags.Contains)
                .Sum(tag => (int)tagsCountered[counterableTags.IndexOf(tag)]);
            // Starts from the authored value, so reductions do not compound from night to night. A
            // power of 100 leaves about 0.67, which turns a value of 10 into 6.7 and a target of
            // 67 from 7 units into 10. From a power of about 229 the floor of 0.4 holds.
            kind.difficultyValueTemp = kind.difficultyValue * Maths.Clamp(MathF.Pow(0.996f, power), 0.4f, 1);
            night.Reasons.Add(
                $"{kind.enemyPrefab.Name} difficulty reduced from {kind.difficultyValue} to {kind.difficultyValueTemp}"
            );
        }
    }
}
