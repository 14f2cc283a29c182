namespace Vellmark.Game.Interface;

/// <summary>Where the hero stands in the picture, for what floats over the world and must not hide him.</summary>
public static class HeroOnScreen
{
    /// <summary>World units from the hero's feet to over his crown, and from his middle to either side.</summary>
    public const float Height = 6f,
        HalfWidth = 1.6f;

    /// <summary>
    /// World units that a rectangle of a world canvas standing at a point must rise to clear the hero's crown on the
    /// screen; none if it lies clear of him already.
    /// </summary>
    /// <param name="scale">World units to a canvas unit.</param>
    public static float Lift(Vector3 point, Vector2 scale, Rect bounds)
    {
        var (camera, hero) = (Camera.Main, PlayerMovement.instance);
        if (camera == null || hero == null)
            return 0f;
        var ppu = camera.PixelsPerUnit;
        var feet = camera.WorldToScreen(hero.Position);
        var crown = camera.WorldToScreen(hero.Position + Vector3.Up * Height);
        var at = camera.WorldToScreen(point);
        var upward = camera.WorldToScreen(point + Vector3.Up).Y - at.Y;
        var (min, max) = (at.XY + bounds.Min * scale * ppu, at.XY + bounds.Max * scale * ppu);
        var over =
            min.X < feet.X + HalfWidth * ppu
            && max.X > feet.X - HalfWidth * ppu
            && min.Y < MathF.Max(feet.Y, crown.Y)
            && max.Y > MathF.Min(feet.Y, crown.Y);
        return over && upward > 1e-3f ? (MathF.Max(feet.Y, crown.Y) - min.Y) / upward : 0f;
    }
}
