/*
 * Runs the base class's wait but then freezes a set of meshes instead of one, judging each by
 * whether it is active when the wait ends.
 */
namespace Vellmark.Game.Economy;

/// <summary>A <see cref="BuildingMeshTracker"/> for a building of several meshes.</summary>
public sealed class BuildingMeshesTracker : BuildingMeshTracker
{
    public MeshRenderer[] meshFusers = [];

    public override void Unfreeze()
    {
        base.Unfreeze();
        foreach (var source in meshFusers)
            source.Frozen = false;
    }

    /// <summary>
    /// The base method starts no wait while meshFuser is null, so it is bypassed here.
    /// </summary>
    public override void FreezeMeshWithDelay() => RestartWait();

    protected override IEnumerator<Wait> FreezeMeshWithDelayCoro()
    {
        yield return Wait.Seconds(FreezeDelay);
        foreach (var source in meshFusers)
        {
            if (source.Object.ActiveInHierarchy)
                source.Frozen = true;
        }
    }
}
