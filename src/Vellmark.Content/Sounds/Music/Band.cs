/*
 * Gives each voice of the music a level in decibels, a stereo seat, a lowest note and a function
 * that builds one note. The pieces call Plays on these to get phrases. Score runs the function
 * once per piece for each pitch and length, levels the result and reuses it, so a factor inside a
 * function only balances its layers, while the first number sets how loud the note is.
 */
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>The instruments that all the music is written for.</summary>
internal static class Band
{
    public static readonly Instrument Flute = new(
        -20,
        0.15f,
        "C5",
        (hz, length) =>
            Held(hz, length * 0.92f, brightness: 0.3f, attack: 0.05f, release: 0.12f, vibrato: 0.006f)
            + Hiss(hz * 2, hz * 2, 0.15f, q: 4, attack: 0.03f) * 0.08f
    );

    public static readonly Instrument Horns = new(-20, -0.15f, "G3", (hz, length) => Horn(hz, length * 0.9f));

    public static readonly Instrument Chimes = new(-23, 0.3f, "C5", (hz, length) => Bell(hz, 1 + length));

    public static readonly Instrument Lute = new(
        -24,
        -0.45f,
        "E3",
        (hz, length) => Pluck(hz, 0.5f + length, brightness: 0.8f)
    );

    public static readonly Instrument Harp = new(
        -25,
        0.45f,
        "G3",
        (hz, length) => Pluck(hz, 1.2f + length, brightness: 0.35f)
    );

    /// <summary>
    /// The two layers are tuned 0.3% below and above the pitch, so they beat: at 440 Hz they lie
    /// 2.64 Hz apart.
    /// </summary>
    public static readonly Instrument Strings = new(
        -30,
        0.1f,
        "E3",
        (hz, length) =>
            Held(hz * 0.997f, length, brightness: 3, attack: 0.4f, release: 0.5f)
            + Held(hz * 1.003f, length, brightness: 4, attack: 0.5f, release: 0.6f) * 0.7f
    );

    /// <summary>Short, driving strokes of the bow.</summary>
    public static readonly Instrument Fiddles = new(
        -26,
        0.4f,
        "G3",
        (hz, length) => Held(hz, length * 0.55f, brightness: 6, attack: 0.015f, release: 0.08f)
    );

    /// <summary>
    /// With A1 as the lowest note, the root of Am lands on A1 but that of G on G2, almost an octave
    /// higher.
    /// </summary>
    public static readonly Instrument Bass = new(
        -20,
        0,
        "A1",
        (hz, length) =>
            Pluck(hz, 0.25f + length, brightness: 0.6f)
            + Held(hz, length * 0.8f, brightness: 3, attack: 0.02f, release: 0.1f, vibrato: 0) * 0.35f
    );

    /// <summary>
    /// The written length is ignored: X:6 sounds like X, and the count only delays the next stroke.
    /// A stroke plays the lowest note, here C2.
    /// </summary>
    public static readonly Instrument WarDrum = new(-18, 0, "C2", (hz, _) => Thump(hz, 0.45f));

    public static readonly Instrument HandDrum = new(
        -25,
        -0.3f,
        "D3",
        (hz, _) => Thump(hz, 0.18f) + Knock(hz * 2.3f, 0.06f) * 0.4f
    );

    public static readonly Instrument Snare = new(
        -27,
        0.2f,
        "G3",
        (hz, _) => Hiss(3200, 1800, 0.16f, q: 0.7f) + Knock(hz, 0.08f) * 0.7f
    );

    /// <summary>
    /// The pitch is ignored as well, yet the note name must stay readable, because Phrase parses it
    /// for each stroke.
    /// </summary>
    public static readonly Instrument Shaker = new(
        -37,
        0.55f,
        "C4",
        (_, _) => Hiss(6000, 7500, 0.08f, q: 1.5f, attack: 0.015f)
    );

    public static readonly Instrument Cymbal = new(
        -31,
        -0.35f,
        "C4",
        (_, _) => Hiss(6500, 4000, 2, q: 0.7f) + Clang(1450, 1.2f) * 0.25f
    );
}
