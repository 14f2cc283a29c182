/*
 * On enabling, adds its spawns to the next wave once and then remembers that it has done so. A
 * saved entry found in ManualLoad marks the circle as used, so a loaded one returns before adding
 * anything.
 */
namespace Vellmark.Game.Economy;

/// <summary>Calls extra enemies, and the gold they carry, into the coming night.</summary>
public sealed class SummoningCircle : Component, ISaveLoad
{
    public List<Spawn> spawnsToAdd = [];

    /// <summary>Only quoted in texts, as is <see cref="unitCount"/>.</summary>
    [BalancingParameter]
    public int goldStat;

    [BalancingParameter]
    public int unitCount;

    private bool hasBeenUsedAlready;

    private string Key => this.SaveKey("used");

    protected override void OnEnable()
    {
        ManualLoad(this.GuidAbove());
        if (hasBeenUsedAlready)
            return;
        EnemySpawner.GetNextWave().spawns.AddRange(spawnsToAdd);
        // Markers already standing were laid without the added spawns, so they are cleared and
        // placed anew, after AddRange.
        EnemySpawner.instance.DestroyMarkers();
        EnemySpawner.instance.PlaceMarkersForNextWave();
        hasBeenUsedAlready = true;
    }

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, Key, hasBeenUsedAlready);

    public void ManualLoad(string guid)
    {
        if (MatchSaveLoadHandler.IsLoadingPermitted)
            hasBeenUsedAlready = MatchSaveLoadHandler.TryLoadValue(guid, Key, ref hasBeenUsedAlready);
    }
}
