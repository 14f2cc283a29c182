/*
 * Collects problems from every level and then from a running game, prints them, and fails if there
 * are any. One Inventory passes through all the steps, and the lists of unused components are
 * drawn from its types, so they must come after the level checks and the game.
 */
using System.CommandLine;

namespace Vellmark.Dev.Verbs;

/// <summary><c>./dev check</c>: loads all the content and reports what is wrong with it.</summary>
public sealed class CheckVerb()
    : Verb("check", "Loads all content and reports what is missing, unbound, doubled, unreachable or unused.")
{
    protected override Outcome Run(ParseResult parsed)
    {
        var inventory = new Inventory();
        string[] problems =
        [
            .. Level.All.SelectMany(level => LevelCheck.Of(level, inventory)),
            .. CheckTheRest(inventory),
            .. UnusedComponents
                .WronglyListed(inventory.Types)
                .Select(type => $"{type.Name} is listed as having no place in the game, but it has one."),
        ];
        var unused = UnusedComponents.Besides(inventory.Types);

        foreach (var problem in problems.Distinct())
            Console.WriteLine(problem);
        foreach (var (type, reason) in UnusedComponents.WithoutUse.OrderBy(entry => entry.Key.Name))
            Console.WriteLine($"No place by design: {type.Name}. {reason}");
        if (unused.Count > 0)
            Console.WriteLine($"On no template and in no scene: {string.Join(", ", unused.Select(type => type.Name))}");
        // Unused types are counted and printed, but only problems fail the check.
        return new(problems.Length == 0, ("problems", problems.Distinct().Count()), ("unused", unused.Count));
    }

    /// <summary>Starts the game as a player does, and looks at all that it can load or make.</summary>
    private static List<string> CheckTheRest(Inventory inventory)
    {
        using var game = new TestGame();
        Launch.Edition();
        // Looks once a second, as components may come and go while the game runs.
        for (var second = 0; second < 10; second++)
        {
            game.Run(seconds: 1);
            inventory.NoteLiveComponents();
        }
        inventory.TakeStock();
        // The spreads copy everything into the list before the game is disposed, and errors are
        // taken last, after both checks have run.
        return [.. BindingCheck.Of(inventory), .. TextCheck.Of(inventory), .. game.TakeErrors()];
    }
}
