using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellmark.Dev.Benches;

/// <summary>How soon the real program shows itself, and what memory the game keeps as levels come and go.</summary>
public static partial class StartupBenches
{
    private const int Starts = 3,
        Loads = 50;

    /// <summary>From the process's start to its first frame on screen, with a fresh data folder; the best of three.</summary>
    public static readonly Bench FirstFrame = new(
        "startup",
        () => [new("first_frame_ms", Enumerable.Range(0, Starts).Min(_ => FirstFrameMs()), AtMost: 1500)]
    );

    /// <summary>
    /// The largest map loaded again and again in one game: what stays behind must not grow. The peak is the process's,
    /// which a drawing in the software rasteriser or the crowd of four times the fighters would raise for good.
    /// </summary>
    public static readonly Bench Memory = new(
        "memory",
        () =>
        {
            var largest = Level.All.MaxBy(level => level.Plan.Slots.Count)!;
            using var match = TestMatch.In(largest);
            var settled = 0L;
            for (var load = 1; load <= Loads; load++)
            {
                SceneTransitionManager.instance.RestartCurrentLevel();
                match.AwaitScene();
                if (load == 5)
                    settled = GC.GetTotalMemory(forceFullCollection: true);
            }
            var growth = GC.GetTotalMemory(forceFullCollection: true) - settled;
            return
            [
                new($"heap_growth_over_{Loads}_loads_mb", Math.Max(0, growth) / 1e6, AtMost: 5),
                new("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, AtMost: 500),
            ];
        },
        RunsFirst: true
    );

    private static double FirstFrameMs()
    {
        var data = Directory.CreateTempSubdirectory("vellmark-start-").FullName;
        using var screen = VirtualScreen.StartIfNeeded(new(1280, 720));
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["VELLMARK_DATA"] = data;
        if (screen != null)
            start.Environment["DISPLAY"] = screen.Display;
        using var game = Process.Start(start)!;
        try
        {
            var log = Path.Combine(data, DataFolder.SystemFolder, "log.txt");
            for (var waited = 0; waited < 600 && !game.HasExited; waited++)
            {
                if (File.Exists(log) && FirstFrameLine().Match(File.ReadAllText(log)) is { Success: true } shown)
                    return double.Parse(shown.Groups[1].Value, CultureInfo.InvariantCulture);
                Thread.Sleep(50);
            }
            throw new InvalidOperationException($"The game showed no frame within half a minute; see {log}.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The program of the same build, beside this tool's own output.</summary>
    private static string Program =>
        Path.GetFullPath(
            Path.Combine(
                AppContext.BaseDirectory,
                "..",
                "..",
                "Vellmark.Desktop",
                Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)),
                OperatingSystem.IsWindows() ? "Vellmark.Desktop.exe" : "Vellmark.Desktop"
            )
        );

    [GeneratedRegex(@"The first frame was shown (\d+) ms after the start")]
    private static partial Regex FirstFrameLine();
}
