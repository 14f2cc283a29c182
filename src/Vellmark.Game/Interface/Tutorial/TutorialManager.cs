namespace Vellmark.Game.Interface;

/// <summary>
/// Teaches the game in the tutorial level. It keeps only what the player has done so far; each frame it works out from
/// that which lesson applies, shows its tip and its arrow, and says whether the night may be called.
/// </summary>
[RunOrder(Order.Late)]
public sealed partial class TutorialManager : Component
{
    public const string LOCIDENTIFIER = "Tutorial/";

    private const float ArrowHeight = 10f;

    public static TutorialManager instance = null!;

    /// <summary>Its object is moved above whatever the lesson is about.</summary>
    public ScreenMarker? arrowMarker;

    public SceneObject player = null!;
    public Hp playerHp = null!;
    public AvoidanceAgent playerRvo = null!;
    public StabMA activeStabAttack = null!;

    /// <summary>A ring round the hero as wide as the stab reaches, shown while the stab is being taught.</summary>
    public SceneObject? stabReach;
    public CommandUnits command = null!;

    /// <summary>How far the hero has still to ride in the first lesson.</summary>
    public float requiredMoveDist;

    /// <summary>Hidden until the hero first has gold.</summary>
    public SceneObject treasureChest = null!;

    public BuildingInteractor caslteBuildInteractor = null!;
    public BuildSlot caslteBuilSlot = null!;
    public List<BuildSlot> houses = [];
    public List<BuildSlot> towers = [];
    public BuildSlot barracks = null!;

    /// <summary>Every plot of the level, found once.</summary>
    private List<BuildSlot> plots = [];

    // Each is active once its branch of the castle has been taken.
    public SceneObject royalTraining = null!;
    public SceneObject buildersGuild = null!;

    private PlayerInteraction playerInteraction = null!;
    private DayNightCycle dayNightCycle = null!;
    private TooltipManager tooltipManager = null!;
    private TagManager tagManager = null!;
    private EnemySpawner enemySpawner = null!;
    private bool allowStartingTheNight = true;
    private bool mayShowEnemySpawn;

    // What this frame's lesson wants shown.
    private string tipHeader = "";
    private string tipBody = "";
    private bool localize;
    private bool showsArrow;
    private bool showsStabReach;

    /// <summary>A key of a word on the side, said in the tooltip below the lesson; "" for none.</summary>
    private string note = "";

    private readonly Phrasebook phrases = new();
    private (string Header, string Body, bool Localize)? tipOnShow;

    public static bool AllowStartingTheNight => instance == null || instance.allowStartingTheNight;

    public bool MayShowEnemySpawn => mayShowEnemySpawn;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        playerInteraction = PlayerInteraction.instance;
        dayNightCycle = DayNightCycle.instance;
        tooltipManager = TooltipManager.instance;
        tagManager = TagManager.instance;
        enemySpawner = EnemySpawner.instance;
        plots = Scenes.FindAll<BuildSlot>(includeInactive: true);
        ShowTreasury(false);
        if (mayShowEnemySpawn)
            enemySpawner.EnemySpawnersHornUnFocussed();
        if (savedTheFirstMorning)
            StartRoutine(RideBackToTheCastle());
    }

    protected override void OnUpdate()
    {
        if (phrases.ForgetIfOutdated())
            tipOnShow = null;
        SetTutorialTip("", "");
        showsArrow = showsStabReach = false;
        note = "";
        tooltipManager.SetTutorialOverride("", priorityText: true);
        tooltipManager.SetTutorialOverride("", priorityText: false);
        tooltipManager.hideAllTooltips = true;

        if (!UIFrameManager.SceneIsChanging)
            Teach();
        SaveTheFirstMorning();
        if (note != "")
        {
            tooltipManager.SetTutorialOverride(phrases.Translate(note), priorityText: true);
            tooltipManager.hideAllTooltips = false;
        }

        if (arrowMarker != null)
            arrowMarker.Object.SetActive(showsArrow);
        if (stabReach != null)
            stabReach.SetActive(showsStabReach);
        if (tipOnShow != (tipHeader, tipBody, localize))
            ShowTip();
    }

    protected override void OnDisable()
    {
        if (tooltipManager != null)
            tooltipManager.hideAllTooltips = false;
    }

    private void ShowTip()
    {
        tipOnShow = (tipHeader, tipBody, localize);
        if (localize)
            TipManager.instance.UpdateTipLocalized(tipHeader, tipBody, isTutorial: true);
        else
            TipManager.instance.UpdateTipRaw(tipHeader, tipBody, isTutorial: true);
    }

    private void ShowTreasury(bool shown)
    {
        treasureChest.SetActive(shown);
        UIFrameManager.instance.TreasureChest.overrideActiveState = shown;
    }

    /// <summary>Says something in the tooltip for this frame, leaving the lesson where it is.</summary>
    private void Note(string key) => note = key;

    private void SetTutorialTip(string header, string body) => (tipHeader, tipBody, localize) = (header, body, false);

    private void SetTutorialTipLocalize(string headerKey, string bodyKey) =>
        (tipHeader, tipBody, localize) = (headerKey, bodyKey, true);

    private void SetArrowMarker(bool enabled, Vector3 position = default, bool offScreenOnly = false)
    {
        showsArrow = enabled;
        if (arrowMarker == null || !enabled)
            return;
        arrowMarker.Object.Position = position + Vector3.Up * ArrowHeight;
        arrowMarker.showWhenOnScreen = !offScreenOnly;
    }

    private void MarkNearestObjectWithTag(ETag tag, bool offScreenOnly = false) =>
        MarkNearest(tagManager.FindAllTaggedObjectsWithTagDirect_UseWithCare(tag), static _ => true, offScreenOnly);

    private void MarkNearestUnbuiltBuilding(List<BuildSlot> slots) =>
        MarkNearest(slots, static slot => slot.State != BuildSlot.BuildingState.Built && slot.Object.ActiveInHierarchy);

    private void MarkNearestGoldCoin() => MarkNearest(tagManager.freeCoins, static _ => true);

    private void MarkNearest<T>(List<T> candidates, Predicate<T> counts, bool offScreenOnly = false)
        where T : Component
    {
        var shortest = float.PositiveInfinity;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.Distance(candidate.Position, player.Position);
            if (distance >= shortest || !counts(candidate))
                continue;
            shortest = distance;
            SetArrowMarker(true, candidate.Position, offScreenOnly);
        }
    }
}
