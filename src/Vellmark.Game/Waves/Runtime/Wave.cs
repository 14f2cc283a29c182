namespace Vellmark.Game.Waves;

/// <summary>One night's enemies, as groups that run side by side.</summary>
public sealed class Wave(List<Spawn> spawns)
{
    public List<Spawn> spawns = spawns;

    /// <summary>Scales the enemies' health in full, and their damage by half as much.</summary>
    public float difficultyMulti = 1;

    public Wave()
        : this([]) { }

    public Wave(Spawn spawn)
        : this([spawn]) { }

    public void Reset(bool resetGold = true)
    {
        foreach (var spawn in spawns)
            spawn.Reset(resetGold);
    }

    public void Update() => Advance(Time.Delta);

    /// <summary>Runs it to its end now, in steps of its own: the frame may have no time in it.</summary>
    public void SpawnAllAtOnce()
    {
        while (!HasFinished())
            Advance(seconds: 1);
    }

    public bool HasFinished() => spawns.TrueForAll(static spawn => spawn.Finished);

    /// <summary>Brings the next group within five seconds; the others keep their distance from it.</summary>
    public void ReduceMaxDelayTillNextSpawn()
    {
        const float LongestWait = 5;

        var soonest = float.PositiveInfinity;
        foreach (var spawn in spawns)
            if (!spawn.Finished)
                soonest = MathF.Min(soonest, spawn.waitBeforeNextSpawn);
        foreach (var spawn in spawns)
            if (!spawn.Finished)
                spawn.waitBeforeNextSpawn -= MathF.Max(0, soonest - LongestWait);
    }

    /// <summary>The enemies and gold alone; the night's number and difficulty are for the caller to fill in.</summary>
    public WaveInfo GetWaveInfo()
    {
        var info = new WaveInfo();
        AddInfoToExisting(info);
        return info;
    }

    /// <summary>Groups whose enemy has no marker icon are left out, gold and all.</summary>
    public void AddInfoToExisting(WaveInfo info)
    {
        foreach (var spawn in spawns)
        {
            var icon = spawn.MarkerIcon;
            if (icon == null)
                continue;
            info.EntryFor(icon, spawn.eliteEnemies).enemyCount += spawn.count;
            info.goldReward += spawn.goldCoins;
        }
    }

    private void Advance(float seconds)
    {
        // By index: what a new enemy sets off may add a group.
        for (var i = 0; i < spawns.Count; i++)
            spawns[i].Advance(seconds, difficultyMulti);
    }
}
