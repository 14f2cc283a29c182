namespace Vellmark.Content.Sounds;

/// <summary>A stretch of music: a chord for each bar, and what the band plays over them.</summary>
internal sealed class Section(string chords, params Phrase[] phrases)
{
    public Chord[] Bars { get; } = [.. chords.Split(' ').Select(Chord.Parse)];

    public Phrase[] Phrases => phrases;
}
