namespace Vellmark.Game.Presentation;

/// <summary>Keeps sounds that repeat from sounding alike.</summary>
public static class Pitches
{
    /// <summary>A random pitch at most <paramref name="variation"/> off the clip's own.</summary>
    public static float Around(float variation) => GlobalRandom.Range(1 - variation, 1 + variation);

    /// <summary>Plays one clip of a set once, at a varied pitch.</summary>
    public static void PlayVaried(
        this SoundSource source,
        ClipArray? set,
        float volume,
        float pitchVariation,
        int priority
    )
    {
        source.Priority = priority;
        source.Pitch = Around(pitchVariation);
        source.PlayOneShot(set?.GetRandomClip(), volume);
    }
}
