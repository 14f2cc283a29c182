using System.Runtime.CompilerServices;
using static Vellmark.Content.Sounds.Mastering;

namespace Vellmark.Content.Sounds;

/// <summary>Makes the clips of a sound effect from its patch, and names them after the field that holds them.</summary>
internal static class Recording
{
    /// <summary>Seconds that the loop of a rolling or flying unit lasts.</summary>
    public const float LoopLength = 2;

    /// <param name="tail">Seconds for which it rings on in a hall.</param>
    public static SoundClip One(
        Patch patch,
        float loudness = Normal,
        float tail = 0,
        [CallerMemberName] string name = ""
    ) => Clip(name, tail > 0 ? patch.Echoing(tail) : patch, loudness);

    public static SoundClip OneLoop(
        float length,
        Patch patch,
        float loudness = Normal,
        [CallerMemberName] string name = ""
    ) => Loop(name, length, patch, loudness);

    /// <summary>Several takes, each a little off the others in pitch and grain.</summary>
    public static ClipArray Some(
        Patch patch,
        float loudness = Normal,
        int count = 3,
        [CallerMemberName] string name = ""
    ) => new([.. Enumerable.Range(0, count).Select(variant => Clip(name, patch, loudness, variant))]);

    /// <summary>A set of one take, for a tuned sound that has to stay in key.</summary>
    public static ClipArray Only(Patch patch, float loudness = Normal, [CallerMemberName] string name = "") =>
        Some(patch, loudness, count: 1, name);

    public static ClipArray Loops(Patch patch, float loudness = Normal, [CallerMemberName] string name = "") =>
        new([.. Enumerable.Range(0, 2).Select(variant => Loop(name, LoopLength, patch, loudness, variant))]);
}
