namespace Vellmark.Game.Waves;

/// <summary>A generator's plan of one night. The lists run parallel to <see cref="enemiesToEncounter"/>.</summary>
public sealed class WaveDraft
{
    public List<VorerodIvodidEnemy> enemiesToEncounter = [];
    public List<float> percentageOfDifficultyAllocatedToEnemy = [];

    /// <summary>1 spreads a kind over the whole night, 2 over half of it.</summary>
    public List<float> spawnInSpeedForEnemy = [];

    public float targetDifficulty;
    public int defenseGoldSpent;
    public int goldToDropAtNight;
    public List<int> enemyCountForEnemy = [];
    public List<bool> eliteEnemies = [];
    public float waveDuration;
    public List<List<EnemySpawnLine>> enemySpawnLines = [];
    public List<List<int>> enemiesPerSpawnLine = [];

    /// <summary>A group for each kind and line that has units; the global generator deals the gold among them.</summary>
    public Wave ToWave()
    {
        var wave = new Wave();
        foreach (var (i, kind) in enemiesToEncounter.Index())
        {
            foreach (var (line, count) in enemySpawnLines[i].Zip(enemiesPerSpawnLine[i]))
            {
                var interval = waveDuration / Math.Max(count - 1, 1) / spawnInSpeedForEnemy[i];
                if (count > 0)
                    wave.spawns.Add(
                        new Spawn(kind.enemyPrefab, line.SpawnLine, count, interval, eliteEnemies: eliteEnemies[i])
                    );
            }
        }
        for (var coin = 0; coin < goldToDropAtNight && wave.spawns.Count > 0; coin++)
            GlobalRandom.Pick(wave.spawns).goldCoins++;
        return wave;
    }
}
