namespace Vellmark.Engine.Graphics;

/// <summary>The sun and the lamps of one picture.</summary>
public sealed class Lighting
{
    public const int MaxLamps = 16;

    private readonly Vector4[] lampPlaces = new Vector4[MaxLamps];
    private readonly Vector4[] lampColors = new Vector4[MaxLamps];
    private int lampCount;

    public Lighting() => Clear();

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; private set; }

    public Vector3 SunColor { get; private set; }

    /// <summary>0 by day, 1 once the sun is as dim as the moon.</summary>
    public float Darkness => Math.Clamp((0.8f - Vector3.Dot(SunColor, new(0.3f, 0.59f, 0.11f))) / 0.3f, 0, 1);

    /// <summary>Position and, in w, range.</summary>
    public ReadOnlySpan<Vector4> LampPlaces => lampPlaces.AsSpan(0, lampCount);

    public ReadOnlySpan<Vector4> LampColors => lampColors.AsSpan(0, lampCount);

    public void Clear()
    {
        lampCount = 0;
        SetSun(new(0.73f, -0.62f, -0.3f), Vector3.One);
    }

    public void SetSun(Vector3 direction, Vector3 color) =>
        (SunDirection, SunColor) = (Vector3.Normalize(direction), color);

    /// <summary>When there are too many, those of the shortest range are left out.</summary>
    public void AddLamp(Vector3 position, float range, Vector3 color)
    {
        var slot = lampCount < MaxLamps ? lampCount++ : SmallestLampBelow(range);
        if (slot >= 0)
            (lampPlaces[slot], lampColors[slot]) = (new(position, range), new(color, 0));
    }

    private int SmallestLampBelow(float range)
    {
        var smallest = -1;
        for (var i = 0; i < MaxLamps; i++)
            if (lampPlaces[i].W < range)
                (smallest, range) = (i, lampPlaces[i].W);
        return smallest;
    }
}
