namespace Vellmark.Game.Interface;

/// <summary>Anything in a menu that can be pointed at, selected and applied. Its frame decides its state.</summary>
public abstract class VellmarkUIElement : Component
{
    public enum SelectionState
    {
        Default,

        /// <summary>The pointer rests on it.</summary>
        Focussed,
        Selected,
        FocussedAndSelected,
    }

    public enum NavigationDirection
    {
        Right,
        Left,
        Up,
        Down,
    }

    /// <summary>A walk over more inactive neighbours than this is going round a ring.</summary>
    private const int LongestWalk = 1000;

    public bool ignoreMouse;
    public bool autoSelectOnFocus;

    /// <summary>It is applied through the focus, and leaves the selection where it is.</summary>
    public bool cannotBeSelected;

    public bool forceNavigateToDisabledElements;
    public VellmarkUIElement? leftNav;
    public VellmarkUIElement? rightNav;
    public VellmarkUIElement? topNav;
    public VellmarkUIElement? botNav;

    public readonly Signal onSelectionStateChange = new();
    public readonly Signal onApply = new();

    /// <summary>A step led nowhere. Sliders and selectors take it as a change of their value.</summary>
    public readonly Signal<NavigationDirection> onEmptyNavigate = new();

    private SelectionState currentState;
    private SelectionState previousState;

    public SelectionState CurrentState => currentState;
    public SelectionState PreviousState => previousState;
    public bool IsSelected => IsSelection(currentState);
    public bool IsNewlySelected => IsSelected && !IsSelection(previousState);

    /// <summary>Whether applying it begins a drag.</summary>
    public virtual bool dragable => false;

    /// <summary>Down leads from each element to the next and from the last to the first; up leads back.</summary>
    public static void LinkInVerticalRing(IReadOnlyList<VellmarkUIElement> ring)
    {
        foreach (var (place, element) in ring.Index())
        {
            var below = ring[(place + 1) % ring.Count];
            (element.botNav, below.topNav) = (below, element);
        }
    }

    public void SetState(SelectionState state)
    {
        if (state == currentState)
            return;
        (previousState, currentState) = (currentState, state);
        switch (state)
        {
            case SelectionState.Default:
                OnClear();
                break;
            case SelectionState.Focussed:
                OnFocus();
                break;
            case SelectionState.Selected:
                OnSelect();
                break;
            case SelectionState.FocussedAndSelected:
                OnFocusAndSelect();
                break;
        }
        onSelectionStateChange.Raise();
    }

    public void Clear() => SetState(SelectionState.Default);

    public void Focus() => SetState(SelectionState.Focussed);

    public void Select() => SetState(SelectionState.Selected);

    public void FocusAndSelect() => SetState(SelectionState.FocussedAndSelected);

    /// <summary>Jumps to a state's look, with no transition and no event.</summary>
    public void HardStateSet(SelectionState state)
    {
        currentState = previousState = state;
        OnHardStateSet(state);
    }

    public void Apply()
    {
        if (UIFrameManager.SceneIsChanging)
            return;
        onApply.Raise();
        OnApply();
    }

    /// <summary>The next element in a direction, passing over inactive ones; null where the links end.</summary>
    public VellmarkUIElement? TryNavigate(NavigationDirection direction)
    {
        if (UIFrameManager.SceneIsChanging)
            return this;
        var standingOn = this;
        for (var steps = 0; steps < LongestWalk; steps++)
        {
            var link = standingOn.Neighbour(direction);
            if (link == null)
            {
                standingOn.onEmptyNavigate.Raise(direction);
                return null;
            }
            if (link.Object.ActiveInHierarchy || standingOn.forceNavigateToDisabledElements)
                return link;
            standingOn = link;
        }
        return null;
    }

    public virtual void OnDragStart() { }

    public virtual void OnDrag(Vector2 screenPosition) { }

    public virtual void OnDragEnd() { }

    protected abstract void OnApply();

    protected abstract void OnClear();

    protected abstract void OnSelect();

    protected abstract void OnFocus();

    protected abstract void OnFocusAndSelect();

    protected abstract void OnHardStateSet(SelectionState state);

    private static bool IsSelection(SelectionState state) =>
        state is SelectionState.Selected or SelectionState.FocussedAndSelected;

    private VellmarkUIElement? Neighbour(NavigationDirection direction) =>
        direction switch
        {
            NavigationDirection.Right => rightNav,
            NavigationDirection.Left => leftNav,
            NavigationDirection.Up => topNav,
            _ => botNav,
        };
}
