namespace Vellmark.Engine.Graphics;

/// <summary>A square, tiling texture of one value from 0 to 1, described by a function of (u, v).</summary>
public sealed class Pattern(int size, Func<float, float, float> valueAt)
{
    public int Size { get; } = size;

    /// <summary>Works out the texels, row by row.</summary>
    public byte[] Bake()
    {
        var texels = new byte[Size * Size];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = (byte)(255 * Math.Clamp(valueAt((i % Size + 0.5f) / Size, (i / Size + 0.5f) / Size), 0, 1));
        return texels;
    }
}
