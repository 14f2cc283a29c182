/*
 * Holds the state of one build site and its links to other sites. On start a slot follows its
 * chain of activators up to the root and enters itself in the lists of both, then shows itself or
 * switches its object off until the activator's OnUpgrade signal reaches Activate. Level 0 shows
 * the blueprint object and any higher level the building object. Level and Upgrades are read
 * through TopSlot, so a sub-part answers with the values of the slot above it, while State,
 * IsBlueprint and the dusk and dawn handling look at the slot's own level field.
 */
namespace Vellmark.Game.Economy;

/// <summary>One build site: a blueprint that is built and then climbs its ladder of upgrades step by step.</summary>
public sealed partial class BuildSlot : Component, IDaytimeSensitive
{
    public enum BuildingState
    {
        Blueprint = 0,
        Built = 1,
    }

    private const int CostWhenNothingIsLeftToBuy = 100;

    public string buildingName = "";

    /// <summary>An upgrade needs the level plus this to lie below the root's level; -100 never blocks.</summary>
    public int requiredRootLevelDifference = -100;
    /// <summary>
    /// Filled by JoinChain with the topmost slot of the activator chain, which is the slot itself
    /// when it has no activator.
    /// </summary>
    public BuildSlot? requiredRoot;
    /// <summary>
    /// Slots at any depth below this root, whereas isActivatorOf holds only those directly below.
    /// Both fill up as the other slots start, so they are incomplete before that.
    /// </summary>
    public readonly List<BuildSlot> isRootOf = [];
    public readonly List<BuildSlot> isActivatorOf = [];
    public bool startDeactivated = true;
    public BuildSlot? activatorBuilding;

    /// <summary>The slot is shown once its activator's level exceeds this.</summary>
    public int activatorLevel;

    /// <summary>Makes the slot a sub-part, which is upgraded together with its activator.</summary>
    public bool activatorUpgradesThis;
    public List<Upgrade> upgrades = [];
    public int level;

    /// <summary>The index of the branch taken at each step.</summary>
    public List<int> appliedUpgrades = [];
    public Hp? hpParent;
    public SceneObject? buildingParent;
    public SceneObject? bluepringParent;
    public BuildingInteractor interactor = null!;
    public MeshRenderer mainMesh = null!;
    public BuildingMeshTracker buildingMeshTracker = null!;

    /// <summary>The same as <see cref="interactor"/>, but only once that has started.</summary>
    public BuildingInteractor? buildingInteractor;
    public int goldIncome;
    public readonly Signal OnUpgradeEarly = new();
    public readonly Signal OnUpgrade = new();
    public readonly Signal OnParentUpgrade = new();
    public readonly Signal OnUpgradeCancel = new();
    public readonly List<BuildSlot> builtSlotsThatRelyOnThisBuilding = [];

    /// <summary>
    /// Lets activation take effect once. The listener on the activator's OnUpgrade stays attached,
    /// so later upgrades call Activate again and must change nothing.
    /// </summary>
    private bool gotActivated;

    public int Level => TopSlot.level;
    public List<Upgrade> Upgrades => TopSlot.upgrades;
    public List<Upgrade> OwnUpgrades => upgrades;
    public BuildingState State => level > 0 ? BuildingState.Built : BuildingState.Blueprint;
    public bool IsBlueprint => level == 0;
    public int RequiredRootLevelDifference => requiredRootLevelDifference;
    public List<BuildSlot> IsRootOf => isRootOf;
    public List<BuildSlot> IsActivatorOf => isActivatorOf;
    public BuildSlot? ActivatorBuilding => activatorBuilding;
    public bool ActivatorUpgradesThis => activatorUpgradesThis;
    public List<int> AppliedUpgrades => appliedUpgrades;
    public BuildingInteractor Interactor => interactor;
    public MeshRenderer MainMesh => mainMesh;
    public SceneObject? BuildingParent => buildingParent;
    public List<BuildSlot> BuiltSlotsThatRelyOnThisBuilding => builtSlotsThatRelyOnThisBuilding;

    public int GoldIncome
    {
        get => goldIncome;
        set => goldIncome = value;
    }

    public bool StartDeactivated
    {
        get => startDeactivated;
        set => startDeactivated = value;
    }

    public int ActivatorLevel
    {
        get => activatorLevel;
        set => activatorLevel = value;
    }

