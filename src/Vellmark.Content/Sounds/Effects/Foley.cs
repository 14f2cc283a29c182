/*
 * Offers patches that the effect classes combine further, built from Synth's primitives and from
 * one another. Most take a pitch and derive their layers from it by ratio, so one recipe serves
 * large and small things alike. Delays and spans inside a patch add to those its caller applies.
 */
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>Small happenings that many sounds are put together from.</summary>
internal static class Foley
{
    public static Patch Coin(float hz) => Bell(hz, 0.22f) + Clang(hz * 1.5f, 0.07f) * 0.35f;

    public static Patch Bubble(float hz) => Glide(hz, hz * 2.2f, 0.07f, attack: 0.008f);

    /// <summary>
    /// The bubbles spread over the first 60 percent of the length: 0.108 s of the default 0.18,
    /// which leaves room for the last one's 0.07 s. A much shorter length would let them outlast
    /// the hiss.
    /// </summary>
    public static Patch Squelch(float hz, float length = 0.18f) =>
        Hiss(hz * 4, hz, length, q: 4).Trembling(45, 0.6f) * 0.6f
        + Bubble(hz * 0.7f).Scattered(3, over: length * 0.6f) * 0.6f;

    public static Patch Bowstring(float hz) =>
        Pluck(hz, 0.22f, brightness: 0.9f) + Swish(3200, 1400, 0.2f).At(0.01f) * 0.3f;

    /// <summary>Wood or rope under strain.</summary>
    public static Patch Creak(float hz, float length) => Cry(hz, hz * 1.5f, length, mouth: 900, rasp: 0.05f);

    public static Patch Splinters(float hz, int count, float over) =>
        Knock(hz, 0.08f).Scattered(count, over, spread: 0.45f, fade: 0.9f);

    public static Patch Chain(int links, float over) => Clang(2300, 0.06f).Scattered(links, over, spread: 0.2f);

    public static Patch Crackle(int sparks, float over) =>
        Hiss(3400, 2400, 0.015f).Scattered(sparks, over, spread: 0.5f);

    public static Patch Sparkle(float hz, int glints, float over) =>
        Bell(hz, 0.25f).Scattered(glints, over, spread: 0.35f, fade: 0.88f);

    /// <summary>
    /// The hiss falls from 14 times the pitch to 1.5 times, so 62 Hz sweeps from 868 down to 93,
    /// and it outlasts the thump.
    /// </summary>
    public static Patch Boom(float hz, float length) =>
        Thump(hz, length * 0.6f) + Hiss(hz * 14, hz * 1.5f, length, q: 0.7f) * 0.8f;

    /// <summary>
    /// The two snaps come at 0.06 and 0.105 s, after the swish has begun, so a caller timing an
    /// impact must count that lead.
    /// </summary>
    public static Patch Bite(float hz) =>
        Swish(hz, hz * 2.5f, 0.08f) * 0.5f
        + (Knock(hz, 0.05f) + Hiss(hz * 4, hz * 2, 0.06f) * 0.6f).Repeated(2, every: 0.045f, fade: 0.6f).At(0.06f);

    /// <summary>
    /// The twelve sparks do not depend on the length, so a shorter zap crackles more densely.
    /// </summary>
    public static Patch Zap(float hz, float length) =>
        Glide(hz, hz / 5, length).Trembling(70) * 0.6f + Crackle(12, length * 0.7f) * 0.5f;

    /// <summary>
    /// The cry slides through the given pitch instead of starting on it: 60 Hz goes from 75 to 42.
    /// </summary>
    public static Patch Growl(float hz, float length) =>
        Cry(hz * 1.25f, hz * 0.7f, length, mouth: 480, rasp: 0.5f).Trembling(31, 0.5f);

    /// <summary>
    /// The beat starts at 40 percent of the length and lasts half of it, ending before the swish
    /// does.
    /// </summary>
    public static Patch Wing(float hz, float length) =>
        Swish(hz, hz * 0.5f, length) + Thump(hz / 6, length / 2).At(length * 0.4f) * 0.25f;

    /// <summary>A loop of cart wheels, with so many bumps in the road.</summary>
    public static Patch Wheels(float hz, float loop, int bumps) =>
        Bed(hz, loop).Trembling(4 / loop, 0.4f) * 0.5f + Knock(hz * 1.8f, 0.07f).Scattered(bumps, loop) * 0.6f;

    /// <summary>A chord of horns over a drum.</summary>
    public static Patch Tutti(string notes, float length) =>
        Chord(notes, hz => Horn(hz, length)) + Thump(65, 0.5f) * 0.8f;
}
