/*
 * Lets the player compare the stages on offer and pick one. Activate builds a card for each choice
 * and a tile for each perk of the run, chooses a starting card and links everything for
 * navigation. From then on Follow turns each move of focus or selection into another card into a
 * call of SelectNewChoice, which keeps one card chosen and updates the map preview. A card's
 * confirm button comes back through ConfirmChoice, which records the choice and loads the map.
 */
namespace Vellmark.Game.Interface;

/// <summary>The choice of a run's next stage, beside the perks gathered so far, each of which can be switched off.</summary>
public sealed class ETChoicePickScreen : Component
{
    public required UIFrame targetFrame;
    public required Template displayPrefab;
    public required SceneObject choicesParent;
    public required VorerodIvodidMapPreview mapPreviewTT;
    public required SceneObject currentLoadoutParent;
    public required SceneObject noLoadoutYet;
    public required Label currentLevelDisplay;
    public required Template perkVMUIPrefab;
    public SceneObject? tooltipObject;

    private VMUIEquippable[] currentLoadoutVMUIs = [];

    public ETMapChoiceDisplay? selectedChoice { get; private set; }
    public ETMapChoiceDisplay[] choicesUIDisplays { get; private set; } = [];

    private static VorerodIvodidRun Run => VorerodIvodidRunManager.CurrentRun;

    public void Activate()
    {
        choicesParent.DestroyChildren();
        choicesUIDisplays = [.. VorerodIvodidRunManager.GetMapChoices().Select(AddCard)];
        currentLevelDisplay.Text = StageLine.Of(Run.stage + 1);
        currentLoadoutParent.DestroyChildren();
        noLoadoutYet.SetActive(Run.acquiredPerks.Count == 0);
        currentLoadoutVMUIs = [.. Run.acquiredPerks.Select(AddTile)];
        // Cards and tiles must both exist by now, as choosing a card already links the tiles to
        // the cards' buttons.
        InitializeChoiceSelection();
        RecomputeAllNavigation();
    }

    /// <summary>
    /// Of three cards the middle one is chosen, otherwise the first, so there must be at least one.
    /// The button becomes the frame's default but is not selected yet.
    /// </summary>
    public void InitializeChoiceSelection() =>
        SelectNewChoice(choicesUIDisplays[choicesUIDisplays.Length == 3 ? 1 : 0], false, true);

    public void SelectNewChoice(
        ETMapChoiceDisplay newChoice,
        bool autoSelectPlayButton,
        bool makePlayButtonUIFrameDefaultSelection
    )
    {
        // Set before anything is selected below, so that when the frame reports the new selection,
        // Follow finds this card already chosen and does not come back here.
        selectedChoice = newChoice;
        foreach (var card in choicesUIDisplays.Where(card => card != newChoice))
            card.Unselect();
        // Activates the confirm button, which has to happen before the frame is told to select it.
        newChoice.Select();
        if (autoSelectPlayButton)
            targetFrame.Select(newChoice.confirmButton);
        if (makePlayButtonUIFrameDefaultSelection)
            targetFrame.firstSelected = newChoice.confirmButton;
        RecomputeCurrentLoadoutVMUINavigation();
        mapPreviewTT.SetData(newChoice.Data.waveInfos, newChoice.Data.goldAtStart);
        // Choosing a card switches confirm buttons on and off, so the frame gathers its elements
        // anew.
        targetFrame.RefetchManagedElements();
    }

    /// <summary>
    /// Acts on the selected tile, and does nothing if the selection is something other than a perk.
    /// </summary>
    public void CheckForPerkDisable()
    {
        var tile = targetFrame.CurrentSelection as VMUIEquippable;
        if (tile == null || tile.Data is not EquippablePerk perk)
            return;
        // Remove returns false when the perk was not in the set of disabled ones, and then it is
        // added, so each call flips it.
        if (!Run.disabledPerks.Remove(perk))
            Run.disabledPerks.Add(perk);
        // The tile is given its perk again to show the new state, and its selected and picked
        // looks are then put back.
        tile.SetDataVorerodIvodid(perk);
        tile.HardStateSet(VellmarkUIElement.SelectionState.Selected);
        tile.Pick();
    }

    public void ConfirmChoice(MapChoice choice)
    {
        VorerodIvodidRunManager.ConfirmChoice(choice);
        VorerodIvodidRunManager.LoadNextMap();
    }