    public Hp? HpParent
    {
        // Looked up on first use and kept. The result is null while there is no buildingParent,
        // and a search that found nothing is repeated on the next read.
        get
        {
            if (hpParent == null && buildingParent != null)
                hpParent = buildingParent.Find<Hp>();
            return hpParent;
        }
    }

    /// <summary>The slot that decides for this one: itself, unless it is a sub-part.</summary>
    public BuildSlot TopSlot => activatorUpgradesThis && activatorBuilding != null ? activatorBuilding.TopSlot : this;

    public void SetRequiredRootLevelDifference(int difference) => requiredRootLevelDifference = difference;

    public void SetActivatorBuilding(BuildSlot? activator) => activatorBuilding = activator;

    /// <summary>
    /// True only for the direct activator: a sub-part of a sub-part does not count as part of the
    /// topmost slot here, although TopSlot leads there.
    /// </summary>
    public bool IsSubPartOf(BuildSlot slot) => activatorUpgradesThis && activatorBuilding == slot;

    protected override void OnEnable()
    {
        foreach (var upgrade in upgrades)
        foreach (var branch in upgrade.upgradeBranches)
            branch.objectsToActivate.SetAllActive(false);
        StartRoutine(GodOfChoiceHandling());
    }

    protected override void OnStart()
    {
        // Comes before hiding, so that a slot that stays hidden is still listed with its root and
        // activator.
        JoinChain();
        if (startDeactivated)
            HideUntilActivated();
        else
            Activate();
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    public void OnDusk() => ShowBlueprintIfUnbuilt(false);

    public void OnDawn_AfterSunrise() => ShowBlueprintIfUnbuilt(true);

    /// <summary>Shows a hidden slot, provided its activator has come far enough.</summary>
    public void Activate()
    {
        // The comparison is strict: with activatorLevel 1, an activator at level 1 is not enough
        // and the slot appears at level 2. Slots that do not start deactivated pass without any
        // check.
        if (!startDeactivated || (activatorBuilding != null && activatorBuilding.Level > activatorLevel))
            ActivateIgrnoringActivatorLevel();
    }

    public void ActivateIgrnoringActivatorLevel()
    {
        if (gotActivated)
            return;
        gotActivated = true;
        Object.SetActive(true);
        ActivateOrDeactivateBuliding(State);
    }

    public void ActivateOrDeactivateBuliding(BuildingState state)
    {
        buildingParent.SetActiveIfPresent(state == BuildingState.Built);
        bluepringParent.SetActiveIfPresent(state == BuildingState.Blueprint);
    }

    public void ReplaceMeshExternal(Mesh mesh)
    {
        // The tracker is unfrozen before the new mesh is assigned, and its delayed freeze is
        // already requested by then.
        UnfreezeMeshForAWhile();
        mainMesh.mesh = mesh;
    }

    /// <summary>
    /// For a chain where A activates B and B activates C, C gets A as its root, joins B's
    /// isActivatorOf and joins A's isRootOf. A becomes its own root and joins no list. The walk
    /// ends only at a slot without an activator, so the chain must not form a circle.
    /// </summary>
    private void JoinChain()
    {
        requiredRoot = this;
        while (requiredRoot.activatorBuilding != null)
            requiredRoot = requiredRoot.activatorBuilding;
        if (activatorBuilding == null)
            return;
        activatorBuilding.isActivatorOf.Add(this);
        requiredRoot.isRootOf.Add(this);
        activatorBuilding.builtSlotsThatRelyOnThisBuilding.Add(this);
    }

    /// <summary>
    /// Without an activator there is no signal to wait for, and Activate refuses as long as
    /// startDeactivated is set, so such a slot appears only through
    /// ActivateIgrnoringActivatorLevel.
    /// </summary>
    private void HideUntilActivated()
    {
        Object.SetActive(false);
        if (activatorBuilding != null)
            activatorBuilding.OnUpgrade.AddListener(Activate);
    }

    private void ShowBlueprintIfUnbuilt(bool shown)
    {
        // Reads the slot's own level, not Level, so a sub-part is judged by whether it is built
        // itself. A built slot keeps its blueprint hidden at dawn.
        if (level == 0)
            bluepringParent.SetActiveIfPresent(shown);
    }

    private void UnfreezeMeshForAWhile()
    {
        buildingMeshTracker.Unfreeze();
        buildingMeshTracker.FreezeMeshWithDelay();
    }
}
