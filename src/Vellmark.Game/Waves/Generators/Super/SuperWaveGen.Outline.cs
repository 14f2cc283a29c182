/*
 * Settles which kinds come on a night, which lines they use, how long they take to arrive and what
 * difficulty to aim for. GenerateWave calls ChooseKinds, ChooseLines and SetTarget in that order,
 * since lines are planned per kind and the target is scaled by those lines. The results go into
 * the Night and into the kinds' own temporary plans. shuffledEnemies and shuffledSpawns outlive
 * the night, so a reshuffle here also changes the order that later nights search.
 */
namespace Vellmark.Game.Waves;

// A night's outline: who comes, by which lines, and how hard it is meant to be.
public sealed partial class SuperWaveGen
{
    private const string WalkerAdded = "Adding a ground enemy YO!";

    /// <summary>1 for lines that share their way to the castle, and less the more they split the defence.</summary>
    private static float RelationOf(EnemySpawnLine a, EnemySpawnLine b) =>
        a.mostlySharedAttackpaths.Contains(b) || b.mostlySharedAttackpaths.Contains(a) ? 1
        : a.mostlySeperatedAttackPaths.Contains(b) || b.mostlySeperatedAttackPaths.Contains(a) ? 0.8f
        : 0.9f;

    /// <summary>
    /// An empty list gives 1, a neutral factor: a night with a single line has no pairs to compare.
    /// </summary>
    private static float Mean(List<float> values) => values.Count == 0 ? 1 : values.SingleSum() / values.Count;

    private void ChooseKinds(Night night)
    {
        // Nights 0 and 1 search for two kinds, night 4 for five, and from night 7 on it stays at
        // eight.
        var growing = 1 + Math.Clamp(night.Index, 1, 7);
        var (searches, reshuffles) = settingEnemiesToSpawn switch
        {
            EEnemyTypesMode.FixedMonobattle_1 => (1, false),
            EEnemyTypesMode.VarietyMonobattle_4 => (1, true),
            EEnemyTypesMode.FixedDuobattle_8 => (2, false),
            EEnemyTypesMode.VarietyDuobattle_12 => (2, true),
            EEnemyTypesMode.FixedTriobattle_10 => (3, false),
            EEnemyTypesMode.VarietyTriobattle_10 => (3, true),
            EEnemyTypesMode.FixedGrowbattle_16 => (growing, false),
            _ => (growing, true),
        };
        // Without a reshuffle each night searches the same order from the front, so the fixed
        // modes tend to bring the same kinds back.
        if (reshuffles)
            shuffledEnemies.ETShuffle(night.Random);
        // Each search starts just after the last find and wraps round. If only index 0 of three is
        // affordable, the second search tries 1, 2, 0 and finds the same kind again.
        for (int search = 0, found = -1; search < searches; search++)
            night.Kinds.Add(FirstPossibleEnemyForWave(night.Index, found + 1, out found));

        if (night.HasExtraKind)
            AddExtraKind(night);
        // A kind left in twice would have its groups formed twice by FormGroups.
        night.Kinds = [.. night.Kinds.Distinct().DefaultIfEmpty(enemySet.enemies[0])];
        if (!night.Kinds.Exists(Walks))
            AddWalker(night);
    }

    /// <summary>
    /// The newcomer may be a kind that the preselection removed, and its minDefenseInvestment is
    /// not checked. The pool stays enlarged, which GenerateWaves allows for by giving a bonus to
    /// the last night only.
    /// </summary>
    private void AddExtraKind(Night night)
    {
        shuffledEnemies.AddRange(removedEnemies);
        shuffledEnemies.ETShuffle(night.Random);
        if (shuffledEnemies.Find(kind => !night.Kinds.Contains(kind)) is { } newcomer)
            night.Kinds.Add(newcomer);
    }

    /// <summary>
    /// If no walker is in the pool, the night stays as it is.
    /// </summary>
    private void AddWalker(Night night)
    {
        Log.Info(WalkerAdded);
        if (shuffledEnemies.Find(Walks) is not { } walker)
            return;
        night.Kinds.Add(walker);
        Log.Info(WalkerAdded);
    }

    private void ChooseLines(Night night)
    {
        // The range relies on the order in which ESpawnSelectMode declares its values: it spans
        // the three variety modes and OmegaRandomPerEnemy_3. FixedGrowspawns_2 comes right after
        // it and must stay outside.
        if (
            settingSpawnToPick
            is (>= ESpawnSelectMode.OneVarietyRandom_2 and <= ESpawnSelectMode.OmegaRandomPerEnemy_3)
                or ESpawnSelectMode.VarietyGrowspawns_3
        )
            shuffledSpawns.ETShuffle(night.Random);
        foreach (var kind in night.Kinds)
            kind.PlanAnewOn(LinesFor(kind, night));
        // On a final night with such a bonus, the plans just made are replaced by a random
        // selection of usable lines for each kind.
        if (!night.RedrawsLines)
            return;
        shuffledSpawns.ETShuffle(night.Random);
        foreach (var kind in night.Kinds)
            kind.PlanAnewOn(SomeUsableLines(kind, night.Random));
    }

