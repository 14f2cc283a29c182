namespace Vellmark.Game.Waves;

/// <summary>
/// The steps that the endless and the stage-table generators share: from a list of kinds to each night's kinds, shares
/// and counts. Making one draws its two cursors, which keep their places from night to night.
/// </summary>
public sealed class NightDrafter(List<VorerodIvodidEnemy> kinds)
{
    /// <summary>How many plain units one elite stands for.</summary>
    public const int UnitsPerElite = 6;

    private const int FewestUnitsToPromote = 10;

    /// <summary>
    /// Far stages of the run ask for more of a kind than a whole number holds; past this a night's sums, and every count
    /// made of it later, would wrap. Exactly a float, and far above any cap.
    /// </summary>
    public const int MostUnitsOfAKind = 1 << 24;

    private int mainstayCursor = GlobalRandom.Range(0, kinds.Count);
    private int companyCursor = GlobalRandom.Range(0, kinds.Count);

    /// <summary>Flying and flavour kinds are held to their caps, and what they lose goes to the bread and butter.</summary>
    public static void ShareOut(WaveDraft night, float flyingCap, float flavourCap)
    {
        var weights = night.enemiesToEncounter.ConvertAll(_ => GlobalRandom.Range(1f, 5f));
        var sums = new float[3];
        foreach (var (kind, weight) in night.enemiesToEncounter.Zip(weights))
            sums[(int)kind.group] += weight;

        var total = sums[0] + sums[1] + sums[2];
        var flavour = total * MathF.Min(sums[(int)VorerodIvodidEnemy.EGroup.Flavour] / total, flavourCap);
        var flying = total * MathF.Min(sums[(int)VorerodIvodidEnemy.EGroup.Flying] / total, flyingCap);
        float[] parts = [total - flavour - flying, flavour, flying];
        night.percentageOfDifficultyAllocatedToEnemy =
        [
            .. night.enemiesToEncounter.Zip(
                weights,
                (kind, weight) => weight * (parts[(int)kind.group] / sums[(int)kind.group]) / total
            ),
        ];
    }

    public static void CountUnits(WaveDraft night)
    {
        foreach (var (kind, share) in night.enemiesToEncounter.Zip(night.percentageOfDifficultyAllocatedToEnemy))
        {
            night.enemyCountForEnemy.Add(
                Math.Max(
                    1,
                    Maths.RoundToInt(MathF.Min(night.targetDifficulty * share / kind.difficultyValue, MostUnitsOfAKind))
                )
            );
            night.spawnInSpeedForEnemy.Add(1);
            night.eliteEnemies.Add(false);
        }
    }

    /// <summary>Turns the night's kinds into elites, in the order given, until it is within the cap.</summary>
    public static void Promote(WaveDraft night, IEnumerable<int> order, int cap)
    {
        var counts = night.enemyCountForEnemy;
        foreach (var i in order)
            if (counts.Sum() > cap && counts[i] >= FewestUnitsToPromote)
                (night.eliteEnemies[i], counts[i]) = (true, Maths.RoundToInt(counts[i] / (float)UnitsPerElite));
    }

    /// <summary>Gives the next of the night's kinds its lines, and splits its units over them.</summary>
    public static void SendAlong(WaveDraft night, List<EnemySpawnLine> lines)
    {
        night.enemiesPerSpawnLine.Add(
            WaveGenUtility.DistributeEnemies(night.enemyCountForEnemy[night.enemySpawnLines.Count], lines.Count)
        );
        night.enemySpawnLines.Add(lines);
    }

    /// <summary>One bread-and-butter kind, then others, as far as the player's defence is ready for them.</summary>
    public void ChooseKinds(WaveDraft night, int wanted)
    {
        var chosen = night.enemiesToEncounter;
        for (var step = 0; step < kinds.Count && chosen.Count == 0; step++)
            if (Next(ref mainstayCursor) is { group: VorerodIvodidEnemy.EGroup.BreadAndButter } kind && IsDue(kind))
                chosen.Add(kind);
        for (var step = 0; step < kinds.Count && chosen.Count < wanted; step++)
            if (Next(ref companyCursor) is var kind && !chosen.Contains(kind) && IsDue(kind))
                chosen.Add(kind);

        bool IsDue(VorerodIvodidEnemy kind) => kind.minDefenseInvestment <= night.defenseGoldSpent;
    }

    /// <summary>For each kind, the lines that can take it, shuffled.</summary>
    public Dictionary<VorerodIvodidEnemy, List<EnemySpawnLine>> DealLines(EnemySpawnLine[] lines, Random random) =>
        kinds.ToDictionary(
            kind => kind,
            kind =>
            {
                List<EnemySpawnLine> usable = [.. lines.Where(kind.CanEnterOn)];
                usable.ETShuffle(random);
                return usable;
            }
        );

    private VorerodIvodidEnemy Next(ref int cursor) => kinds[cursor = (cursor + 1) % kinds.Count];
}
