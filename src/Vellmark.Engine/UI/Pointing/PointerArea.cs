namespace Vellmark.Engine.UI;

/// <summary>A rectangle that notices the pointer. A press that begins on it stays with it until it is let go.</summary>
public class PointerArea : UIComponent
{
    public readonly Signal onEnter = new();
    public readonly Signal onExit = new();
    public readonly Signal onDown = new();

    /// <summary>In every frame of a press, the first included.</summary>
    public readonly Signal onHeld = new();

    /// <summary>Follows every down, also when the area is switched off in mid-press.</summary>
    public readonly Signal onUp = new();

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>The pointer in this object's own space.</summary>
    public Vector2 LocalPointer => Rect.FromScreen(Pointer.Position);

    internal void SetHovered(bool hovered)
    {
        if (hovered == IsHovered)
            return;
        IsHovered = hovered;
        (hovered ? onEnter : onExit).Raise();
    }

    internal void Press()
    {
        IsPressed = true;
        onDown.Raise();
    }

    internal void Hold() => onHeld.Raise();

    internal void Release(bool asClick)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        onUp.Raise();
        if (asClick)
            OnClick();
    }

    /// <summary>A press was let go over the area on which it began.</summary>
    protected virtual void OnClick() { }

    protected override void OnEnable() => Rect.CatchesPointer = true;

    protected override void OnDisable()
    {
        Release(asClick: false);
        SetHovered(false);
    }
}
