namespace Vellmark.Content.Sounds;

/// <summary>A stretch of music: a chord for each bar, and what the band plays over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    public Chord[] Bars { get; } = [.. chords.Split(' ').Select(Chord.Parse)];

    public Line[] Lines => lines;
}
