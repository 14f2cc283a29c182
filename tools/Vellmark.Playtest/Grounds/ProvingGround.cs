namespace Vellmark.Playtest;

/// <summary>A level with a built castle and an open plot for every other kind of building. One step and one branch are disabled in it.</summary>
public static class ProvingGround
{
    private const string File = "ProvingGround.yaml";
    private const int Columns = 6;
    private const int Spacing = 26;

    public static readonly Level Level = new("Proving Ground", () => DataFiles.Parse(File, Text()));

    /// <summary>All but those that only come with another.</summary>
    public static IEnumerable<Building> Kinds =>
        Building
            .ByName.Values.Except(Building.ByName.Values.SelectMany(kind => kind.Annexes).Select(annex => annex.Kind))
            .OrderBy(kind => kind != Castles.Castle);

    private static string Text()
    {
        using var file = new StreamReader(typeof(ProvingGround).Assembly.GetManifestResourceStream(File)!);
        return string.Join('\n', [file.ReadToEnd(), "slots:", .. Kinds.Select(Line)]);
    }

    private static string Line(Building kind, int index)
    {
        var (row, column) = Math.DivRem(index + Columns / 2, Columns);
        var start =
            kind == Castles.Castle ? "built: [0]"
            : kind == Temples.Temple ? "level: 0, maxLevel: 3"
            : kind == Forges.RoyalForge ? "level: 0, without: [Quick Temper]"
            : "level: 0";
        return $"  {kind.Name}: {{ kind: {kind.Name}, at: [{(column - Columns / 2) * Spacing}, {row * Spacing}], {start} }}";
    }
}
