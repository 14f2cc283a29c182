/*
 * Sums up nights for the interface. A Wave passes in each group's marker icon and eliteness,
 * EntryFor finds or makes the matching entry, and the Wave then raises that entry's count and the
 * gold here. Several waves can be added into the same summary, since entries are reused.
 */
namespace Vellmark.Game.Waves;

/// <summary>A night as the interface sums it up.</summary>
public sealed class WaveInfo
{
    /// <summary>Counted from 1.</summary>
    public int waveNumber;

    public int outOfWaves;
    public int goldReward;
    public List<WaveEnemyInfo> enemies = [];
    public float difficultyMulti = 1;

    /// <summary>The first shares take the remainder.</summary>
    public static int[] DistributeEvenly(int total, int divisions) =>
        [.. Enumerable.Range(0, divisions).Select(i => total / divisions + (i < total % divisions ? 1 : 0))];

    public string ToDebugString() =>
        $"Wave {waveNumber}/{outOfWaves}:\n\n"
        + string.Concat(enemies.Select(kind => $"{kind.enemyCount}x {kind.enemyName}:\n{kind.enemyDescription}\n\n"));

    internal WaveEnemyInfo EntryFor(ScreenMarkerIcon icon, bool elite)
    {
        var name = icon.UnitName;
        // Icon, name and eliteness must all match, so a plain and an elite group of one kind get
        // two entries; the description is not compared.
        var entry = enemies.Find(kind =>
            kind.enemyIcon == icon.sprite && kind.enemyName == name && kind.eliteEnemy == elite
        );
        if (entry is not null)
            return entry;
        enemies.Add(
            new()
            {
                enemyIcon = icon.sprite,
                enemyName = name,
                enemyDescription = icon.UnitDescription,
                eliteEnemy = elite,
            }
        );
        // The new entry is the last in the list and starts at a count of 0; the caller adds the
        // group's size.
        return enemies[^1];
    }
}
