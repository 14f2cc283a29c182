/*
 * Keeps four float channels and does its arithmetic through Vector4, so the operators treat
 * opacity like any other channel. Results may leave 0 to 1; channels are only clamped on their way
 * to bytes.
 */
namespace Vellmark.Engine.Numbers;

/// <summary>Red, green, blue and opacity as the screen shows them, 0 to 1 as a rule.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// Opacity is 0 here as well, since default passes by the constructor's A = 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Hue, saturation and value are each 0 to 1; a value above 1 is kept.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(float offset)
        {
            // The channel loses its full share in sectors 1 to 3, nothing from 4 to 6, and ramps
            // between. Hue 0 puts red at 5, green at 3 and blue at 1: pure red.
            var sector = (offset + hue * 6) % 6;
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    public static Color Lerp(Color from, Color to, float share) => LerpUnclamped(from, to, Maths.Clamp01(share));

    /// <summary>
    /// A share of 1.5 from 0.2 to 0.6 overshoots to 0.8.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float share) => from + (to - from) * share;

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    /// <summary>
    /// Two opaque colours differ by opacity 0, which LerpUnclamped relies on to keep them opaque.
    /// </summary>
    public static Color operator -(Color a, Color b) => From(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales the opacity too.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Keeps a share of its opacity.</summary>
    public Color Faded(float share) => this with { A = A * share };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>RRGGBB, as rich text takes it.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var spread = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and the divisions below would be by zero.
        if (spread == 0)
            return (0, 0, value);
        var sector =
            value == R ? (G - B) / spread
            : value == G ? 2 + (B - R) / spread
            : 4 + (R - G) / spread;
        // Reds leaning to blue come out negative and are wrapped: (1, 0, 0.5) has sector -0.5, hue
        // 11/12.
        return (Maths.Repeat(sector / 6, 1), spread / value, value);
    }

    /// <summary>
    /// Clamped before the cast, so 1.2 gives 255.
    /// </summary>
    public static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
