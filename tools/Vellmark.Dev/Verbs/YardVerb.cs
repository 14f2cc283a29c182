/*
 * Loads the yard scene in a sandbox with real devices and runs its world in the window until that
 * loop returns. The errors gathered on the way are then written out, and a single one makes the
 * verb fail.
 */
using System.CommandLine;

namespace Vellmark.Dev.Verbs;

/// <summary><c>./dev yard</c>: the test yard, live in a window.</summary>
public sealed class YardVerb() : Verb("yard", "Opens the test yard in a window, until that is closed.")
{
    protected override Outcome Run(ParseResult parsed)
    {
        using var window = new GameWindow(new(1280, 720));
        using var sandbox = new Sandbox(outside => outside with { Devices = new RealDevices() });
        Scenes.LoadNow(TestYard.Scene);
        window.Run(sandbox.World);

        var errors = sandbox.TakeErrors();
        errors.ForEach(Console.Error.WriteLine);
        return new(errors.Count == 0, ("frames", Time.Frame), ("errors", errors.Count));
    }
}
