namespace Vellmark.Game.Waves;

/// <summary>How many of one kind a night brings; elites are counted apart.</summary>
public sealed class WaveEnemyInfo
{
    public Sprite? enemyIcon;
    public string enemyName = "";
    public string enemyDescription = "";
    public int enemyCount;
    public bool eliteEnemy;
}
