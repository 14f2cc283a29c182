namespace Vellmark.Game.Interface;

/// <summary>An image that changes colour under the pointer. It works by itself, outside any frame.</summary>
public abstract class HoverTinted : PointerArea
{
    public required UIImage image;
    public Color hoverColor = Color.White;

    private Color colorBasic;

    protected bool mouseIsOver => IsHovered;
    protected bool WasClicked => mouseIsOver && Input.Mouse.WentDown(MouseControl.Left);
    protected virtual Color Tint => mouseIsOver ? hoverColor : colorBasic;

    protected override void OnStart() => colorBasic = image.Color;

    protected override void OnUpdate() => image.Color = Tint;
}
