/*
 * Composes the hero's sounds from layered patches, most of them a movement followed by a delayed
 * impact. Some and Only yield clip arrays while One yields a single clip, so the choice of
 * recorder also fixes the field's type. Short tunes made with Run carry the signals, and their
 * direction tells good news from bad.
 */
using static Vellmark.Content.Sounds.Foley;
using static Vellmark.Content.Sounds.Mastering;
using static Vellmark.Content.Sounds.Recording;
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>The hero's weapons, body and commands.</summary>
internal static class HeroSounds
{
    public static readonly ClipArray Sword = Some(
        Swish(900, 2800, 0.15f) * 0.8f + (Clang(1250, 0.22f) * 0.7f + Thump(160, 0.09f) * 0.6f).At(0.08f)
    );

    /// <summary>
    /// Compared with Sword, the clang is lower and rings for 0.6 s instead of 0.22, and a boom
    /// replaces the thump.
    /// </summary>
    public static readonly ClipArray SwordBigHit = Some(
        Swish(500, 2400, 0.14f) * 0.7f + (Clang(760, 0.6f) + Boom(80, 0.4f)).At(0.08f),
        Loud
    );

    public static readonly ClipArray Bow = Some(Bowstring(175) + Knock(520, 0.04f) * 0.3f);

    public static readonly ClipArray BowStab = Some(
        Swish(1700, 4200, 0.08f) * 0.6f + (Thump(150, 0.14f) + Clang(2100, 0.16f) * 0.5f).At(0.05f)
    );

    /// <summary>
    /// The swish falls and no impact follows, which is what tells a miss from BowStab.
    /// </summary>
    public static readonly ClipArray BowStabMiss = Some(Swish(2600, 900, 0.2f), Soft);

    /// <summary>
    /// Two dull knocks step down a semitone, the opposite of the rising AbilityReady.
    /// </summary>
    public static readonly ClipArray AbilityRefused = Only(Run("Eb3 D3", 0.09f, hz => Knock(hz, 0.12f)), Soft);

    /// <summary>
    /// The notes are 0.04 s apart, so all three have started by 0.08 s and ring on together.
    /// </summary>
    public static readonly ClipArray PerfectTiming = Only(
        Swish(2500, 6000, 0.1f) * 0.3f + Run("D6 A6 D7", 0.04f, hz => Bell(hz, 0.5f))
    );

    public static readonly ClipArray AbilityReady = Only(Run("A5 D6", 0.08f, hz => Bar(hz, 0.45f)), Soft);

    public static readonly ClipArray Spear = Some(
        Swish(1400, 3800, 0.11f) * 0.8f + (Knock(560, 0.09f) + Thump(180, 0.07f) * 0.5f).At(0.06f),
        Normal - 2
    );

    public static readonly ClipArray LightningWand = Some(Zap(2400, 0.22f), Normal - 2);

    /// <summary>
    /// The boom trails the zap by 0.03 s, and the echo wraps both.
    /// </summary>
    public static readonly ClipArray LightningStrike = Some(
        (Zap(3200, 0.3f) + Boom(75, 0.7f).At(0.03f) * 0.8f).Echoing(),
        Loud
    );

    /// <summary>
    /// Each voice starts an octave above its note and slides down to it. D and Ab lie a tritone
    /// apart, which keeps the chord uneasy.
    /// </summary>
    public static readonly ClipArray ShadowCodex = Some(
        Swish(2800, 1800, 0.09f) * 0.3f
            + Chord("D3 Ab3", hz => Glide(hz * 2, hz, 0.4f, attack: 0.06f)).Trembling(17, 0.6f).Echoing(0.5f),
        Normal - 2
    );

    public static readonly ClipArray Falchion = Some(Swish(700, 2200, 0.13f) + Clang(1750, 0.15f).At(0.07f) * 0.55f);

    /// <summary>
    /// The fourth click starts at 0.12 s and is over by 0.15, so the clang at 0.17 s closes the
    /// setting of the trap cleanly.
    /// </summary>
    public static readonly ClipArray TrapPlace = Some(
        Knock(1100, 0.03f).Repeated(4, every: 0.04f) * 0.6f + Clang(820, 0.16f).At(0.17f)
    );

    public static readonly ClipArray TrapHit = Some(Clang(690, 0.3f) + Bite(380) * 0.7f + Thump(130, 0.14f));

