/*
 * Steps an index through a list of texts and reports the choice through signals. Navigate moves
 * the index, wraps it and redraws; without delayedApply it goes straight on to ApplyChanges, which
 * raises onChange. With delayedApply the new index stays pending, marked in the text, until the
 * row's onApply confirms it, while a change of the row's selection state puts the last confirmed
 * index back.
 */
using static Vellmark.Game.Interface.VellmarkUIElement;

namespace Vellmark.Game.Interface;

/// <summary>
/// A setting chosen from a ring of texts. With a delayed apply, a change counts only once it is confirmed.
/// </summary>
public sealed class EnumSelector : Component
{
    private const string UnconfirmedMark = "<style=Settings Warning> *</style>";

    /// <summary>The row that the selector is worked through.</summary>
    public required VellmarkUIElement target;

    public required Label display;
    public required SceneObject buttons;
    public SceneObject? applyButton;
    public List<string> options = [];
    public bool delayedApply;
    public NavigationDirection increase = NavigationDirection.Right;
    public NavigationDirection decrease = NavigationDirection.Left;

    public readonly Signal onChange = new();
    public readonly Signal onIncrease = new();
    public readonly Signal onDecrease = new();

    private int index;
    /// <summary>
    /// The index last applied or set through SetIndex, which CancelChanges returns to.
    /// </summary>
    private int bufferIndex;
    private bool unpropagatedChanges;

    public int Index => index;

    public void Increase() => Navigate(increase);

    public void Decrease() => Navigate(decrease);

    public void Navigate(NavigationDirection direction)
    {
        if (direction == increase)
        {
            onIncrease.Raise();
            index++;
        }
        else if (direction == decrease)
        {
            index--;
            onDecrease.Raise();
        }
        index = Wrapped(index);
        // Stepping back to the confirmed entry clears the mark: going from 1 to 2 sets it, and
        // returning to 1 removes it.
        unpropagatedChanges = delayedApply && index != bufferIndex;
        UpdateDisplay();
        if (!delayedApply)
            ApplyChanges();
    }

    /// <summary>Shows a stored value; no event.</summary>
    public void SetIndex(int newIndex)
    {
        bufferIndex = index = Wrapped(newIndex);
        UpdateDisplay();
    }

    public void ApplyChanges()
    {
        // Taken over before the signal, so that a listener that cancels keeps the new index
        // instead of restoring the old one.
        bufferIndex = index;
        onChange.Raise();
        unpropagatedChanges = false;
        UpdateDisplay();
    }

    public void CancelChanges()
    {
        index = bufferIndex;
        unpropagatedChanges = false;
        UpdateDisplay();
    }

    public void PropagateDelayedChange()
    {
        if (delayedApply)
            ApplyChanges();
    }

    public void OnLinkedVMUINavigate() => CancelChanges();

    public void OnVMUIStateChange() => buttons.SetActive(target.CurrentState != SelectionState.Default);

    public void UpdateDisplay()
    {
        display.Text = options.ElementAtOrDefault(index) + (unpropagatedChanges ? UnconfirmedMark : "");
        if (applyButton != null)
            applyButton.SetActive(unpropagatedChanges);
    }

    protected override void OnStart()
    {
        target.onApply.AddListener(PropagateDelayedChange);
        target.onSelectionStateChange.AddListener(OnLinkedVMUINavigate);
    }

    /// <summary>
    /// One step past either end lands on the other: with three options, 3 gives 0 and -1 gives 2.
    /// This is no modulo, so 7 also gives 0.
    /// </summary>
    private int Wrapped(int entry) =>
        entry >= options.Count ? 0
        : entry < 0 ? options.Count - 1
        : entry;
}
