namespace Vellmark.Engine.Sound;

/// <summary>Converts between levels in decibels and the factors they stand for.</summary>
public static class Decibels
{
    /// <summary>This level and all below it are not heard.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
