/*
 * Layers synthesised patches into the land's clips, each mastered at a level of its own. A loop
 * passes one length to its beds, its scattered calls and the mastering, so that the parts fill the
 * same span. The beds swell at a whole number divided by that length, such as 2 / LongLoop, which
 * completes its cycles at the seam. The bird and owl patches must stay above Day and Night,
 * because static fields are initialised in the order they are written.
 */
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>The sounds of the land itself. All but the thunder are loops.</summary>
public static class Ambience
{
    /// <summary>
    /// Day, Night and both crickets are measured by this, so changing it stretches the spacing of
    /// the chirps as well.
    /// </summary>
    private const float LongLoop = 24;
    /// <summary>
    /// Village trembles at 37 / ShortLoop, about 3.1 times a second; the whole 37 has to stay whole
    /// for the loop to close.
    /// </summary>
    private const float ShortLoop = 12;

    /// <summary>
    /// Notes of 0.07 s start every 0.11 s, leaving gaps of 0.04 s that keep the three apart.
    /// </summary>
    private static readonly Patch Chirp = Glide(3100, 4300, 0.07f, attack: 0.02f).Repeated(3, every: 0.11f);
    /// <summary>
    /// The falling note lasts 0.22 s and the rising one enters at 0.26 s, so they answer each other
    /// without overlapping.
    /// </summary>
    private static readonly Patch Warble =
        Glide(2500, 1900, 0.22f, attack: 0.06f).Trembling(28, 0.6f) + Glide(2200, 3000, 0.16f, attack: 0.05f).At(0.26f);
    /// <summary>
    /// Each note is 0.04 s long in a step of 0.055 s; a longer note would run the nine together.
    /// </summary>
    private static readonly Patch Trill = Glide(4600, 3900, 0.04f, attack: 0.012f)
        .Repeated(9, every: 0.055f, fade: 0.92f);
    /// <summary>
    /// A short hoot, 0.2 s of silence, then a longer one that sinks further, from 410 to 340 Hz.
    /// </summary>
    private static readonly Patch Owl =
        Glide(400, 370, 0.3f, attack: 0.08f) + Glide(410, 340, 0.7f, attack: 0.12f).At(0.5f);

    /// <summary>Wind in the leaves, and birds.</summary>
    public static readonly SoundClip Day = Mastering.WideLoop(
        "Day",
        LongLoop,
        Bed(420, LongLoop, wander: 0.6f, waves: 3).Trembling(2 / LongLoop, 0.55f) * 0.3f
            + Bed(2600, LongLoop, wander: 0.3f, waves: 5).Trembling(5 / LongLoop, 0.8f) * 0.05f
            + (
                Chirp.Scattered(7, LongLoop, 0.15f)
                + Warble.Scattered(4, LongLoop, 0.12f)
                + Trill.Scattered(3, LongLoop, 0.1f) * 0.6f
            ).Echoing(0.9f, 0.15f) * 0.4f,
        Mastering.Soft
    );

    /// <summary>Crickets, a low wind and an owl.</summary>
    public static readonly SoundClip Night = Mastering.WideLoop(
        "Night",
        LongLoop,
        Bed(230, LongLoop, wander: 0.4f, waves: 2).Trembling(3 / LongLoop, 0.5f) * 0.25f
            + Cricket(4300, chirps: 45) * 0.11f
            + Cricket(3750, chirps: 31) * 0.07f
            + Owl.Echoing(1.5f).Scattered(1, LongLoop, 0.05f) * 0.45f,
        Mastering.Soft
    );

    /// <summary>Hammers, saws and hens: a town that grows louder as it is built.</summary>
    public static readonly SoundClip Village = Mastering.Loop(
        "Village",
        ShortLoop,
        Bed(520, ShortLoop, q: 3, wander: 0.35f, waves: 29).Trembling(37 / ShortLoop, 0.6f) * 0.12f
            + (
                Knock(520).Repeated(4, every: 0.32f).Scattered(3, ShortLoop) * 0.5f
                + Clang(1250, 0.4f).Repeated(3, every: 0.5f).Scattered(1, ShortLoop, 0.05f) * 0.3f
                + Swish(1500, 2300, 0.3f).Repeated(6, every: 0.34f).Scattered(1, ShortLoop) * 0.12f
                + Cry(520, 640, 0.08f, mouth: 900).Repeated(4, every: 0.16f).Scattered(2, ShortLoop) * 0.15f
            ).Echoing(),
        Mastering.Soft
    );

    /// <summary>The hero's horse at a canter.</summary>
    public static readonly SoundClip Hooves = Mastering.Loop(
        "Hooves",
        8 * 0.42f,
        (Hoof(430) * 0.6f + Hoof(360).At(0.085f) * 0.75f + Hoof(300).At(0.18f)).Repeated(
            8,
            every: 0.42f,
            spread: 0.07f
        ),
        Mastering.Soft
    );

    /// <summary>
    /// A crack of half a second lies over a rumble of four, with eight shorter rolls scattered
    /// through the first 2.6 s. It is a single clip, mastered louder than the loops.
    /// </summary>
    public static readonly SoundClip Thunder = Mastering.Clip(
        "Thunder",
        (
            Hiss(2400, 300, 0.5f, q: 0.6f) * 0.7f
            + Hiss(170, 55, 4, attack: 0.12f)
            + Hiss(260, 80, 0.9f, attack: 0.05f).Scattered(8, over: 2.6f, fade: 0.82f)
        ).Echoing(1.5f),
        Mastering.Loud
    );

    /// <summary>
    /// PlayerServices joins this list to the sound library's for its clip preloader, so a new
    /// ambience has to be added here to be among them.
    /// </summary>
    public static IEnumerable<SoundClip> All => [Hooves, Day, Night, Village, Thunder];

    /// <summary>
    /// Four pulses make a chirp of roughly 0.14 s, and the interval is the loop divided by the
    /// number of chirps, so they fill it evenly: 45 give one every 0.53 s, 31 one every 0.77 s. The
    /// two counts share no factor, which keeps the crickets from falling into step within the loop.
    /// The count must not be zero.
    /// </summary>
    private static Patch Cricket(float hz, int chirps) =>
        Glide(hz, hz * 0.98f, 0.03f, attack: 0.01f)
            .Repeated(4, every: 0.036f, spread: 0)
            .Repeated(chirps, every: LongLoop / chirps, spread: 0.01f);

    /// <summary>
    /// The thump sits 3.5 times below the knock, so a hoof at 430 Hz has its weight near 123 Hz and
    /// the pair moves together.
    /// </summary>
    private static Patch Hoof(float hz) => Knock(hz, 0.07f) * 0.6f + Thump(hz / 3.5f, 0.09f);
}
