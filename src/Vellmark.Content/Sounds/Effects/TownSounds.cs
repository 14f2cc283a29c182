/*
 * Composes single clips when the class is initialised. One renders variant 0, which mastering does
 * not detune, so the notes of a Run or Chord keep their written pitch; a tail lengthens the clip
 * to let its echo die away. Delays given to At are matched by hand to the steps of a Run, so a
 * change of pace means moving them too.
 */
using static Vellmark.Content.Sounds.Foley;
using static Vellmark.Content.Sounds.Mastering;
using static Vellmark.Content.Sounds.Recording;
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>Building, paying and the turn of the night.</summary>
internal static class TownSounds
{
    /// <summary>
    /// The horn notes start at 0, 0.16 and 0.32 s, so the tutti at 0.48 s lands on the next step.
    /// </summary>
    public static readonly SoundClip NightSurvived = One(
        Run("A3 D4 F#4", 0.16f, hz => Horn(hz, 0.15f)) * 0.7f
            + Tutti("D4 F#4 A4", 0.9f).At(0.48f)
            + Run("D5 F#5 A5 D6", 0.09f, hz => Bell(hz, 1.3f)).At(0.5f) * 0.4f,
        Loud,
        tail: 1.5f
    );

    public static readonly SoundClip BuildingRepair = One(
        Knock(420).Repeated(3, every: 0.11f) + Run("D5 A5 D6", 0.08f, hz => Bar(hz)).At(0.33f) * 0.6f,
        tail: 0.6f
    );

    public static readonly SoundClip CoinslotFill = One(Coin(1175) + Knock(390, 0.05f) * 0.5f, Soft);

    /// <summary>
    /// The bell enters with the third coin note, at 2 * 0.05 = 0.1 s.
    /// </summary>
    public static readonly SoundClip LastCoinslotFill = One(
        Run("A5 D6 A6", 0.05f, Coin) + Bell(587, 0.6f).At(0.1f) * 0.6f
    );

    public static readonly SoundClip CoinslotInteractionStart = One(
        Knock(330) + Coin(1900).Scattered(3, over: 0.1f) * 0.25f,
        Soft
    );

    /// <summary>
    /// Held adds its release to its length, so this lasts 2.4 + 0.4 = 2.8 s. The trembling moves
    /// the gain between 0.65 and 1.
    /// </summary>
    public static readonly SoundClip PayBackground = One(
        Chord("D4 A4 D5", hz => Held(hz, 2.4f, brightness: 1.5f, attack: 0.3f, release: 0.4f)).Trembling(11, 0.35f)
    );

    public static readonly SoundClip BuildingBuild = One(
        Thump(75, 0.35f)
            + Splinters(380, 5, over: 0.25f) * 0.7f
            + Run("D4 A4", 0.1f, hz => Bar(hz, 0.5f)).At(0.15f) * 0.6f,
        Loud,
        tail: 0.5f
    );

    public static readonly SoundClip BuildingUpgrade = One(
        Thump(85, 0.3f)
            + Splinters(460, 4, over: 0.2f) * 0.6f
            + Run("D5 F#5 A5 D6", 0.07f, hz => Bell(hz, 0.7f)).At(0.12f) * 0.5f,
        Loud,
        tail: 0.7f
    );

    /// <summary>A bell tolled twice a minor third apart, over a knock at the gate: the castle is struck.</summary>
    public static readonly SoundClip CastleStruck = One(
        Run("E5 C5 E5 C5", 0.17f, hz => Bell(hz, 0.9f)) * 0.8f + Knock(210).Repeated(2, every: 0.34f) * 0.6f,
        Loud,
        tail: 1f
    );

    /// <summary>
    /// The noise sweeps up while the tone falls, and peaks later: at 0.45 * 0.4 = 0.18 s against
    /// 0.08 s.
    /// </summary>
    public static readonly SoundClip EnemySpawn = One(
        Swish(160, 520, 0.4f) * 0.7f + Glide(150, 65, 0.35f, attack: 0.08f),
        Soft - 3
    );
}
