/*
 * Plays the proving ground level in a window with real devices until the window's loop returns,
 * then writes the errors that the match gathered to standard error; the verb succeeds if there
 * were none.
 */
using System.CommandLine;

namespace Vellmark.Dev.Verbs;

/// <summary><c>./dev prove</c>: the proving ground, live in a window.</summary>
public sealed class ProveVerb() : Verb("prove", "Opens the proving ground, where every building can be bought.")
{
    protected override Outcome Run(ParseResult parsed)
    {
        using var window = new GameWindow(new(1280, 720));
        using var match = TestMatch.In(ProvingGround.Level, outside => outside with { Devices = new RealDevices() });
        // One more than the number of item levels, set before the first frame runs.
        PerkManager.instance.level = Items.Levels.Count() + 1;
        window.Run(match.World);

        var errors = match.TakeErrors();
        errors.ForEach(Console.Error.WriteLine);
        return new(errors.Count == 0, ("frames", Time.Frame), ("errors", errors.Count));
    }
}
