namespace Vellmark.Game.Match;

/// <summary>Switches a component on and off in a rhythm that begins anew, switched on, with each night.</summary>
public sealed class PeriodicallyEnableAndDisableDuringEnemySpawn : Component
{
    public required Component toEnableAndDisable;
    public float enabledDuration = 10;
    public float disabledDuration = 10;

    private EnemySpawner enemySpawner = null!;
    private float totalTime;

    protected override void OnStart()
    {
        totalTime = enabledDuration + disabledDuration;
        enemySpawner = EnemySpawner.instance;
    }

    protected override void OnUpdate() =>
        toEnableAndDisable.Enabled = enemySpawner.lastSpawnPeriodClock % totalTime < enabledDuration;
}
