namespace Vellmark.Dev.Verbs;

/// <summary>How a verb ended: its exit code, and the name=value pairs of its last line.</summary>
public sealed record Outcome(bool Succeeded, params (string Name, object Value)[] Figures)
{
    public override string ToString() =>
        string.Join(' ', Figures.Select(figure => $"{figure.Name}={Text(figure.Value)}"));

    private static string Text(object value) => value is float or double ? $"{value:0.###}" : $"{value}";
}
