/*
 * Composes the sounds of menus, scores and fanfares from Synth and Foley patches. Quick feedback
 * is mostly kept at Soft or below it, while fanfares use levels around Loud and are given a tail.
 * Longer pieces are timed by hand: a Run of notes leads into chords placed with At, so a change in
 * the number or step of the notes means moving the chords behind it.
 */
using static Vellmark.Content.Sounds.Foley;
using static Vellmark.Content.Sounds.Mastering;
using static Vellmark.Content.Sounds.Recording;
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>Buttons, scores and fanfares. The tuned ones keep to D, so that they agree when they meet.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The lowest level in the class, 5 under Soft.
    /// </summary>
    public static readonly ClipArray ButtonSelect = Some(Knock(740, 0.06f), Soft - 5);

    public static readonly ClipArray ButtonApply = Only(
        Knock(370, 0.06f) * 0.6f + Run("D5 A5", 0.045f, hz => Bar(hz, 0.2f)),
        Soft
    );

    /// <summary>
    /// The third note comes at 0.1 s and the bell, a D at 1175 Hz, at 0.15 s, so it continues the
    /// climb as a fourth step.
    /// </summary>
    public static readonly ClipArray ButtonApplyHero = Only(
        (
            Thump(100) * 0.7f + Run("D4 A4 D5", 0.05f, hz => Pluck(hz, 0.6f)) + Bell(1175, 0.7f).At(0.15f) * 0.4f
        ).Echoing()
    );

    public static readonly ClipArray CoinCollect = Some(Coin(1568) * 0.7f + Coin(2093).At(0.05f), Soft - 2);

    /// <summary>
    /// The twelfth beat falls at 0.935 s, just as the held D ends its swell of 0.9 s, so drum and
    /// tone peak together.
    /// </summary>
    public static readonly SoundClip NightCallStart = One(
        Thump(73, 0.16f).Repeated(12, every: 0.085f, fade: 1.1f) * 0.3f
            + Held(147, 1, brightness: 3, attack: 0.9f, release: 0.2f) * 0.4f,
        Normal - 2
    );

    /// <summary>
    /// The first horn stops at 0.35 s and the chord enters at 0.36 s, which leaves a short breath
    /// between them.
    /// </summary>
    public static readonly SoundClip NightCallComplete = One(
        Boom(55, 0.8f) * 0.7f + Horn(147, 0.35f) + Chord("D3 A3", hz => Horn(hz, 1.3f)).At(0.36f) * 1.6f,
        Loud,
        tail: 2
    );

    /// <summary>
    /// The four pickup notes end by 0.57 s, ahead of the first chord at 0.6. Chords then come every
    /// 0.45 s, the first two held for 0.4 so they stay separate, and the bells climb over the last.
    /// </summary>
    public static readonly SoundClip Victory = One(
        Run("A3 A3 D4 F#4", 0.15f, hz => Horn(hz, 0.12f)) * 0.7f
            + Tutti("D4 G4 B4", 0.4f).At(0.6f)
            + Tutti("E4 A4 C#5", 0.4f).At(1.05f)
            + (Tutti("D3 F#4 A4 D5", 1.4f) + Run("D5 F#5 A5 D6 F#6", 0.08f, hz => Bell(hz, 1.5f)) * 0.35f).At(1.5f),
        Loud,
        tail: 2
    );

    /// <summary>
    /// Chords of 0.6 s fall every 0.7 s, slower than in Victory, and end on D minor.
    /// </summary>
    public static readonly SoundClip Defeat = One(
        Tutti("D3 F3 A3", 0.6f)
            + Tutti("D3 G3 Bb3", 0.6f).At(0.7f)
            + Tutti("C#3 E3 A3", 0.6f).At(1.4f)
            + (Tutti("D2 D3 F3", 1.5f) + Bell(147, 2.5f) * 0.6f).At(2.1f),
        Loud - 2,
        tail: 2
    );

    public static readonly SoundClip PointLockInMinor = One(Knock(440) + Bell(880, 0.3f) * 0.6f, Normal - 2);

    public static readonly SoundClip PointLockInMajor = One(
        Thump(90, 0.3f) + Chord("D5 A5 D6", hz => Bell(hz, 0.9f)),
        tail: 0.8f
    );

    /// <summary>
    /// With B and C this spells a D major chord, D, F# and A, so the three build upward when played
    /// in order.
    /// </summary>
    public static readonly SoundClip PointScreenBuildA = One(PopIn("D4"), Normal - 2);

    public static readonly SoundClip PointScreenBuildB = One(PopIn("F#4"), Normal - 2);

    public static readonly SoundClip PointScreenBuildC = One(PopIn("A4"), Normal - 2);

    public static readonly SoundClip PointFillStart = One(
        Swish(600, 2600, 0.25f) * 0.3f + Run("D5 E5 F#5 A5", 0.04f, hz => Bar(hz, 0.15f)),
        Soft
    );

    /// <summary>
    /// Sixteen ticks a sixteenth of a second apart fill the one-second loop exactly, so it repeats
    /// without a gap. The f matters: 1 / 16 in integers would be zero.
    /// </summary>
    public static readonly SoundClip PointFill = OneLoop(1, Bar(1175, 0.07f).Repeated(16, every: 1 / 16f), Soft - 2);

    /// <summary>
    /// The seventh note starts at 6 x 0.085 = 0.51 s, the very moment the chord and sparkles enter.
    /// </summary>
    public static readonly SoundClip NewHighscore = One(
        Run("A4 D5 F#5 A5 F#5 A5 D6", 0.085f, hz => Bell(hz, 0.8f))
            + (Tutti("D4 F#4 A4", 0.5f) * 0.7f + Sparkle(2800, 7, over: 0.6f) * 0.3f).At(0.51f),
        Loud,
        tail: 1.3f
    );

    /// <summary>
    /// The last plucked note starts at 0.3 s, and the chord waits until 0.38 s.
    /// </summary>
    public static readonly SoundClip LevelUp = One(
        Run("D4 F#4 A4 D5 F#5 A5", 0.06f, hz => Pluck(hz, 0.7f))
            + (Tutti("A3 D4 F#4 D5", 0.7f) * 0.8f + Bell(1175, 1.3f) * 0.5f).At(0.38f),
        Loud,
        tail: 1.3f
    );

    public static readonly SoundClip ShowWaveCount = One(
        Swish(300, 1400, 0.25f) * 0.3f + (Thump(73, 0.5f) + Bell(294, 1.1f) * 0.6f).At(0.12f),
        tail: 1
    );

    /// <summary>
    /// The swish falls where ShowWaveCount's rises, so the pair sounds like opening and closing.
    /// </summary>
    public static readonly SoundClip CloseWaveCount = One(
        Swish(1400, 400, 0.25f) + Knock(294).At(0.18f) * 0.5f,
        Soft - 4
    );

    public static readonly SoundClip ShowTooltip = One(
        Swish(1500, 3000, 0.08f) * 0.4f + Bar(880, 0.12f).At(0.03f),
        Soft
    );

    /// <summary>
    /// The bubble starts an octave under the note and the bell rings an octave over it. For D4,
    /// near 294 Hz, the bubble rises from 147 to about 323 Hz, passing the bar's pitch on its way.
    /// </summary>
    private static Patch PopIn(string note) =>
        Bubble(Pitch.Hz(note) / 2) * 0.5f + Bar(Pitch.Hz(note), 0.35f) + Bell(Pitch.Hz(note) * 2, 0.3f) * 0.3f;
}
