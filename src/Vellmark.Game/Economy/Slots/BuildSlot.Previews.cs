/*
 * Works out what the next step unlocks from the slot's own ladder and from the slots that rely on
 * it, whose meshes it then gathers. Slots and meshes come back in two shared lists that are
 * refilled at each call.
 */
namespace Vellmark.Game.Economy;

// What the next step would bring. These are asked every frame, so the answers are only good until the next call.
public sealed partial class BuildSlot
{
    private readonly List<BuildSlot> slotsAboutToUnlock = [];
    private readonly List<MeshRenderer> meshesAboutToUnlock = [];

    /// <summary>
    /// The branch number wraps round: with three branches, 4 means branch 1. At the top of the
    /// ladder the answer is empty.
    /// </summary>
    public IReadOnlyList<SceneObject> GetSceneObjectsThatWillUnlockWhenUpgraded(int branchNumber) =>
        OwnNextStep is { upgradeBranches: var branches }
            ? branches[branchNumber % branches.Count].objectsToActivate
            : Array.Empty<SceneObject>();

    public List<BuildSlot> GetBuildSlotsThatWillUnlockWhenUpgraded()
    {
        slotsAboutToUnlock.Clear();
        foreach (var slot in builtSlotsThatRelyOnThisBuilding)
        {
            // This is the level before the step, so an activatorLevel of 1 is unlocked by the step
            // from 1 to 2.
            if (slot != null && slot.activatorLevel == level)
                slotsAboutToUnlock.Add(slot);
        }
        return slotsAboutToUnlock;
    }

    public List<MeshRenderer> GetBlueprintPreviewsThatWillUnlockWhenUpgraded()
    {
        meshesAboutToUnlock.Clear();
        foreach (var slot in GetBuildSlotsThatWillUnlockWhenUpgraded())
        {
            var look = slot.level > 0 || slot.activatorUpgradesThis ? slot.buildingParent : slot.bluepringParent;
            if (look != null)
                look.FindAllInChildren(meshesAboutToUnlock);
        }
        return meshesAboutToUnlock;
    }
}
