/*
 * Holds interchangeable clips and picks one at random, or gives null when empty.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Variations of one sound.</summary>
public sealed class ClipArray(params SoundClip[] variations)
{
    public SoundClip[] clips = variations;

    public SoundClip? GetRandomClip() => clips.Length > 0 ? GlobalRandom.Pick(clips) : null;
}
