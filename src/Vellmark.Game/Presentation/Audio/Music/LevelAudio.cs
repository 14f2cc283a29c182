/*
 * Raises the volume of a list of sources as buildings go up. OnStart takes each source's authored
 * volume as its target, mutes it and subscribes to the audio manager's building signal. Each
 * signal sets the volumes from the count so far and drops the sources that have arrived; when none
 * is left, it unsubscribes.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Brings in the sounds of a lived-in town, building by building.</summary>
public sealed class LevelAudio : Component
{
    public List<CivilisationAudioSource> managedCivAudioSources = [];

    private int buildingCount;

    public void OnNewBuildingBuilt()
    {
        foreach (var entry in managedCivAudioSources)
        {
            var grown = Maths.InverseLerp(0, entry.targetBuildingAmount, buildingCount);
            entry.audioSource.Volume = Maths.Lerp(entry.volumeAtCastleCenterBuild, entry.targetVolume, grown);
        }
        managedCivAudioSources.RemoveAll(entry => buildingCount >= entry.targetBuildingAmount);
        // Counted only after use, so the first building works with 0 and gives
        // volumeAtCastleCenterBuild. With a targetBuildingAmount of 10, the eleventh signal gives
        // the full volume and removes the entry.
        buildingCount++;
        if (managedCivAudioSources.Count == 0)
            StopListening();
    }

    protected override void OnStart()
    {
        managedCivAudioSources.RemoveAll(entry => entry.audioSource == null);
        foreach (var entry in managedCivAudioSources)
        {
            entry.targetVolume = entry.audioSource.Volume;
            entry.audioSource.Volume = 0;
        }
        VellmarkAudioManager.instance.onBuildingBuild.AddListener(OnNewBuildingBuilt);
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (VellmarkAudioManager.instance != null)
            VellmarkAudioManager.instance.onBuildingBuild.RemoveListener(OnNewBuildingBuilt);
    }

    /// <summary>One ambience, which reaches its source's authored volume at a number of buildings.</summary>
    public sealed class CivilisationAudioSource
    {
        public required SoundSource audioSource;
        public float volumeAtCastleCenterBuild = 0.1f;
        public float targetVolume;
        public int targetBuildingAmount;
    }
}
