namespace Vellmark.Game.Economy;

/// <summary>Has a building drawn as fixed scenery, except for a while after each change.</summary>
public class BuildingMeshTracker : Component
{
    /// <summary>Seconds; long enough for the building's springing up to have ended.</summary>
    protected const float FreezeDelay = 2f;

    public MeshRenderer? meshFuser;

    private Routine? freezeWithDelay;

    protected override void OnEnable() => FreezeMeshWithDelay();

    protected override void OnDisable() => Unfreeze();

    public virtual void Unfreeze()
    {
        StopRoutine(freezeWithDelay);
        if (meshFuser != null)
            meshFuser.Frozen = false;
    }

    public virtual void FreezeMeshWithDelay()
    {
        if (meshFuser != null && meshFuser.Object.ActiveInHierarchy)
            RestartWait();
    }

    protected virtual IEnumerator<Wait> FreezeMeshWithDelayCoro()
    {
        yield return Wait.Seconds(FreezeDelay);
        meshFuser!.Frozen = true;
    }

    protected void RestartWait()
    {
        StopRoutine(freezeWithDelay);
        freezeWithDelay = StartRoutine(FreezeMeshWithDelayCoro());
    }
}