    /// <summary>Weapons, perks and buttons each form a column, which wraps round by way of the run's perks.</summary>
    public void RecomputeAllNavigation()
    {
        var cards = choicesUIDisplays;
        LinkColumn([.. cards.Select(card => card.weapon)]);
        LinkColumn([.. cards.SelectMany(card => card.currentPerkVMUIs)]);
        LinkColumn([.. cards.Select(card => card.confirmButton)]);
        foreach (var card in cards)
        {
            // Sideways the card runs in a ring: weapon, perks, confirm button. Left from the
            // weapon leads to the button and left from the button to the first perk; without
            // perks, weapon and button lead straight to each other.
            var (weapon, perks, confirm) = (card.weapon, card.currentPerkVMUIs, card.confirmButton);
            (weapon.leftNav, weapon.rightNav) = (confirm, perks.LastOrDefault(confirm));
            (confirm.leftNav, confirm.rightNav) = (perks.FirstOrDefault(weapon), weapon);
            foreach (var perk in perks)
                (perk.leftNav, perk.rightNav) = (weapon, confirm);
        }
        RecomputeCurrentLoadoutVMUINavigation();
    }

    /// <summary>The run's perks are laid out from right to left.</summary>
    public void RecomputeCurrentLoadoutVMUINavigation()
    {
        var tiles = currentLoadoutVMUIs;
        // With three tiles, tile 0 has tile 1 on its left and wraps to tile 2 on its right. Up
        // leads to the last card's button and down to the first card's.
        foreach (var (i, tile) in tiles.Index())
        {
            tile.forceNavigateToDisabledElements = true;
            (tile.topNav, tile.botNav) = (choicesUIDisplays[^1].confirmButton, choicesUIDisplays[0].confirmButton);
            (tile.leftNav, tile.rightNav) = (tiles[(i + 1) % tiles.Length], i > 0 ? tiles[i - 1] : tiles[^1]);
        }
    }

    protected override void OnStart()
    {
        targetFrame.onNewFocus.AddListener(OnTargetFrameFocusChange);
        targetFrame.onNewSelection.AddListener(OnTargetFrameSelectionChange);
    }

    private void OnTargetFrameFocusChange() => Follow(targetFrame.CurrentFocus);

    private void OnTargetFrameSelectionChange() => Follow(targetFrame.CurrentSelection);

    /// <summary>
    /// Elements outside the cards, such as the run's own perks, have no card above them and leave
    /// the choice as it is.
    /// </summary>
    private void Follow(VellmarkUIElement? element)
    {
        if (element == null)
            return;
        var card = element.Object.FindInParents<ETMapChoiceDisplay>();
        // Landing on a weapon or perk keeps the selection there so that it can be looked at; other
        // elements hand it to the confirm button.
        if (card != null && card != selectedChoice)
            SelectNewChoice(card, element is not VMUIEquippable, false);
    }

    private void LinkColumn(VellmarkUIElement[] column)
    {
        // The last tile stands at the left end of the run's perks. Without tiles a column wraps
        // straight onto itself, and a lone element then leads to itself.
        var hasPerks = currentLoadoutVMUIs.Length > 0;
        foreach (var (i, element) in column.Index())
        {
            // Cards that aren't chosen have their confirm buttons inactive, yet the links must
            // still lead to them.
            element.forceNavigateToDisabledElements = true;
            element.topNav =
                i > 0 ? column[i - 1]
                : hasPerks ? currentLoadoutVMUIs[^1]
                : column[^1];
            element.botNav =
                i < column.Length - 1 ? column[i + 1]
                : hasPerks ? currentLoadoutVMUIs[^1]
                : column[0];
        }
    }

    private ETMapChoiceDisplay AddCard(MapChoice choice)
    {
        var card = displayPrefab.Instantiate(choicesParent).Get<ETMapChoiceDisplay>();
        card.SetData(choice, this);
        return card;
    }

    private VMUIEquippable AddTile(EquippablePerk perk)
    {
        var tile = perkVMUIPrefab.Instantiate(currentLoadoutParent).Get<VMUIEquippable>();
        tile.SetDataVorerodIvodid(perk);
        tile.Pick();
        return tile;
    }
}
