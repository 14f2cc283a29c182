namespace Vellmark.Content.Sounds;

/// <summary>Fits things with sources of sound effects, each on a child of its own.</summary>
public static class Speakers
{
    /// <summary>Heard from where it is, up to a little beyond the edge of the screen.</summary>
    public static SoundSource InWorld(SceneObject owner) =>
        owner
            .AddChild("Speaker")
            .Add(
                new SoundSource
                {
                    Group = GameMixer.Effects,
                    SpatialBlend = 1,
                    MinDistance = 6,
                    MaxDistance = 55,
                }
            );

    /// <summary>Heard the same from everywhere: for the hero and the interface.</summary>
    public static SoundSource Near(SceneObject owner) =>
        owner.AddChild("Speaker").Add(new SoundSource { Group = GameMixer.Effects });

    /// <summary>The canter that <see cref="PlayerCharacterAudio"/> fades in while the hero rides.</summary>
    public static SoundSource Hooves(SceneObject hero) =>
        hero.AddChild("Hooves")
            .Add(
                new SoundSource
                {
                    Group = GameMixer.Effects,
                    Clip = Ambience.Hooves,
                    Volume = 0.5f,
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
}
