namespace Vellmark.Content.Common;

/// <summary>The small displays that float above things in the world.</summary>
public static class Overhead
{
    /// <summary>World units to a canvas unit, which makes one about a pixel at 1080 lines.</summary>
    public const float Scale = 50f / 1080;

    private static readonly Color Ink = Color.Hex(0x1C1F38, 0.9f);
    private static readonly Color Parchment = Color.Hex(0xF6EBD5);
    private static readonly Color Danger = Color.Hex(0xEE6352);
    private static readonly Color Healthy = Color.Hex(0x7FE0A0);

    public static SceneObject Canvas(SceneObject parent, string name, Vector2 size, float height = 0)
    {
        var canvas = parent.AddChild(name, Vector3.Up * height);
        canvas.LocalScale = new Vector3(Scale);
        canvas.Add<UIRect>().Size = size;
        canvas.Add<WorldCanvas>();
        return canvas;
    }

    /// <summary>Adds an image that covers its parent but for a margin.</summary>
    public static UIImage Cover(SceneObject parent, string name, UIImage image, float margin = 0)
    {
        var child = parent.AddChild(name);
        child.Add<UIRect>().Stretch(margin);
        return child.Add(image);
    }

    public static Healthbar HealthBar(Hp hp, float height, float width = 36, bool enemy = false)
    {
        var holder = hp.Object.AddChild("Health Bar", Vector3.Up * height);
        var bar = Canvas(holder, "Bar", new(width, 9)).Hidden();
        var back = bar.Add(new UIImage { Color = Ink, CornerRadius = 3 });
        return holder.Add(
            new Healthbar
            {
                canvasParent = bar,
                delayedFill = Cover(bar, "Delayed Fill", new() { Color = Parchment }, margin: 2),
                fill = Cover(bar, "Fill", new() { Color = Healthy }, margin: 2),
                target = hp,
                isenemy = enemy,
                deathFillColor = Parchment,
                flashTarget = back,
                flashColor = Danger,
            }
        );
    }
}
