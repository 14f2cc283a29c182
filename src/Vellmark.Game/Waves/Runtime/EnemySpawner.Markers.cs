/*
 * Builds, merges and removes the markers for the coming night, all held in
 * screenMarkersEnemySpawns. Placing only adds to that list, and Announce adds counts to markers it
 * finds there, so DestroyMarkers must run before a new night is placed. New markers get no
 * visibility here until ShowMarkersIfAllowed runs, which is why BeginDay calls it after placing
 * them.
 */
namespace Vellmark.Game.Waves;

// The markers that show by day what will come from where.
public sealed partial class EnemySpawner
{
    /// <summary>A difficulty marker counts the night's extra difficulty in these steps.</summary>
    private const float DifficultyStep = 0.1f;

    /// <summary>
    /// A squared distance, so places up to 0.00001 apart count as the same.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    private readonly List<ScreenMarker> screenMarkersEnemySpawns = [];

    /// <summary>There must be a next night.</summary>
    public void PlaceMarkersForNextWave()
    {
        // The number is that of the last night played, so -1 before the first leads to index 0.
        var night = waves[wavenumber + 1];
        foreach (var spawn in night.spawns)
            if (spawn.MarkerIcon != null)
                Announce(spawn, spawn.MarkerIcon.sprite);

        if (night.difficultyMulti == 1)
            return;
        // One marker for each place, however many groups enter there. A multiplier of 1.3 shows 3
        // and one of 0.8 shows -2; rounding absorbs the float error of the division.
        foreach (var place in night.spawns.Select(MarkerPlaceOf).Distinct())
            AddMarker(
                place,
                difficultySprite,
                Maths.RoundToInt((night.difficultyMulti - 1) / DifficultyStep),
                elite: false
            );
    }

    public void DestroyMarkers()
    {
        for (var i = screenMarkersEnemySpawns.Count - 1; i >= 0; i--)
            screenMarkersEnemySpawns[i].Object.Destroy();
        screenMarkersEnemySpawns.Clear();
    }

    public void EnemySpawnersHornFocussed() => ShowMarkersIfAllowed();

    public void EnemySpawnersHornUnFocussed() => ShowMarkersIfAllowed();

    private static Vector3 MarkerPlaceOf(Spawn spawn)
    {
        var points = spawn.spawnLine.Children;
        // The middle between the first and last point; those between are ignored, and a line
        // without points is marked at its own position.
        return points.Count == 0 ? spawn.spawnLine.Position : (points[0].Position + points[^1].Position) / 2;
    }

    /// <summary>Groups of one kind on one line share a marker.</summary>
    private void Announce(Spawn spawn, Sprite? sprite)
    {
        var place = MarkerPlaceOf(spawn);
        var shared = screenMarkersEnemySpawns.FindAll(marker =>
            marker.showSprite == sprite
            && marker.showElite == spawn.eliteEnemies
            && Vector3.DistanceSquared(marker.Object.Position, place) < SamePlaceSquared
        );
        // Groups of 3 and 5 end as one marker that reads 8, while elites of the same kind are
        // counted apart.
        foreach (var marker in shared)
            marker.SetNumber(marker.showNumber + spawn.count);
        if (shared.Count == 0)
            AddMarker(place, sprite, spawn.count, spawn.eliteEnemies);
    }

    private void AddMarker(Vector3 place, Sprite? sprite, int number, bool elite)
    {
        var marker = EnemySpawnManager
            .instance.screenMarkerPrefabEnemySpawns.Instantiate(place, Quaternion.Identity)
            .Get<ScreenMarker>();
        marker.SetSprite(sprite);
        marker.SetNumber(number);
        marker.SetElite(elite);
        screenMarkersEnemySpawns.Add(marker);
    }

    private void ShowMarkersIfAllowed()
    {
        var allowed = TutorialManager.instance == null || TutorialManager.instance.MayShowEnemySpawn;
        foreach (var marker in screenMarkersEnemySpawns)
            marker.showWhenOnScreen = marker.showWhenOffScreen = allowed;
    }
}
