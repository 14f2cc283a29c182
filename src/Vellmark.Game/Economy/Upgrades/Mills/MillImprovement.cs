namespace Vellmark.Game.Economy;

/// <summary>The speciality chosen when a mill is built, which also decides how its later levels look.</summary>
public abstract class MillImprovement : Component
{
    public required BuildSlot buildSlot;
    public required Mesh lvl2Mesh;
    public required Mesh lvl3Mesh;

    protected override void OnEnable()
    {
        buildSlot.Upgrades[1].upgradeBranches[0].replacementMesh = lvl2Mesh;
        buildSlot.Upgrades[2].upgradeBranches[0].replacementMesh = lvl3Mesh;
    }
}
