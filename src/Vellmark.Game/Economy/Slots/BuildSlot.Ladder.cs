namespace Vellmark.Game.Economy;

// What the ladder is made of, and where the slot stands on it.
public sealed partial class BuildSlot
{
    /// <summary>One step of the ladder; step 0 is the build itself.</summary>
    public sealed class Upgrade
    {
        /// <summary>A designer's note; never shown.</summary>
        public string upgradeTooltip = "";
        public int cost = 3;

        /// <summary>Ends the ladder before this step.</summary>
        public bool disableInThisMode;
        public List<UpgradeBranch> upgradeBranches = [];
    }

    /// <summary>One way of taking a step: what it does to the building, and how it is offered.</summary>
    public sealed class UpgradeBranch
    {
        public Choice choiceDetails = new();
        public Mesh? replacementMesh;
        public int goldIncomeChange;

        [BalancingParameter]
        public int hpChange;
        public List<SceneObject> objectsToActivate = [];
        public List<SceneObject> objectsToDisable = [];
    }

    public bool CanBeUpgraded
    {
        get
        {
            var top = TopSlot;
            if (top.OwnNextStep is not { disableInThisMode: false })
                return false;
            return top.requiredRoot == null
                || top.level == 0
                || top.level + top.requiredRootLevelDifference < top.requiredRoot.Level;
        }
    }

    public bool NextUpgradeIsChoice => CanBeUpgraded && OwnNextStep is { upgradeBranches.Count: > 1 };

    public int NextUpgradeOrBuildCost
    {
        get => CanBeUpgraded ? Upgrades[Level].cost : CostWhenNothingIsLeftToBuy;
        set
        {
            if (activatorUpgradesThis && activatorBuilding != null)
                activatorBuilding.NextUpgradeOrBuildCost = value;
            if (CanBeUpgraded && OwnNextStep is { } step)
                step.cost = value;
        }
    }

    private Upgrade? OwnNextStep => level < upgrades.Count ? upgrades[level] : null;
}
