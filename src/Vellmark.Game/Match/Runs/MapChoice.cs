namespace Vellmark.Game.Match;

/// <summary>One of the stages on offer in a run: its map, what it adds to the loadout, and the nights it will bring.</summary>
public sealed class MapChoice
{
    public required string mapName;
    public required EquippableWeapon containedWeapon;
    public List<EquippablePerk> containedPerks = [];
    public List<Wave> waves = [];
    public List<WaveInfo> waveInfos = [];
    public int goldAtStart;

    /// <summary>Its place among the offers, which is added to the run's seed to give the stage's.</summary>
    public int id;

    /// <summary>Draws the perks and then the weapon; locked items are on offer too.</summary>
    public static MapChoice GenerateNewMapChoice(int numberOfPerks, string mapName, Random generator, int id)
    {
        var run = VorerodIvodidRunManager.CurrentRun;
        var items = PerkManager.instance.allEquippables;
        var weapons = items.OfType<EquippableWeapon>().ToList();
        var pool = items.OfType<EquippablePerk>().Where(perk => !run.acquiredPerks.Contains(perk)).ToList();

        List<EquippablePerk> perks = [];
        while (perks.Count < numberOfPerks && pool.Count > 0)
        {
            var drawn = generator.Next(pool.Count);
            perks.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }

        var choice = new MapChoice
        {
            mapName = mapName,
            containedPerks = perks,
            containedWeapon = weapons[generator.Next(weapons.Count)],
            id = id,
        };
        choice.PreviewNights(run);
        return choice;
    }

    private void PreviewNights(VorerodIvodidRun run)
    {
        var level = LevelProgressManager.instance.GetLevelInfoFromSceneName(mapName);
        if (level?.enemySpawner.waveGeneratorScript is not { } nights)
            throw new InvalidOperationException($"{mapName} has no wave generator for the run mode.");
        waves = nights.GenerateWaves(
            level.enemySpawner.SpawnLines,
            level,
            run.stage,
            out goldAtStart,
            id + run.currentStageSeed
        );
        waveInfos = [.. waves.Select(wave => wave.GetWaveInfo())];
        foreach (var (index, night) in waveInfos.Index())
            night.waveNumber = index + 1;
    }
}
