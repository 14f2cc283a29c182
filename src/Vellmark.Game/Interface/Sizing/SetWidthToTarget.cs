namespace Vellmark.Game.Interface;

/// <summary>Keeps a panel as wide as what it holds, but never narrower than a minimum.</summary>
public sealed class SetWidthToTarget : UIComponent
{
    public required UIRect target;
    public float padding;
    public float minWidth = 800f;

    protected override void OnCreate() => Rect.Width = MathF.Max(Rect.Width, minWidth);

    protected override void OnUpdate()
    {
        var wanted = target.Width + 2f * padding;
        if (minWidth < wanted && !Maths.Approximately(Rect.Width, wanted))
            Rect.Width = wanted;
    }
}