    /// <summary>
    /// The last arm serves both growing modes: one line on nights 0 and 1, then up to as many
    /// usable lines as the night's index.
    /// </summary>
    private IEnumerable<EnemySpawnLine> LinesFor(VorerodIvodidEnemy kind, Night night) =>
        settingSpawnToPick switch
        {
            ESpawnSelectMode.OneFixedRandom_1 or ESpawnSelectMode.OneVarietyRandom_2 => SearchLines(kind, 1),
            ESpawnSelectMode.TwoFixedRandom_2 or ESpawnSelectMode.TwoVarietyRandom_3 => SearchLines(kind, 2),
            ESpawnSelectMode.ThreeFixedRandom_2 or ESpawnSelectMode.ThreeVarietyRandom_3 => SearchLines(kind, 3),
            ESpawnSelectMode.OmegaRandomPerEnemy_3 => SomeUsableLines(kind, night.Random),
            ESpawnSelectMode.AllSpawns_1 => shuffledSpawns.Where(kind.CanEnterOn),
            _ => shuffledSpawns.Where(kind.CanEnterOn).Take(Math.Max(night.Index, 1)),
        };

    /// <summary>Where few lines suit a kind, it gets the same one again.</summary>
    private IEnumerable<EnemySpawnLine> SearchLines(VorerodIvodidEnemy kind, int searches)
    {
        // If no line suits the kind, FirstFrom returns the entry where the search began.
        for (int search = 0, found = -1; search < searches; search++)
            yield return FirstPossibleSpawnFor(kind, found + 1, out found);
    }

    /// <summary>
    /// FindAll builds a new list, so the removals don't touch shuffledSpawns. Of four usable lines,
    /// one to four remain.
    /// </summary>
    private List<EnemySpawnLine> SomeUsableLines(VorerodIvodidEnemy kind, Random random)
    {
        var lines = shuffledSpawns.FindAll(kind.CanEnterOn);
        RemoveRandomInstances(lines, random);
        return lines;
    }

    private void SetTarget(Night night)
    {
        var defence = Economy._OUTDefensePower[night.Index];
        night.Target = 11 + 2 * defence;
        night.Reasons.Add($"{night.Target} Base Difficulty from Expected Defense Gold Spent ({defence} Defense Power)");

        night.Duration = DrawDuration(night.Index);
        // Gives 40 to 180 seconds in place of the duration drawn above. It has to be set before
        // the target is scaled by it.
        if (night.IsVeryLong)
            night.Duration = 40 + 140 * GlobalRandom.Value;
        // 30 seconds give a factor of 1.5, and 180 seconds a factor of 4.
        night.ScaleTarget(night.Duration / 60 + 1, $"spawn duration ({night.Duration} sec)");

        List<EnemySpawnLine> lines = [.. night.Kinds.SelectMany(kind => kind.tempSpawnLineList).Distinct()];
        // Skipping i + 1 lines compares each pair once and no line with itself.
        var relation = Mean([.. lines.SelectMany((a, i) => lines.Skip(i + 1).Select(b => RelationOf(a, b)))]);
        // Two lines are neutral. A single line raises the target by about 2%, and five lower it by
        // about 6%, before the relation counts.
        night.ScaleTarget(
            relation * MathF.Pow(0.98f, lines.Count - 2),
            $"count ({lines.Count} spawns and average relationship strength of {relation})"
        );
        night.ScaleTarget(
            Mean(lines.ConvertAll(line => line.DifficultyBudgetMultiplyer)),
            "spawn difficulty (e.g. proximity to base)."
        );

        if (night.IsFinal)
            night.ScaleTarget(1.05f, "final night difficulty bonus.");
        // Growth is by powers up to stage 5 and linear after it: stage 2 gives 1, stage 5 about
        // 1.73, and stage 7 about 1.73 + 0.6 = 2.33.
        var steepStages = Math.Clamp(night.Stage, 0, 5);
        night.ScaleTarget(
            MathF.Pow(1.2f, steepStages - 2) + 0.3f * (night.Stage - steepStages),
            $"current stage (stage {night.Stage})."
        );
        targetDifficultyInNight[night.Index] = night.Target;
    }

    /// <summary>
    /// RandomFlow draws 1 to 31 seconds, then a second draw turns about a fifth of these into 2
    /// seconds. GrowingFlow takes the last arm: 0 seconds on night 0, 15 on night 5.
    /// </summary>
    private float DrawDuration(int night) =>
        settingSpawnInDuration switch
        {
            ESpawnInDuration.Immediate => 1,
            ESpawnInDuration.ShortFlow => 5.5f + 4 * GlobalRandom.Value,
            ESpawnInDuration.MediumFlow => 11.5f + 7 * GlobalRandom.Value,
            ESpawnInDuration.LongFlow => 25 + 7 * GlobalRandom.Value,
            ESpawnInDuration.RandomFlow => 1 + 30 * GlobalRandom.Value is var seconds && GlobalRandom.Value >= 0.2f
                ? seconds
                : 2,
            _ => 3 * night,
        };
}
