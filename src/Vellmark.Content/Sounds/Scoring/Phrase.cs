namespace Vellmark.Content.Sounds;

/// <summary>
/// What one instrument plays, repeated until its section ends. Bars are parted by <c>|</c> and notes by blanks. A note
/// lasts one quaver unless a count follows its colon (<c>D5:3</c>), and is one of: a pitch (<c>F#4</c>); degrees of the
/// bar's chord (<c>1</c>, <c>3</c>, <c>5</c>, <c>8</c>, <c>10</c>, <c>12</c>), joined by <c>+</c> to sound together; a
/// hard
/// or a soft stroke on a drum (<c>X</c>, <c>x</c>); a rest (<c>-</c>).
/// </summary>
internal sealed record Phrase(Instrument Instrument, string Notation, int Octaves)
{
    public IEnumerable<Note> NotesOfBar(int bar, Chord chord, int quaversInBar)
    {
        var bars = Notation.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var written = bars[bar % bars.Length];
        var start = 0f;
        foreach (var word in written.Split(' '))
        {
            var parts = word.Split(':');
            var length = parts.Length > 1 ? float.Parse(parts[1]) : 1;
            foreach (var name in parts[0].Split('+').Where(name => name != "-"))
                yield return new Note(
                    PitchOf(name, chord) + 12 * Octaves,
                    start,
                    length,
                    Strength: name == "x" ? 0.5f : 1
                );
            start += length;
        }
        if (start != quaversInBar)
            throw new FormatException($"The bar \"{written}\" has {start} quavers, not {quaversInBar}.");
    }

    private int PitchOf(string name, Chord chord)
    {
        var lowest = Pitch.Number(Instrument.Lowest);
        if (name is "X" or "x")
            return lowest;
        return int.TryParse(name, out var degree) ? chord.PitchOf(degree, lowest) : Pitch.Number(name);
    }

    /// <summary>Start and length are in quavers, counted from the bar line.</summary>
    internal readonly record struct Note(int Pitch, float Start, float Length, float Strength);
}
