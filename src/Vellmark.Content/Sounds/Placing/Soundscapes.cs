namespace Vellmark.Content.Sounds;

/// <summary>The ambience and music of whole scenes.</summary>
public static class Soundscapes
{
    /// <summary>Birds by day, crickets and music by night, and a village that is heard as it grows.</summary>
    /// <param name="nightMusic">One of <see cref="Soundtrack.Nights"/>.</param>
    public static Template OfLevel(SoundClip nightMusic) =>
        new(
            "Soundscape",
            root =>
            {
                AddLoop(root, Ambience.Day, GameMixer.Day);
                AddLoop(root, Ambience.Night, GameMixer.Night);
                var village = AddLoop(root, Ambience.Village, GameMixer.Day, volume: 0.7f);
                root.Add(
                    new LevelAudio
                    {
                        managedCivAudioSources = [new() { audioSource = village, targetBuildingAmount = 14 }],
                    }
                );

                var music = root.AddChild("Music");
                var band = music.Add(new SoundSource { Loop = true, Group = GameMixer.Music });
                music.Add(new PriorityOverride { prio = 0 });
                music.Add(
                    new MusicManager
                    {
                        audioSource = band,
                        resumeableMusicClips = [nightMusic],
                        overrideVolumes = [new(nightMusic, 0.85f)],
                    }
                );
                music.Add(new ClipPreloader { clips = [nightMusic, Soundtrack.LastNight] });

                root.Add(
                    new AudioDayNightFader
                    {
                        mixer = GameMixer.Desk,
                        nightMusic = nightMusic,
                        finalNightMusic = Soundtrack.LastNight,
                        // The horn has the first word; then the last piece sets in with its crash.
                        transitionDelayInLastNight = 1.5f,
                        quickMusicFadeInLastNight = true,
                    }
                );
            }
        );

    /// <summary>For the title and the level select, which have no night.</summary>
    public static readonly Template OfTheRoad = new(
        "Soundscape",
        root =>
        {
            AddLoop(root, Ambience.Day, GameMixer.Environment, volume: 0.5f);
            AddLoop(root, Soundtrack.LevelSelect, GameMixer.Music, volume: 0.6f);
        }
    );

    private static SoundSource AddLoop(SceneObject root, SoundClip clip, MixerGroup group, float volume = 1) =>
        root.AddChild(clip.Name)
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Group = group,
                    Volume = volume,
                    Loop = true,
                    PlayOnEnable = true,
                    Priority = 0,
                }
            );
}
