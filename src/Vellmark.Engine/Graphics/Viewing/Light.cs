namespace Vellmark.Engine.Graphics;

/// <summary>The sun, shining along its object's forward axis, or a lamp that throws a pool of light.</summary>
public sealed class Light : Drawable
{
    public LightKind kind = LightKind.Point;
    public Color color = Color.White;
    public float intensity = 1;

    /// <summary>Where a point light has faded to nothing.</summary>
    public float range = 10;

    protected internal override void Draw(DrawList list)
    {
        var strength = new Vector3(color.R, color.G, color.B) * intensity;
        if (kind == LightKind.Sun)
            list.Lighting.SetSun(Object.Forward, strength);
        else if (intensity > 0 && range > 0 && list.View.Sees(Position, range))
            list.Lighting.AddLamp(Position, range, strength);
    }
}

public enum LightKind
{
    Point,
    Sun,
}
