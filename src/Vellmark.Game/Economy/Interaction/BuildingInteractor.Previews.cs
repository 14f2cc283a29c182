namespace Vellmark.Game.Economy;

// The ghost of what the next step would bring, drawn afresh each frame without making any object.
public sealed partial class BuildingInteractor
{
    /// <summary>Shows the ghost of every building that can be upgraded, not only of the one in focus.</summary>
    public static bool displayAllBuildPreviews;

    private static readonly List<MeshRenderer> ghostMeshes = [];

    public required Material previewMaterial;

    /// <summary>The branch under the player's eye during a choice; otherwise a new one every half second.</summary>
    public static int CurrentUpgradePreviewBranchNumber =>
        ChoiceManager.instance.ChoiceCoroutineRunning
            ? ChoiceUIFrameHelper.CurrentSelectionIndex
            : Maths.RoundToInt(Time.Now * 2f);

    public Mesh? UpgradePreviewMesh
    {
        get
        {
            if (targetBuilding.IsBlueprint)
                return targetBuilding.mainMesh.mesh;
            if (!targetBuilding.CanBeUpgraded || targetBuilding.level >= targetBuilding.OwnUpgrades.Count)
                return null;
            // Its own ladder, or a sub-part would show the ghost of its activator.
            var branches = targetBuilding.OwnUpgrades[targetBuilding.level].upgradeBranches;
            return branches[CurrentUpgradePreviewBranchNumber % branches.Count].replacementMesh;
        }
    }

    public void PreviewSelf()
    {
        PreviewMainMesh();
        PreviewBranchObjects();
        foreach (var slot in targetBuilding.builtSlotsThatRelyOnThisBuilding)
        {
            if (slot != null && slot.IsSubPartOf(targetBuilding) && slot.interactor != null)
                slot.interactor.PreviewSelf();
        }
        DrawGhosts(targetBuilding.GetBlueprintPreviewsThatWillUnlockWhenUpgraded());
    }

    public void PreviewSceneObject(SceneObject sceneObject)
    {
        ghostMeshes.Clear();
        sceneObject.FindAllInChildren(ghostMeshes);
        DrawGhosts(ghostMeshes);
    }

    private void PreviewNextStep()
    {
        var activator = targetBuilding.activatorBuilding;
        if (targetBuilding.activatorUpgradesThis && activator != null)
            activator.interactor.PreviewSelf();
        else
            PreviewSelf();
    }

    private void PreviewMainMesh()
    {
        var main = targetBuilding.mainMesh;
        var upgradePreviewMesh = UpgradePreviewMesh ?? (main.Object.ActiveInHierarchy ? null : main.mesh);
        DrawGhost(upgradePreviewMesh, main.Object);
    }

    private void PreviewBranchObjects()
    {
        var unlocked = targetBuilding.GetSceneObjectsThatWillUnlockWhenUpgraded(CurrentUpgradePreviewBranchNumber);
        for (var i = 0; i < unlocked.Count; i++)
        {
            var parent = unlocked[i].Parent;
            if (unlocked[i] != null && (parent == null || parent.ActiveSelf || unlocked.Contains(parent)))
                PreviewSceneObject(unlocked[i]);
        }
    }

    private void DrawGhosts(List<MeshRenderer> renderers)
    {
        foreach (var renderer in renderers)
            DrawGhost(renderer.mesh, renderer.Object);
    }

    private void DrawGhost(Mesh? mesh, SceneObject place)
    {
        if (mesh != null)
            ThisFrame.DrawMesh(mesh, previewMaterial, place.Matrix);
    }
}
