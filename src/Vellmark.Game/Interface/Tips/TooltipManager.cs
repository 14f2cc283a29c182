/*
 * Chooses one text per update and hands it to the tooltip. An open frame or hideAllTooltips
 * empties it; next come the priority override, the focused interactor and, where there is none or
 * tooltips are off, the plain override. The interactor is asked for its text only on a new focus
 * or a raised refresh flag, and nextTooltipText serves as the cache in between.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// Decides what the tooltip says: nothing under a menu, else the tutorial's text or the focused interactor's.
/// </summary>
public sealed class TooltipManager : Component
{
    /// <summary>As a priority override, it empties the tooltip.</summary>
    private const string NoTooltip = "%NONE";

    public static TooltipManager instance = null!;

    public required Tooltip targetTooltip;
    public bool hideAllTooltips;

    /// <summary>Wins over the focused interactor's text.</summary>
    private string tutorialOverridePriority = "";

    /// <summary>Shown where there would be no tooltip.</summary>
    private string tutorialOverride = "";

    private string nextTooltipText = "";
    private InteractorBase? lastFocus;
    private bool interactorRefreshFlag;

    public void SetTutorialOverride(string text, bool priorityText = true)
    {
        if (priorityText)
            tutorialOverridePriority = text;
        else
            tutorialOverride = text;
    }

    /// <summary>
    /// An empty priority override means there is none, so showing nothing on purpose needs a mark
    /// of its own.
    /// </summary>
    public void SetTutorialOverrideToNone() => tutorialOverridePriority = NoTooltip;

    /// <summary>Has the focused interactor asked for its text again.</summary>
    public void SetInteractorRefreshFlag() => interactorRefreshFlag = true;

    public void ResetAfterSceneLoad() => tutorialOverridePriority = tutorialOverride = nextTooltipText = "";

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => SceneTransitionManager.instance.onSceneChange.AddListener(ResetAfterSceneLoad);

    protected override void OnUpdate()
    {
        var playerInteraction = PlayerInteraction.instance;
        // Without a player the tooltip keeps its last text.
        if (playerInteraction == null)
            return;
        nextTooltipText = ChooseText(playerInteraction.FocussedInteractor);
        targetTooltip.SetTooltip(nextTooltipText);
    }

    private string ChooseText(InteractorBase? focus)
    {
        if (UIFrameManager.AnyFrameIsOpen || hideAllTooltips)
            return InPlaceOfInteractor("");
        if (tutorialOverridePriority != "")
            return InPlaceOfInteractor(tutorialOverridePriority == NoTooltip ? "" : tutorialOverridePriority);
        if (focus == null || SettingsManager.instance.disableTooltips)
        {
            if (tutorialOverride != "")
                return InPlaceOfInteractor(tutorialOverride);
            // Forgets the interactor, so that coming back to the same one asks for its text anew.
            lastFocus = null;
            return "";
        }
        // Same focus and no flag: nextTooltipText still holds this interactor's text from an
        // earlier update.
        if (focus == lastFocus && !interactorRefreshFlag)
            return nextTooltipText;
        (lastFocus, interactorRefreshFlag) = (focus, false);
        return focus.ReturnTooltip();
    }

    private string InPlaceOfInteractor(string text)
    {
        // The cache is about to hold a foreign text. If a menu opens and closes while the focus
        // stays the same, this flag makes the interactor be asked again; without it the empty text
        // would remain.
        interactorRefreshFlag = true;
        return text;
    }
}
