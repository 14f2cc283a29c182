namespace Vellmark.Content.Sounds;

/// <summary>A major or minor triad, written like "Bb" or "F#m".</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    public static Chord Parse(string name) => new(Pitch.Semitone(name.TrimEnd('m')), name.EndsWith('m'));

    /// <summary>
    /// The pitch of a degree, with the root placed in the octave that starts at <paramref name="lowest"/>.
    /// </summary>
    public int PitchOf(int degree, int lowest)
    {
        var root = lowest + (Root - lowest % 12 + 12) % 12;
        var interval = ((degree - 1) % 7) switch
        {
            0 => 0,
            2 => IsMinor ? 3 : 4,
            4 => 7,
            _ => throw new FormatException($"A triad has no degree {degree}."),
        };
        return root + interval + (degree - 1) / 7 * 12;
    }
}
