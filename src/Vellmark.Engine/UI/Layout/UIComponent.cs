namespace Vellmark.Engine.UI;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => ReferenceEquals(field, null) ? field = UIRect.Of(Object) : field;

    /// <summary>Stores a setting that bears on sizes or places, and asks for a new layout if it is a change.</summary>
    protected void ChangeLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        if (IsLive)
            LayoutPass.Invalidate(Rect);
    }
}
