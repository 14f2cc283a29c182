/*
 * Builds its clip sets when the class is initialised. Some gives three takes of a footfall; Loops
 * gives two takes of a two-second cycle, with whatever rings past the end folded over the start.
 * Factors such as 0.25f only balance the layers, since mastering then scales the whole mix to the
 * loudness argument. Field names seed the dice, so renaming a field changes its sound.
 */
using static Vellmark.Content.Sounds.Foley;
using static Vellmark.Content.Sounds.Mastering;
using static Vellmark.Content.Sounds.Recording;
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>How units get about: loops for what rolls or flies, single footfalls for what hops.</summary>
internal static class StepSounds
{
    public static readonly ClipArray OnFoot = Some(Thump(150, 0.07f) + Hiss(1500, 900, 0.05f) * 0.25f, Soft - 7);

    public static readonly ClipArray GiantStep = Some(Thump(58, 0.4f) + Splinters(240, 3, over: 0.15f) * 0.2f);

    /// <summary>
    /// Twelve beats spaced 2 / 12 s apart fill the loop exactly, so the gap across the seam matches
    /// the others; change both twelves together.
    /// </summary>
    public static readonly ClipArray FlyingSmall = Loops(
        Wing(1100, 0.13f).Repeated(12, every: LoopLength / 12),
        Soft - 7
    );

    public static readonly ClipArray FlyingBig = Loops(Wing(420, 0.45f).Repeated(3, every: LoopLength / 3), Soft);

    public static readonly ClipArray FlyingWizard = Loops(
        Bed(900, LoopLength, q: 9, wander: 0.3f) * 0.5f + Bell(1760, 0.5f).Scattered(4, LoopLength) * 0.25f,
        Soft - 6
    );

    public static readonly ClipArray SiegeRoll = Loops(
        Wheels(130, LoopLength, bumps: 9) + Creak(45, 0.4f).Scattered(2, LoopLength) * 0.4f,
        Soft
    );

    public static readonly ClipArray RacerRoll = Loops(Wheels(300, LoopLength, bumps: 28), Soft - 4);

    public static readonly ClipArray SquishyBounce = Some(Glide(130, 290, 0.13f) + Squelch(380, 0.1f) * 0.4f, Soft - 5);

    public static readonly ClipArray ExploderRoll = Loops(
        Wheels(190, LoopLength, bumps: 14) + Bed(5200, LoopLength, q: 2) * 0.12f + Crackle(24, LoopLength) * 0.25f,
        Soft - 3
    );

    /// <summary>
    /// Fade is above 1, so the three hits grow: gains 1, 1.15 and 1.32.
    /// </summary>
    public static readonly ClipArray MonsterRiderGallop = Some(
        (Thump(115, 0.08f) + Knock(310, 0.05f) * 0.4f).Repeated(3, every: 0.07f, fade: 1.15f),
        Soft - 3
    );

    public static readonly ClipArray SlimeStep = Some(Squelch(300, 0.14f), Soft - 6);

    public static readonly ClipArray WindboatFly = Loops(
        Bed(380, LoopLength, wander: 0.4f) * 0.5f
            + Wing(650, 0.2f).Scattered(4, LoopLength) * 0.5f
            + Creak(55, 0.5f).Scattered(1, LoopLength) * 0.4f,
        Soft - 2
    );

    /// <summary>
    /// Each hiss starts 0.25 s after its thump, halfway to the next one at 0.5 s.
    /// </summary>
    public static readonly ClipArray SteamCastle = Loops(
        (Thump(62, 0.25f) + Clang(210, 0.2f) * 0.4f + Hiss(3800, 2400, 0.22f, attack: 0.03f).At(0.25f) * 0.3f).Repeated(
            4,
            every: LoopLength / 4
        )
            + Bed(110, LoopLength) * 0.2f
    );

    /// <summary>
    /// A whole number of waves brings each bed back to its starting pitch at the seam. Wandering
    /// 0.6 octaves takes the low one between about 172 and 394 Hz.
    /// </summary>
    public static readonly ClipArray Firestorm = Loops(
        Bed(260, LoopLength, wander: 0.6f, waves: 3) * 0.6f
            + Bed(1100, LoopLength, wander: 0.5f, waves: 2) * 0.2f
            + Crackle(30, LoopLength) * 0.5f,
        Soft
    );
}
