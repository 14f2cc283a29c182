/*
 * Holds what the level select's markers share: whether the place is open, which panel appears on
 * focus, and which of three looks it wears. A subclass supplies the level, its requirement and the
 * subtitle, and answers UpdateVisualsOnStart by counting its quests and passing them to
 * ShowProgress. Focus and Unfocus then only switch panels.
 */
namespace Vellmark.Game.Interface;

/// <summary>A place in the level select that leads to a level or to a group of them: locked, open or beaten.</summary>
public abstract class LevelMarker : InteractorBase
{
    public string tooltipThisLevelMustBeBeaten = "Beat <lvlname> to unlock this level.";
    public required SceneObject focusPanel;
    public required SceneObject cantBePlayedPanel;
    public required Label cantBePlayedCue;
    public required SceneObject lockedLevelVisuals;
    public required SceneObject unlockedLevelVisuals;
    public required SceneObject beatenLevelVisuals;

    /// <summary>Its parent is the counter's panel.</summary>
    public required Label questsComplete;

    public Label? challengeName;
    public Color allQuestComplete = Color.White;
    public Color notAllQuestComplete = Color.White;

    private LevelSelectManager? levelSelectManager;

    /// <summary>
    /// False only when there is a requirement and it is not beaten; a marker with no requirement is
    /// open.
    /// </summary>
    public bool CanBePlayed => Requirement is not { Beaten: false };

    /// <summary>
    /// The requirement cannot be null in the second branch, since a marker without one can be
    /// played.
    /// </summary>
    public string CanNotBePlayedReason =>
        CanBePlayed
            ? ""
            : TextTranslator.TranslateAndInsertMapName("Menu/Beat Map to Unlock Cue", Requirement!.displayName);

    /// <summary>The level that gives the marker its name.</summary>
    protected abstract LevelInfo Level { get; }

    /// <summary>The level that must be beaten first.</summary>
    protected abstract LevelInfo? Requirement { get; }

    protected abstract string Subtitle { get; }

    public override string ReturnTooltip() => CanBePlayed ? TextTranslator.Translate("Menu/Level Interactor Cue") : "";

    /// <summary>
    /// A locked marker gives its reason even while a level's menu is open; an open one falls silent
    /// then, and otherwise gives its name.
    /// </summary>
    public string GenerateCueText() =>
        !CanBePlayed ? CanNotBePlayedReason
        : levelSelectManager != null && levelSelectManager.PreLevelMenuIsOpen ? ""
        : Level.LocalizedDisplayName;

    public override void Focus(PlayerInteraction player)
    {
        // The cue is written only when its panel is about to be shown.
        if (!CanBePlayed)
            cantBePlayedCue.Text = GenerateCueText();
        focusPanel.SetActive(CanBePlayed);
        cantBePlayedPanel.SetActive(!CanBePlayed);
        ShowSubtitle();
    }

    public override void Unfocus(PlayerInteraction player) => HidePanels();

    protected override void OnStart()
    {
        // Stays null when no parent has the manager, which the cue text allows for.
        levelSelectManager = Object.FindInParents<LevelSelectManager>();
        HidePanels();
        // Comes last, so a subclass can rely on the panels being hidden and the manager looked up.
        UpdateVisualsOnStart();
    }

    protected abstract void UpdateVisualsOnStart();

    protected void ShowProgress(int complete, int total, bool beaten)
    {
        questsComplete.Text = $"{complete}/{total}";
        // A total of zero counts as complete and takes the finished colour.
        questsComplete.Color = complete < total ? notAllQuestComplete : allQuestComplete;
        questsComplete.Object.Parent!.SetActive(CanBePlayed);
        // Exactly one of the three looks is on: a locked marker shows as locked even if its own
        // level is beaten.
        lockedLevelVisuals.SetActive(!CanBePlayed);
        unlockedLevelVisuals.SetActive(CanBePlayed && !beaten);
        beatenLevelVisuals.SetActive(CanBePlayed && beaten);
        ShowSubtitle();
    }

    private void HidePanels()
    {
        focusPanel.SetActive(false);
        cantBePlayedPanel.SetActive(false);
    }

    private void ShowSubtitle()
    {
        if (challengeName != null)
            challengeName.Text = Subtitle;
    }
}
