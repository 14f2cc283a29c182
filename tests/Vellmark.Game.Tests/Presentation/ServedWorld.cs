/*
 * Builds the world that the presentation tests run in. The constructor and Restart both end in
 * Serve, which sets up the player services with a few fixed text parameters and steps until they
 * have started.
 */
namespace Vellmark.Game.Tests.Presentation;

/// <summary>A world with the real sound, input, settings and text services and nothing else.</summary>
internal sealed class ServedWorld : Sandbox
{
    /// <summary>
    /// Counts sample frames, each of which takes two floats, so one step fills 1066 floats of the
    /// buffer.
    /// </summary>
    private const int FramesPerStep = 533;

    public ServedWorld(SoundOutput? speakers = null)
        : base(outside => outside with { Speakers = speakers }, typeof(SettingsManager).Assembly) => Serve();

    public override void Restart()
    {
        base.Restart();
        Serve();
    }

    public static SceneObject Place(Action<SceneObject> build) => new Template("Test", build).Instantiate();

    /// <summary>Runs on, and returns what the speakers gave meanwhile.</summary>
    public float[] Listen(float seconds)
    {
        var heard = new float[Maths.RoundToInt(seconds / FrameSeconds) * FramesPerStep * 2];
        for (var at = 0; at < heard.Length; at += FramesPerStep * 2)
        {
            // Each step comes before its slice is rendered, so a slice holds the sound of the
            // state just reached. Speakers must have been given to the constructor.
            Step();
            Outside.Current.Speakers!.Render(heard.AsSpan(at, FramesPerStep * 2));
        }
        return heard;
    }

    private void Serve()
    {
        PlayerServices
            .Quoting(() =>
                new()
                {
                    parameters =
                    {
                        ["Tower.range"] = "12",
                        ["Curse"] = "-5%",
                        ["Bow.cooldown"] = "0.50",
                    },
                }
            )
            .Instantiate();
        Step(3);
    }
}
