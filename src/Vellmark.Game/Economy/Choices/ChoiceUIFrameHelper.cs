/*
 * Builds the choice frame from the list held by ChoiceManager and hands the pick back to it.
 * OnShow makes the tiles and links them for navigation, UpdateSelectedChoice describes the current
 * tile and records its index, and OnApply stores the chosen branch, which ends the manager's wait.
 */
namespace Vellmark.Game.Economy;

/// <summary>Fills the choice frame with a tile per branch, describes the one in focus and reports the pick.</summary>
public sealed class ChoiceUIFrameHelper : Component
{
    public required UIFrame frame;
    public required GridLayout choicesParent;

    /// <summary>Carries a <see cref="VMUIUpgradeChoice"/>.</summary>
    public required Template upgradeChoiceButtonPrefab;
    public required Label choiceTitle;
    public required Label choiceDescription;
    public readonly List<VMUIUpgradeChoice> choices = [];

    /// <summary>The tile looked at last, whose branch the building shows as a ghost.</summary>
    public static int CurrentSelectionIndex { get; private set; }

    public void OnShow()
    {
        var available = ChoiceManager.instance.availableChoices;
        choices.Clear();
        choicesParent.Object.DestroyChildren();
        // Up to four choices fit one row of four; five or more wrap in rows of three.
        choicesParent.Columns = available.Count < 5 ? 4 : 3;
        foreach (var choice in available)
        {
            var tile = upgradeChoiceButtonPrefab.Instantiate(choicesParent.Object).Get<VMUIUpgradeChoice>();
            tile.SetData(choice);
            choices.Add(tile);
        }
        choicesParent.Rect.RebuildLayout();
        RecomputeNavigation();
    }

    public void UpdateSelectedChoice()
    {
        var tile = frame.CurrentFocus as VMUIUpgradeChoice;
        if (tile == null)
            tile = frame.CurrentSelection as VMUIUpgradeChoice;
        if (tile == null)
            return;
        (choiceTitle.Text, choiceDescription.Text) = TextsOf(tile);
        // A tile missing from the list gives -1 and leaves the stored index as it was.
        if (choices.IndexOf(tile) is >= 0 and var index)
            CurrentSelectionIndex = index;
    }

    public void OnApply()
    {
        var tile = frame.LastApplied as VMUIUpgradeChoice;
        // When what was applied last is not a tile, the first tile stands in for it.
        if (tile == null)
            tile = choices.FirstOrDefault();
        if (tile == null || tile.locked)
            return;
        ChoiceManager.instance.choiceToReturn = tile.choiceData;
        UIFrameManager.instance.CloseActiveFrame();
    }

    private void RecomputeNavigation()
    {
        var (count, columns) = (choices.Count, choicesParent.Columns);
        for (var i = 0; i < count; i++)
        {
            choices[i].leftNav = Neighbour(i, -1);
            choices[i].rightNav = Neighbour(i, 1);
            // A single row gets no vertical links. This also keeps the offset below the count,
            // which Neighbour relies on.
            if (columns >= count)
                continue;
            choices[i].topNav = Neighbour(i, -columns);
            choices[i].botNav = Neighbour(i, columns);
        }
        frame.firstSelected = choices.FirstOrDefault();
    }

    /// <summary>
    /// Wraps around the list; adding the count keeps the sum from going negative. With five tiles
    /// in three columns, left of 0 is (0 - 1 + 5) % 5 = 4, and down from 4 is (4 + 3 + 5) % 5 = 2.
    /// </summary>
    private VMUIUpgradeChoice Neighbour(int index, int offset) =>
        choices[(index + offset + choices.Count) % choices.Count];

    private static (string Title, string Description) TextsOf(VMUIUpgradeChoice tile)
    {
        var choice = tile.choiceData;
        // Tested before the lock, since a choice disabled by the mode may have no
        // requiresUnlocked, which the next branch dereferences.
        if (choice.disabledInThisMode)
            return Translated("Menu/Locked", "Menu/Locked Choice Mini Mode Description");
        if (tile.locked)
            return (TextTranslator.Translate("Menu/Locked"), choice.requiresUnlocked!.GetLockedTooltip());
        var slot = ChoiceManager.instance.currentOriginBuildSlot!;
        return Translated(slot.GET_LOCIDENTIFIER_CHOICENAME(choice), slot.GET_LOCIDENTIFIER_CHOICEDESCRIPTION(choice));
    }

    private static (string, string) Translated(string titleKey, string descriptionKey) =>
        (TextTranslator.Translate(titleKey), TextTranslator.Translate(descriptionKey));
}
