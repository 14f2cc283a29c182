namespace Vellmark.Game.Interface;

/// <summary>One menu: its elements, the one under the pointer (the focus) and the one chosen (the selection).</summary>
public sealed partial class UIFrame : Component
{
    /// <summary>
    /// Real seconds in which a screen that comes up after a match takes no press: long enough to see it come up,
    /// short enough that nobody waits for it.
    /// </summary>
    public const float SettleTime = 0.6f;

    public VellmarkUIElement? firstSelected;
    public bool storeLastSelectedElementInFrameStack = true;
    public bool freezeTime;
    public bool freezePlayer = true;
    public bool canNotBeEscaped;

    /// <summary>A frame beside the menus, a notice or the home panel, that the pause menu must not open over while it is in charge.</summary>
    public bool blocksPauseMenu;

    /// <summary>
    /// Opens in the middle of the player's presses for something else, as the screens after a match do: each time it
    /// opens it takes no press for <see cref="SettleTime"/>.
    /// </summary>
    public bool settlesOnOpening;

    /// <summary>Raised before the elements are gathered, so listeners may still build some.</summary>
    public readonly Signal onActivate = new();
    public readonly Signal onNewFocus = new();
    public readonly Signal onNewSelection = new();
    public readonly Signal onApply = new();
    public readonly Signal onDeactivate = new();

    private readonly List<VellmarkUIElement> managedElements = [];
    private UIFrameManager? frameManager;
    private VellmarkUIElement? currentSelected;
    private VellmarkUIElement? currentFocus;
    private VellmarkUIElement? lastSelected;
    private VellmarkUIElement? lastApplied;
    private bool interactable = true;
    private int frameOfActivation = -1;
    private int frameOfApply = -1;
    private float appliesFrom;

    public VellmarkUIElement? CurrentSelection => currentSelected;
    public VellmarkUIElement? CurrentFocus => currentFocus;
    public VellmarkUIElement? LastApplied => lastApplied;
    public bool Interactable => interactable;

    private bool appliedThisFrame => frameOfApply == Time.Frame;

    /// <summary>Whether a press would apply an element now, or still falls in a pause that the frame asked for.</summary>
    public bool AppliesNow => Time.RealNow >= appliesFrom;

    /// <summary>Interact went down in this frame, and the frame takes presses: it hurries a count-up or a wait.</summary>
    public bool Hurried => AppliesNow && TouchUIManager.GetKeyDown(InputKey.Interact);

    public void Activate(VellmarkUIElement? selected = null)
    {
        Object.SetActive(true);
        (interactable, frameOfActivation) = (true, Time.Frame);
        lastApplied = currentSelected = currentFocus = null;
        if (settlesOnOpening)
            HoldOffApplying(SettleTime);
        SleepUnlessOpenedByMouse();
        onActivate.Raise();
        RefetchManagedElements();
        foreach (var element in managedElements)
            element.HardStateSet(VellmarkUIElement.SelectionState.Default);

        var first = selected != null ? selected : firstSelected;
        if (first != null)
            Select(first);
    }

    public void Deactivate(bool keepVisible = false)
    {
        interactable = false;
        Object.SetActive(keepVisible && Object.ActiveSelf);
        foreach (var element in managedElements.ToArray())
            if (element != null)
                element.Clear();
        onDeactivate.Raise();
    }

    /// <summary>For whoever adds or removes elements while the frame is open.</summary>
    public void RefetchManagedElements()
    {
        managedElements.Clear();
        Object.FindAllInChildren(managedElements, includeInactive: true);
    }

    public void Select(VellmarkUIElement newSelection)
    {
        if (newSelection == currentSelected || newSelection.cannotBeSelected)
            return;
        (lastSelected, currentSelected) = (currentSelected, newSelection);
        onNewSelection.Raise();
        if (lastSelected != null)
            Show(lastSelected, focussed: lastSelected == currentFocus, selected: false);
        Show(newSelection, focussed: newSelection == currentFocus, selected: true);
    }

    public void Focus(VellmarkUIElement? newFocus)
    {
        if (newFocus == currentFocus)
            return;
        if (currentFocus != null)
            Show(currentFocus, focussed: false, selected: currentFocus == currentSelected);
        if (newFocus != null)
            Show(newFocus, focussed: true, selected: newFocus == currentSelected);
        currentFocus = newFocus;
        onNewFocus.Raise();
    }

    /// <summary>
    /// Takes no press for a moment, in real seconds: buttons that come up while the player is still pressing keys
    /// for something else are seen before they can be pressed.
    /// </summary>
    public void HoldOffApplying(float seconds) => appliesFrom = Time.RealNow + seconds;

    public void Apply()
    {
        if (appliedThisFrame || !AppliesNow)
            return;
        frameOfApply = Time.Frame;
        var target = currentFocus != null && currentFocus.cannotBeSelected ? currentFocus : currentSelected;
        if (target == null)
            return;

        target.Apply();
        lastApplied = target;
        if (target.dragable)
        {
            currentDragTarget = target;
            target.OnDragStart();
        }
        onApply.Raise();
    }

    public void ControllerOrKeyboardNavigate(VellmarkUIElement.NavigationDirection direction)
    {
        if (currentSelected == null)
            return;
        mouseSleeping = true;
        var target = currentSelected.TryNavigate(direction);
        if (target != null)
            Select(target);
    }

    protected override void OnCreate()
    {
        frameManager = Object.FindInParents<UIFrameManager>();
        if (frameManager != null)
            frameManager.RegisterFrame(this);
    }

    private static void Show(VellmarkUIElement element, bool focussed, bool selected) =>
        element.SetState(
            (focussed, selected) switch
            {
                (true, true) => VellmarkUIElement.SelectionState.FocussedAndSelected,
                (true, false) => VellmarkUIElement.SelectionState.Focussed,
                (false, true) => VellmarkUIElement.SelectionState.Selected,
                (false, false) => VellmarkUIElement.SelectionState.Default,
            }
        );
}
