namespace Vellmark.Dev.Shots;

/// <summary>
/// A named moment to photograph. Declare one, or a sequence of them, as a public static field or property of any
/// class in this tool and <c>./dev shot</c> finds it.
/// </summary>
/// <param name="Stage">Brings a fresh world to the moment. Nothing is drawn meanwhile, so minutes pass quickly.</param>
public sealed record Shot(string Name, Action<Sandbox> Stage)
{
    public Func<Sandbox> Begin { get; private init; } = () => new Sandbox();

    /// <summary>A shot in a sandbox of its own kind, such as one that has started the whole game.</summary>
    public static Shot In<T>(string name, Func<T> begin, Action<T> stage)
        where T : Sandbox => new(name, sandbox => stage((T)sandbox)) { Begin = begin };

    public static List<Shot> All() => [.. Declarations.Of<Shot>().OrderBy(shot => shot.Name)];
}
