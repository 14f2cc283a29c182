/*
 * Gives the interface tests a sandbox with a canvas, a way to put boxes on it and a way to read
 * where they land on the screen.
 */
namespace Vellmark.Engine.Tests.UI;

/// <summary>A world with one empty screen canvas of 1920 × 1080.</summary>
internal sealed class CanvasWorld : Sandbox
{
    public CanvasWorld() => Root = Scenes.Active.Add("Canvas").Add<ScreenCanvas>().Rect;

    public UIRect Root { get; }

    public static UIRect Box(UIRect parent, float width = 100, float height = 100, params Component[] components)
    {
        var box = new SceneObject("Box");
        UIRect.Of(box).Size = new(width, height);
        foreach (var component in components)
            box.Add(component);
        return parent.Object.AddChild(box).Get<UIRect>();
    }

    /// <summary>
    /// Only two opposite corners are converted, so the result fits rectangles that are not turned.
    /// </summary>
    public static Rect OnScreen(UIRect rect) =>
        new(rect.ToScreen(rect.Bounds.Min), rect.ToScreen(rect.Bounds.Max) - rect.ToScreen(rect.Bounds.Min));
}
