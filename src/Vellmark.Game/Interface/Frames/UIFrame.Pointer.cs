namespace Vellmark.Game.Interface;

// How the pointer focuses, applies and drags the frame's elements.
public sealed partial class UIFrame
{
    private readonly List<UIRect> pointerRayResults = [];
    private readonly List<VellmarkUIElement> filteredPointerResults = [];
    private ScreenCanvas? graphicRaycaster;
    private VellmarkUIElement? currentDragTarget;
    private Vector2 lastFramePointerPosition;
    private bool mouseSleeping;

    /// <summary>After a step by key or pad, the pointer is ignored until it moves.</summary>
    public bool MouseSleeping => mouseSleeping;

    public bool mouseApplyPossible =>
        (currentFocus != null && !currentFocus.ignoreMouse)
        || (currentSelected != null && currentSelected.autoSelectOnFocus && !currentSelected.ignoreMouse);

    private bool TakesPointer =>
        interactable
        && (frameManager == null ? UIFrameManager.MayTakePointer(this) : frameManager.ActiveFrame == this)
        && !UIFrameManager.SceneIsChanging;

    protected override void OnStart() => graphicRaycaster = Object.FindInParents<ScreenCanvas>();

    protected override void OnUpdate()
    {
        var mouse = Input.Mouse;
        if (!TakesPointer || !mouse.CursorVisible)
            return;
        var moved = mouse.Position != lastFramePointerPosition;
        lastFramePointerPosition = mouse.Position;
        if (mouseSleeping && !moved && !mouse.WentDown(MouseControl.Left))
            return;
        mouseSleeping = false;

        FindElementsAt(mouse.Position);
        FollowPointer();

        // The click that opened this frame must not also press what lies under it here.
        if (mouse.WentDown(MouseControl.Left) && frameOfActivation != Time.Frame)
            Press();
        Drag(mouse);
    }

    /// <summary>
    /// A pointer that was merely left lying there must not take the selection from a player on the keys.
    /// </summary>
    private void SleepUnlessOpenedByMouse()
    {
        mouseSleeping = Input.LastUsedDevice != Input.Mouse;
        lastFramePointerPosition = Input.Mouse.Position;
    }

    private void FindElementsAt(Vector2 position)
    {
        pointerRayResults.Clear();
        filteredPointerResults.Clear();
        if (graphicRaycaster != null)
            graphicRaycaster.HitTest(position, pointerRayResults);
        foreach (var hit in pointerRayResults)
        {
            var element = hit.Object.FindInParents<VellmarkUIElement>();
            if (element != null && managedElements.Contains(element))
                filteredPointerResults.Add(element);
        }
    }

    private void FollowPointer()
    {
        var topmost = filteredPointerResults.Count > 0 ? filteredPointerResults[0] : null;
        if (topmost == null || topmost.ignoreMouse)
            Focus(null);
        else if (topmost.autoSelectOnFocus)
        {
            Select(topmost);
            Focus(null);
        }
        else
            Focus(topmost);
    }

    private void Press()
    {
        // A press on an element that ignores the mouse must not apply a selection that lies elsewhere.
        if (filteredPointerResults.Count == 0 || filteredPointerResults[0].ignoreMouse || !mouseApplyPossible)
            return;
        if (currentFocus != null)
            Select(currentFocus);
        Apply();
    }

    private void Drag(Mouse mouse)
    {
        if (currentDragTarget == null)
            return;
        if (mouse.IsHeld(MouseControl.Left))
            currentDragTarget.OnDrag(mouse.Position);
        else
        {
            currentDragTarget.OnDragEnd();
            currentDragTarget = null;
        }
    }
}
