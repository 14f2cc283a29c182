namespace Vellmark.Content.Sounds;

/// <summary>A player in the band.</summary>
/// <param name="Loudness">Of each note, in decibels.</param>
/// <param name="Seat">From -1, far left, to 1, far right.</param>
/// <param name="Lowest">The lowest note on which it will root a chord.</param>
/// <param name="Sound">A note of a pitch in hertz and a written length in seconds.</param>
internal sealed record Instrument(float Loudness, float Seat, string Lowest, Func<float, float, Patch> Sound)
{
    /// <summary>See <see cref="Phrase"/> for the notation.</summary>
    public Phrase Plays(string notation, int octaves = 0) => new(this, notation, octaves);
}
