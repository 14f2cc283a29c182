namespace Vellmark.Game.Waves;

/// <summary>Lets a level's event loose a wave at once, by day or night and however many enemies there are.</summary>
public sealed class InstantEnemySpawn : Component
{
    public required Wave wave;

    private bool spawnRunning;

    public void SpawnWave()
    {
        if (!spawnRunning)
            StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        spawnRunning = true;
        wave.Reset(resetGold: true);
        while (!wave.HasFinished())
        {
            wave.Update();
            yield return Wait.NextFrame;
        }
        spawnRunning = false;
    }
}
