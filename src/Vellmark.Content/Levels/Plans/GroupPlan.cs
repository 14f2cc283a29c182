namespace Vellmark.Content.Levels;

/// <summary>Enemies of one kind that come one after another along one line.</summary>
public sealed class GroupPlan
{
    public required DataNode Enemy { get; init; }
    public required DataNode Line { get; init; }

    [Between(1, 1000)]
    public required int Count { get; init; }

    /// <summary>Seconds from dusk to the first.</summary>
    public float After { get; init; }

    /// <summary>Seconds from one to the next.</summary>
    public float Every { get; init; } = 1;

    /// <summary>Carried by the group as a whole.</summary>
    public int Gold { get; init; }
    public bool Elite { get; init; }

    /// <param name="boss">The placed boss that the group calls, if it calls one.</param>
    public Spawn ToSpawn(IReadOnlyDictionary<string, EnemySpawnLine> lines, SceneObject? boss = null) =>
        new()
        {
            enemyPrefab = boss == null ? Enemy.OneOf(Enemies.ByName) : null,
            placedEnemy = boss,
            spawnLine = Line.OneOf(lines).Object,
            count = Count,
            delay = After,
            interval = Every,
            goldCoins = Gold,
            eliteEnemies = Elite,
        };
}
