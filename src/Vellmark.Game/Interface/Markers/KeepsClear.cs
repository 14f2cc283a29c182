namespace Vellmark.Game.Interface;

/// <summary>
/// Slides a marker's face inwards, out from under whatever <see cref="MarkerObstacle"/> is pinned to its edge of the screen.
/// </summary>
public sealed class KeepsClear : UIComponent
{
    /// <summary>Per second; the face is all but there after a quarter of one.</summary>
    private const float Briskness = 12f;

    /// <summary>Canvas units kept between the marker's rectangle and a display, so that the two never seem to touch.</summary>
    private const float Room = 12f;

    protected override void OnLateUpdate()
    {
        var wanted = WayOut() / Object.Parent!.Scale.X;
        Rect.Offset = Vector2.Lerp(Rect.Offset, wanted, 1f - MathF.Exp(-Briskness * Time.RealDelta));
    }

    private static (Vector2 Min, Vector2 Max) OnScreen(UIRect rect) =>
        (rect.ToScreen(rect.Bounds.Min), rect.ToScreen(rect.Bounds.Min + rect.Size));

    /// <summary>In pixels, and always across the edge, so that markers lined up along it stay apart.</summary>
    private Vector2 WayOut()
    {
        var home = OnScreen(Object.Parent!.Get<UIRect>());
        var middle = new Vector2(Display.Width, Display.Height) / 2f;
        var outwards = ((home.Min + home.Max) / 2f - middle) / middle;
        var axis = AxisAcrossNeighbours(home) ?? (MathF.Abs(outwards.X) < MathF.Abs(outwards.Y) ? 1 : 0);

        var room = new Vector2(Room * Object.Parent!.Scale.X);
        var shift = Vector2.Zero;
        // Leaving one obstacle may lead under another, which is listed earlier.
        for (var pass = 0; pass < 2; pass++)
            foreach (var obstacle in MarkerObstacle.Shown)
            {
                // A display that keeps clear of the others is one of them as well.
                if (obstacle.Object == Object)
                    continue;
                var (min, max) = OnScreen(obstacle.Rect);
                var taken = (Min: min - room, Max: max + room);
                if (
                    Vector2.LessThanAll(home.Min + shift, taken.Max) && Vector2.LessThanAll(taken.Min, home.Max + shift)
                )
                    shift[axis] =
                        outwards[axis] > 0f ? taken.Min[axis] - home.Max[axis] : taken.Max[axis] - home.Min[axis];
            }
        return shift;
    }

    /// <summary>
    /// Markers set side by side are moved up or down, and markers stacked are moved sideways: near a corner, moving
    /// them along their own line would put them on top of each other.
    /// </summary>
    private int? AxisAcrossNeighbours((Vector2 Min, Vector2 Max) home)
    {
        var (middle, size) = ((home.Min + home.Max) / 2f, home.Max - home.Min);
        foreach (var sibling in Object.Parent!.Parent!.Children)
        {
            if (sibling == Object.Parent || !sibling.ActiveInHierarchy)
                continue;
            var rect = sibling.Find<UIRect>();
            if (rect == null)
                continue;
            var other = OnScreen(rect);
            var apart = Vector2.Abs((other.Min + other.Max) / 2f - middle);
            if (apart.Y < size.Y / 2f && apart.X <= size.X * 1.01f)
                return 1;
            if (apart.X < size.X / 2f && apart.Y <= size.Y * 1.01f)
                return 0;
        }
        return null;
    }
}
