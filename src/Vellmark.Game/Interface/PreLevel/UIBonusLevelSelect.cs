/*
 * Builds one button for each level of the marker selected last, and links them in a ring. When the
 * frame reports a button as applied, its level becomes the chosen one and the level select opens.
 * The list of pairs ties buttons to levels, and is rebuilt each time the frame shows.
 */
namespace Vellmark.Game.Interface;

/// <summary>The picker of a bonus marker: a button for each of its levels.</summary>
public sealed class UIBonusLevelSelect : Component
{
    public required UIFrame frame;

    /// <summary>An element with a label, whose first child holds an image for each quest.</summary>
    public required Template buttonPrefab;
    public required SceneObject buttonParent;
    public required Label levelTitle;
    public float untertitleSize = ChosenLevel.SubtitleSize;
    public Color crownLocked;
    public Color crownUnlocked;

    private readonly List<LevelButtonPair> levelButtonPairs = [];

    private static BonusLevelInteractor Marker => BonusLevelInteractor.lastSelected!;

    public void OnShow()
    {
        UpdateLevelTitle();
        levelButtonPairs.Clear();
        buttonParent.DestroyChildren();
        foreach (var level in Marker.levelsToPick)
            levelButtonPairs.Add(new(NewButton(level), level));

        // The remainder joins the last button to the first: with three, 2 leads down to 0. A
        // single button leads to itself.
        foreach (var (index, (upper, _)) in levelButtonPairs.Index())
        {
            var lower = levelButtonPairs[(index + 1) % levelButtonPairs.Count].button;
            (upper.botNav, lower.topNav) = (lower, upper);
        }
        // Needs a marker with at least one level, since an empty list has no first button.
        frame.firstSelected = levelButtonPairs[0].button;
    }

    public void UpdateLevelTitle() =>
        levelTitle.Text = ChosenLevel.Title(
            Marker.baseLevelInfo,
            TextTranslator.Translate("Menu/Bonus Modes"),
            untertitleSize
        );

    public void OnSelectionApplied()
    {
        // An applied element that is not one of the level buttons is ignored.
        if (levelButtonPairs.Find(pair => pair.button == frame.LastApplied) is not { } chosen)
            return;
        // Set before the level select opens, as that frame reads the chosen level when it shows.
        LevelInteractor.lastActiveLevelInfo = chosen.info;
        UIFrameManager.ForceOpenLevelSelect();
    }

    private VellmarkUIElement NewButton(LevelInfo level)
    {
        var button = buttonPrefab.Instantiate(buttonParent);
        button.FindInChildren<Label>()!.Text = level.displaySubtitle;
        var complete = level.QuestsComplete;
        // With 2 of 3 quests complete and 5 images, the first two get the unlocked colour, the
        // third the locked one, and the last two are hidden.
        foreach (var (index, crown) in button.Children[0].Children.Index())
        {
            crown.Get<UIImage>().Color = index < complete ? crownUnlocked : crownLocked;
            crown.SetActive(index < level.QuestsTotal);
        }
        return button.Get<VellmarkUIElement>();
    }

    private sealed record LevelButtonPair(VellmarkUIElement button, LevelInfo info);
}
