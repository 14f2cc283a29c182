using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>Paints the pools of all lamps on one small map of the ground, so that a pixel pays for one, however many burn.</summary>
internal sealed class LampPass(GL gl)
{
    private const int Side = 160;

    /// <summary>In world units; it grows only when the lamps lie too far apart for the map.</summary>
    private const float FinestCell = 1;

    /// <summary>The map's alpha spans so many units of height, half of them below zero.</summary>
    private const float HeightSpan = 64;

    private readonly uint texture = gl.NewTexture(TextureWrapMode.ClampToEdge);
    private readonly Pool[] pools = new Pool[Side * Side];
    private readonly uint[] texels = new uint[Side * Side];
    private Vector2 origin;
    private float cell;

    public void Draw(ReadOnlySpan<Lamp> lamps)
    {
        if (lamps.IsEmpty)
            return;
        Fit(lamps);
        Array.Clear(pools);
        foreach (var lamp in lamps)
            Spill(lamp);
        for (var i = 0; i < pools.Length; i++)
            texels[i] = pools[i].Pack();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<uint>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            Side,
            Side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texels
        );
    }

    /// <summary>Hands the map to a shader in use.</summary>
    public void Offer(ShaderProgram shader)
    {
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        shader.Set("lampMap", 2);
        shader.Set("lampMapPlacement", new Vector4(origin - new Vector2(cell / 2), 1 / (cell * Side), HeightSpan));
    }

    /// <summary>Leaves a dark rim, which is what lies beyond the map too, and moves by whole cells.</summary>
    private void Fit(ReadOnlySpan<Lamp> lamps)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var lamp in lamps)
        {
            min = Vector2.Min(min, lamp.Position.XZ - new Vector2(lamp.Range));
            max = Vector2.Max(max, lamp.Position.XZ + new Vector2(lamp.Range));
        }
        cell = MathF.Max(FinestCell, MathF.Max(max.X - min.X, max.Y - min.Y) / (Side - 4));
        origin = Vector2.Round(min / cell - Vector2.One) * cell;
    }

    private void Spill(Lamp lamp)
    {
        var (centre, reach) = ((lamp.Position.XZ - origin) / cell, lamp.Range / cell);
        for (var row = (int)(centre.Y - reach); row <= centre.Y + reach; row++)
        for (var column = (int)(centre.X - reach); column <= centre.X + reach; column++)
        {
            // The corners get a trace, too faint to see, so that the height is right up to the pool's very edge.
            var nearness = MathF.Max(1 - Vector2.DistanceSquared(new(column, row), centre) / (reach * reach), 0.01f);
            pools[row * Side + column].Add(lamp, nearness * nearness * nearness);
        }
    }

    /// <summary>The light on one cell, and the mean height of the lamps that it comes from.</summary>
    private struct Pool
    {
        private Vector3 light;
        private float heights;
        private float shares;

        public void Add(Lamp lamp, float share)
        {
            light += lamp.Color * share;
            heights += lamp.Position.Y * share;
            shares += share;
        }

        public readonly uint Pack()
        {
            if (shares == 0)
                return 0;
            // Too much light is scaled down as a whole: clipping would turn it white.
            var color = light / MathF.Max(1, MathF.Max(light.X, MathF.Max(light.Y, light.Z)));
            var height = Maths.Clamp01(heights / shares / HeightSpan + 0.5f);
            var bytes = Vector4.Round(new Vector4(color, height) * byte.MaxValue);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
