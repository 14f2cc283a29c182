namespace Vellmark.Content.Sounds;

/// <summary>The game's music. A piece is played into memory the first time that it is heard.</summary>
public static class Soundtrack
{
    /// <summary>A level picks one of these for all its nights but the last.</summary>
    public static readonly IReadOnlyList<SoundClip> Nights =
    [
        TorchesOnTheWall.Score.ToClip(),
        RidersInTheBarley.Score.ToClip(),
        MistOverTheMoat.Score.ToClip(),
    ];

    public static readonly SoundClip LastNight = TheLastGate.Score.ToClip();

    public static readonly SoundClip LevelSelect = TheOpenRoad.Score.ToClip();

    public static IEnumerable<SoundClip> All => [.. Nights, LastNight, LevelSelect];
}
