namespace Vellmark.Content.Widgets;

/// <summary>Scales its widget down while that is wider than its parent.</summary>
public sealed class ShrinksToFit : UIComponent
{
    protected override void OnLateUpdate()
    {
        var room = Object.Parent!.Get<UIRect>().Width;
        Object.LocalScale = new Vector3(Rect.Width > room ? room / Rect.Width : 1f);
    }
}
