/*
 * Keeps one bit of a uint per layer, so sets combine and test by single bit operations.
 */
namespace Vellmark.Engine.Objects;

/// <summary>A set of <see cref="SceneObject.Layer"/> numbers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; repeats change nothing.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// The shift takes the layer modulo 32, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
