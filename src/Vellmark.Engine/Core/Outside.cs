namespace Vellmark.Engine.Core;

/// <summary>Everything beyond the game that it reads or changes. Tests hand in their own.</summary>
public sealed record Outside
{
    public static Outside Current { get; internal set; } = null!;

    public required string DataFolder { get; init; }
    public required ILogSink Log { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int RandomSeed { get; init; }

    /// <summary>Unless the real ones are handed in, these are worked by script.</summary>
    public InputDevices Devices { get; init; } = new();

    /// <summary>Where sound goes; with none, sources only keep time.</summary>
    public SoundOutput? Speakers { get; init; }

    /// <summary>What the machine reports as its unique identifier; empty when it reports none.</summary>
    public string DeviceId { get; init; } = "";

    /// <summary>The language of the machine, in two letters.</summary>
    public string LanguageCode { get; init; } = "en";

    /// <summary>Carries web requests; with none, the machine counts as offline.</summary>
    public HttpMessageHandler? Web { get; init; }

    /// <summary>Shows a page in the player's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>
    /// What the disk throws instead of writing a file, or null while it takes it. Tests fill or lock a disk with it.
    /// </summary>
    public Func<string, Exception?> RefusedWrite { get; init; } = _ => null;

    /// <summary>Reads an environment variable.</summary>
    public Func<string, string?> Variable { get; init; } = _ => null;
}
