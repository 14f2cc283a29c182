namespace Vellmark.Content.Widgets;

/// <summary>
/// Slides a sign of a world canvas along the screen so that it stays whole and clear of the edge while any of it is
/// in view, as a map's name near the side of the level select would otherwise be cut.
/// </summary>
public sealed class KeptOnScreen : Component
{
    public required UIRect sign;

    private Vector2 home;
    private bool homeKnown;

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        if (camera == null)
            return;
        if (!homeKnown)
            (home, homeKnown) = (sign.Offset, true);

        // Pixels to one unit of the canvas; the margin is the screen's usual one at this height.
        var perUnit = Object.Scale.X * camera.PixelsPerUnit;
        if (perUnit <= 0f)
            return;
        var margin = Theme.ScreenMargin * camera.PixelSize.Y / 1080f;
        var middle = camera.WorldToScreen(Object.Position).XY + home * perUnit;
        var half = sign.Size * perUnit / 2f;
        var shift = new Vector2(
            Inwards(middle.X, half.X, camera.PixelSize.X),
            Inwards(middle.Y, half.Y, camera.PixelSize.Y)
        );
        sign.Offset = home + shift / perUnit;

        float Inwards(float centre, float halfLength, float screen)
        {
            if (centre + halfLength < 0f || centre - halfLength > screen)
                return 0f;
            var low = margin - (centre - halfLength);
            var high = screen - margin - (centre + halfLength);
            return low > 0f ? MathF.Min(low, MathF.Max(high, 0f))
                : high < 0f ? high
                : 0f;
        }
    }
}
