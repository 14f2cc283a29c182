using System.CommandLine;

namespace Vellmark.Dev.Verbs;

/// <summary>A verb of <c>./dev</c>. Every subclass is found by itself, and adds its options in its constructor.</summary>
public abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description) =>
        SetAction(parsed =>
        {
            var outcome = TryRun(parsed);
            Console.WriteLine(outcome);
            return outcome.Succeeded ? 0 : 1;
        });

    public static IEnumerable<Verb> All() =>
        typeof(Verb)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
            .Select(type => (Verb)Activator.CreateInstance(type)!)
            .OrderBy(verb => verb.Name);

    protected abstract Outcome Run(ParseResult parsed);

    /// <summary>A mistake in the arguments or in a data file gets one line, and no stack.</summary>
    private Outcome TryRun(ParseResult parsed)
    {
        try
        {
            return Run(parsed);
        }
        catch (Exception error) when (error.GetBaseException() is DataException or UsageException)
        {
            Console.Error.WriteLine(error.GetBaseException().Message);
            return new(false, ("problems", 1));
        }
    }
}
