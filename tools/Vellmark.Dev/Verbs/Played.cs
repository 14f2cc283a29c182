using System.Diagnostics;

namespace Vellmark.Dev.Verbs;

/// <summary>
/// What one <c>./dev play</c> reported from a process of its own (a process holds one game): whether it passed, the
/// figures of its last line, and what it complained of.
/// </summary>
public sealed record Played(bool Passed, Dictionary<string, string> Figures, string Complaints, double Seconds)
{
    public string Figure(string name) => Figures.GetValueOrDefault(name, "");

    public static Played By(string scene, string[] passed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Run as `dotnet tool.dll`, the tool's own file comes first.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(PlayVerb).Assembly.Location);
        foreach (var argument in (string[])["play", scene, .. passed])
            start.ArgumentList.Add(argument);
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        var complaints = child.StandardError.ReadToEndAsync();
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        var figures = (lines.LastOrDefault() ?? "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new(child.ExitCode == 0, figures, complaints.Result.Trim(), clock.Elapsed.TotalSeconds);
    }
}
