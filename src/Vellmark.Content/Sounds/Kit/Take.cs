namespace Vellmark.Content.Sounds;

/// <summary>
/// One performance of a <see cref="Patch"/>: its own dice, and how far off the written pitch it is played.
/// </summary>
internal readonly record struct Take(Random Dice, float Tune = 1)
{
    /// <summary>A take that is the same on every launch.</summary>
    public static Take Of(string name, int variant = 0) =>
        new(new Random(name.Aggregate(variant, (seed, letter) => seed * 31 + letter)));

    /// <summary>From -1 to 1.</summary>
    public float Noise() => Dice.NextSingle() * 2 - 1;

    public Take Detuned(float spread) => this with { Tune = Tune * (1 + spread * Noise()) };
}
