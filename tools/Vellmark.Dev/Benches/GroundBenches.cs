/*
 * Measures path-finding crowds and the building of land in a bare sandbox. March fills one land
 * with moving figures and hands the sandbox to FrameCosts, while BuildMs times a single land from
 * its making to its first step.
 */
using System.Diagnostics;

namespace Vellmark.Dev.Benches;

/// <summary>The cost of land and navigation alone, before any rules.</summary>
public static class GroundBenches
{
    public static readonly Bench Agents = new(
        "agents",
        () =>
        {
            // Four times the figures would cost 4 times as much if the work grew in step with
            // them, and 16 times if each dealt with every other; the limit of 6 allows little more
            // than the former.
            var (normal, fourfold) = (March(400), March(1600));
            return
            [
                new("agents_step_mean_ms", normal.MeanMs, AtMost: 1),
                new("agents_step_p99_ms", normal.P99Ms),
                new("agents_alloc_bytes_per_frame", normal.BytesPerFrame, AtMost: 8),
                new("agents_4x_ratio", fourfold.MeanMs / normal.MeanMs, AtMost: 6),
            ];
        }
    );

    /// <summary>The slowest land of all, once the code is compiled.</summary>
    public static readonly Bench Lands = new(
        "land",
        () =>
            [
                new("land_first_build_ms", BuildMs("Barleymead")),
                new("land_build_ms", DataFiles.NamesIn("levels").Max(BuildMs), AtMost: 500),
            ]
    );

    /// <summary>Figures criss-cross Barleymead, each asking for a path once a second.</summary>
    private static FrameCosts March(int count)
    {
        using var sandbox = new Sandbox();
        var land = Land.Of("Barleymead");
        land.AddTo(Scenes.Active);
        for (var i = 0; i < count; i++)
        {
            var figure = Scenes.Active.Add("Figure", Anywhere());
            figure.Add(new PathRequester { graphMask = TestYard.Ground });
            figure.Add<AvoidanceAgent>();
            figure.Add(
                new Marcher
                {
                    body = figure.AddChild("Body"),
                    weapon = figure.AddChild("Weapon"),
                    goal = Anywhere(),
                }
            );
        }
        // These 30 seconds go unmeasured, since FrameCosts expects a world that is already warmed
        // up.
        sandbox.Run(seconds: 30);
        return FrameCosts.Of(sandbox, seconds: 30);

        // Picks a point within 80% of the land's extents and moves it to the nearest ground, so
        // starts and goals both lie on the graph.
        Vector3 Anywhere() =>
            Pathfinder.Nearest(
                (GlobalRandom.InsideUnitCircle * land.Bounds.Extents.XZ * 0.8f).AtHeight(),
                TestYard.Ground
            );
    }

    private static double BuildMs(string level)
    {
        using var sandbox = new Sandbox();
        // Started after the sandbox exists, so its set-up is not counted.
        var start = Stopwatch.GetTimestamp();
        Land.Of(level).AddTo(Scenes.Active);
        sandbox.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
