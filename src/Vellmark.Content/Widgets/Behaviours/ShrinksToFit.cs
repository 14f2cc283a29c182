namespace Vellmark.Content.Widgets;

/// <summary>Scales its widget down while that is larger than its parent.</summary>
public sealed class ShrinksToFit : UIComponent
{
    protected override void OnLateUpdate()
    {
        var room = Object.Parent!.Get<UIRect>().Size / Vector2.Max(Rect.Size, Vector2.One);
        Object.LocalScale = new Vector3(MathF.Min(MathF.Min(room.X, room.Y), 1f));
    }
}
