namespace Vellmark.Dev.Benches;

/// <summary>
/// A named measurement. Declare one as a public static field of any class in this tool and <c>./dev bench</c> finds it.
/// </summary>
/// <param name="RunsFirst">It measures the whole process, so that nothing measured before it may have grown it.</param>
public sealed record Bench(string Name, Func<IEnumerable<Figure>> Measure, bool RunsFirst = false);

/// <summary>One result of a benchmark; its name ends in its unit.</summary>
public sealed record Figure(string Name, double Value, double? AtMost = null)
{
    public bool IsOverLimit => Value > AtMost;

    public override string ToString() =>
        $"{Name, -32}{Value, 10:0.###}{(AtMost == null ? "" : $"   at most {AtMost}")}{(IsOverLimit ? "   OVER" : "")}";
}