    public static readonly ClipArray PotionThrow = Some(
        Bell(2500, 0.12f) * 0.4f + Swish(700, 1700, 0.2f) * 0.6f + Bubble(480).Repeated(2, every: 0.07f) * 0.5f,
        Soft
    );

    public static readonly ClipArray PotionHit = Some(
        Clang(3100, 0.12f).Scattered(6, over: 0.12f, fade: 0.85f) + Squelch(520, 0.25f) * 0.7f,
        Normal - 2
    );

    /// <summary>
    /// Three stages overlap: one deep bubble at once, small ones from 0.06 s, and sparkles from
    /// 0.25 s.
    /// </summary>
    public static readonly ClipArray PotionActive = Some(
        Bubble(210)
            + Bubble(420).Scattered(9, over: 0.45f).At(0.06f) * 0.6f
            + Sparkle(1900, 5, over: 0.4f).At(0.25f) * 0.4f
    );

    public static readonly ClipArray AxeHit = Some(
        Swish(380, 1300, 0.18f) * 0.8f + (Thump(105) + Knock(250) * 0.7f + Clang(880, 0.18f) * 0.4f).At(0.11f)
    );

    /// <summary>
    /// The clang at 294 Hz is a D, an octave above the lowest horn, so metal and chord agree.
    /// </summary>
    public static readonly ClipArray AxeActive = Some(
        (Clang(294, 0.9f) + Thump(80, 0.3f) + Chord("D3 A3", hz => Horn(hz, 0.35f)) * 0.6f).Echoing(),
        Loud
    );

    public static readonly ClipArray BloodwandHit = Some(
        Glide(620, 190, 0.2f, attack: 0.03f) * 0.7f + Squelch(340),
        Normal - 2
    );

    /// <summary>
    /// Two thumps 0.2 s apart make a heartbeat, the second weaker, under a chord that takes 0.35 s
    /// to swell.
    /// </summary>
    public static readonly ClipArray BloodwandActive = Some(
        (
            Thump(62, 0.25f).Repeated(2, every: 0.2f, fade: 0.75f)
            + Chord("D3 F3 Ab3", hz => Held(hz, 0.45f, brightness: 4, attack: 0.35f, release: 0.3f)) * 0.6f
        ).Echoing(),
        Loud
    );

    /// <summary>
    /// The horns start at 0.1 s and step down every 0.2 s, so the last note enters at 0.5 s, when
    /// the boom has died away.
    /// </summary>
    public static readonly ClipArray Death = Only(
        (
            Boom(70, 0.5f) + Chain(6, over: 0.3f) * 0.3f + Run("A3 F3 D3", 0.2f, hz => Horn(hz, 0.22f)).At(0.1f) * 0.6f
        ).Echoing(1.2f),
        Loud
    );

    public static readonly ClipArray Damage = Some(
        Thump(125, 0.15f) + Clang(930, 0.13f) * 0.5f + Cry(165, 120, 0.15f).At(0.015f) * 0.5f
    );

    /// <summary>
    /// The sixth note starts at 0.35 s and is held for 0.9, so the tune sounds until 1.25 s. Weigh
    /// the tail again if notes are added.
    /// </summary>
    public static readonly SoundClip Revive = One(
        Swish(400, 3000, 0.6f) * 0.2f + Run("D4 A4 D5 F#5 A5 D6", 0.07f, hz => Pluck(hz, 0.9f)),
        tail: 1.2f
    );

    public static readonly ClipArray AddedUnitToCommanding = Only(Bar(784, 0.18f) + Knock(390, 0.04f) * 0.3f, Soft);

    /// <summary>
    /// Thumps and horn notes share the step of 0.1 s, so each note has its beat; change both
    /// numbers together.
    /// </summary>
    public static readonly ClipArray PlaceCommandingUnits = Only(
        Thump(110, 0.15f).Repeated(2, every: 0.1f) + Run("A3 D4", 0.1f, hz => Horn(hz, 0.11f)) * 0.6f
    );

    /// <summary>
    /// A fade above 1 makes the second stroke the stronger one.
    /// </summary>
    public static readonly ClipArray HoldPosition = Some(
        (Clang(540, 0.25f) * 0.7f + Thump(95)).Repeated(2, every: 0.14f, fade: 1.2f)
    );
}
