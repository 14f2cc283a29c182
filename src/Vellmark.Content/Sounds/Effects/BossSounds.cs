/*
 * Builds three boss clips from low growls, booms and cries, with echo applied to each whole mix so
 * that its layers share one space.
 */
using static Vellmark.Content.Sounds.Foley;
using static Vellmark.Content.Sounds.Mastering;
using static Vellmark.Content.Sounds.Recording;
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>The voice of Dorizivov.</summary>
internal static class BossSounds
{
    /// <summary>
    /// The chord takes 0.9 s to swell, and the boom enters at 0.9 s to land on its peak; change
    /// both together.
    /// </summary>
    public static readonly ClipArray Appear = Some(
        (
            Chord("D2 A2 Eb3", hz => Held(hz, 1.5f, brightness: 7, attack: 0.9f, release: 0.6f))
            + (Boom(45, 1.5f) + Growl(60, 1.4f)).At(0.9f)
        ).Echoing(1.6f),
        Loud,
        count: 2
    );

    public static readonly ClipArray SpawnUnits = Some(
        (Growl(95, 0.6f) + Squelch(190, 0.5f).At(0.25f) + Thump(60, 0.4f).At(0.3f)).Echoing()
    );

    public static readonly ClipArray Scream = Some(
        (Cry(420, 170, 1.4f, mouth: 820, rasp: 0.45f).Trembling(19, 0.4f) + Growl(78, 1.5f)).Echoing(1.4f),
        Loud,
        count: 2
    );
}
