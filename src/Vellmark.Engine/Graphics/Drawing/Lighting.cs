using System.Runtime.InteropServices;

namespace Vellmark.Engine.Graphics;

/// <summary>The sun and the lamps of one picture.</summary>
public sealed class Lighting
{
    private readonly List<Lamp> lamps = [];

    public Lighting() => Clear();

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; private set; }

    public Vector3 SunColor { get; private set; }

    /// <summary>0 by day, 1 once the sun is as dim as the moon.</summary>
    public float Darkness => Math.Clamp((0.8f - Vector3.Dot(SunColor, new(0.3f, 0.59f, 0.11f))) / 0.3f, 0, 1);

    public ReadOnlySpan<Lamp> Lamps => CollectionsMarshal.AsSpan(lamps);

    public void Clear()
    {
        lamps.Clear();
        SetSun(new(0.73f, -0.62f, -0.3f), Vector3.One);
    }

    public void SetSun(Vector3 direction, Vector3 color) =>
        (SunDirection, SunColor) = (Vector3.Normalize(direction), color);

    public void AddLamp(Vector3 position, float range, Vector3 color) => lamps.Add(new(position, range, color));
}

/// <summary>A pool of light, which has faded to nothing at its range.</summary>
public readonly record struct Lamp(Vector3 Position, float Range, Vector3 Color);
