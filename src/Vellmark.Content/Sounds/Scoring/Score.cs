namespace Vellmark.Content.Sounds;

/// <summary>A piece of music, which is played into a stereo clip that loops without a seam.</summary>
internal sealed class Score(string title, float quaversPerMinute, int quaversInBar, params Section[] sections)
{
    private const float HallSeconds = 2.2f;

    private float Quaver => 60 / quaversPerMinute;

    public SoundClip ToClip() =>
        new(title, sections.Sum(section => section.Bars.Length) * quaversInBar * Quaver, Perform, channels: 2);

    private void Perform(float[] stereo)
    {
        var take = Take.Of(title);
        var sounded = new Dictionary<(Instrument, int, float), float[]>();
        foreach (var (instrument, note) in Notes())
        {
            if (!sounded.TryGetValue((instrument, note.Pitch, note.Length), out var wave))
                sounded[(instrument, note.Pitch, note.Length)] = wave = Sound(instrument, note, take);

            // No player is exactly in time or exactly as strong twice.
            var start = note.Start * Quaver + 0.006f * take.Dice.NextSingle();
            Place(stereo, wave, start, note.Strength * (1 + 0.1f * take.Noise()), instrument.Seat);
        }
        AddHall(stereo, side: 0);
        AddHall(stereo, side: 1);
        Mastering.Level(stereo, Mastering.Loud, channels: 2);
    }

    /// <summary>Every note, with its start counted from the top of the piece.</summary>
    private IEnumerable<(Instrument, Phrase.Note)> Notes()
    {
        var barStart = 0;
        foreach (var section in sections)
            for (var bar = 0; bar < section.Bars.Length; bar++, barStart += quaversInBar)
                foreach (var line in section.Phrases)
                foreach (var note in line.NotesOfBar(bar, section.Bars[bar], quaversInBar))
                    yield return (line.Instrument, note with { Start = barStart + note.Start });
    }

    private float[] Sound(Instrument instrument, Phrase.Note note, Take take)
    {
        var wave = instrument.Sound(Pitch.Hz(note.Pitch), note.Length * Quaver).Render(take);
        Mastering.Level(wave, instrument.Loudness);
        return wave;
    }

    private static void Place(float[] stereo, float[] wave, float start, float gain, float seat)
    {
        var (right, left) = MathF.SinCos((seat + 1) * MathF.PI / 4);
        var at = 2 * Patch.Frames(start);
        foreach (var sample in wave)
        {
            if (at >= stereo.Length)
                at = 0;
            stereo[at++] += sample * gain * left;
            stereo[at++] += sample * gain * right;
        }
    }

    private static void AddHall(float[] stereo, int side)
    {
        var hall = new Reverb(HallSeconds, stretch: 23 * side);

        // The hall first hears the end of the piece, so that it still rings when the loop comes round.
        for (var i = stereo.Length - 2 * Patch.Frames(HallSeconds) + side; i < stereo.Length; i += 2)
            hall.Process(stereo[i]);
        for (var i = side; i < stereo.Length; i += 2)
            stereo[i] += 0.17f * hall.Process(stereo[i]);
    }
}
