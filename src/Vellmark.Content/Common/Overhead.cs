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

    /// <param name="givesWay">It fades where it lies over the hero; <see cref="GivesWayToTheHero.rises"/> makes it rise.</param>
    public static SceneObject Canvas(
        SceneObject parent,
        string name,
        Vector2 size,
        float height = 0,
        bool givesWay = true
    )
    {
        var canvas = parent.AddChild(name, Vector3.Up * height);
        canvas.LocalScale = new Vector3(Scale);
        canvas.Add<UIRect>().Size = size;
        canvas.Add<WorldCanvas>();
        if (givesWay)
            canvas.Add(new GivesWayToTheHero { group = canvas.Add<FadeGroup>() });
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

    /// <summary>A boss's: a broad bar for the segment that is being worn down, under a gem for each whole one left.</summary>
    public static HealthbarMulti SegmentBar(Hp hp, float height, int segments)
    {
        const float GemSpacing = 24;
        var holder = hp.Object.AddChild("Health Bar", Vector3.Up * height);
        var bar = Canvas(holder, "Bar", new(190, 18)).Hidden();
        bar.Add(new UIImage { Color = Ink, CornerRadius = 5 });
        var lifes = bar.AddChild("Segments");
        lifes.Add<UIRect>().Stretch(0);
        // The segment in the bar has no gem.
        for (var i = 0; i < segments - 1; i++)
        {
            var gem = lifes.AddChild("Gem");
            var place = gem.Add<UIRect>();
            (place.Size, place.Offset) = (new(19), new((i - (segments - 2) / 2f) * GemSpacing, 22));
            gem.Add(
                new UIImage
                {
                    Color = Danger,
                    CornerRadius = UIImage.Round,
                    OutlineWidth = 3,
                    OutlineColor = Ink,
                }
            );
        }
        return holder.Add(
            new HealthbarMulti
            {
                canvasParent = bar,
                delayedFill = Cover(bar, "Delayed Fill", new() { Color = Parchment }, margin: 3),
                fill = Cover(bar, "Fill", new() { Color = Danger }, margin: 3),
                target = hp,
                isenemy = true,
                deathFillColor = Parchment,
                damageFlashSize = 1.06f,
                segments = segments,
                lifes = lifes,
            }
        );
    }
}
