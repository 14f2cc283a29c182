namespace Vellmark.Engine.UI;

/// <summary>What a tag changes about the text inside it. Whatever is left null stays as it was outside.</summary>
public sealed record TextStyle
{
    /// <summary>The styles that a <c>style</c> tag can name, in any case.</summary>
    public static Dictionary<string, TextStyle> Named { get; } = new(StringComparer.OrdinalIgnoreCase);

    internal static readonly TextStyle Unchanged = new();

    public Typeface? Typeface { get; init; }
    public Color? Color { get; init; }

    /// <summary>In canvas units.</summary>
    public float? Size { get; init; }

    /// <summary>Multiplies the size.</summary>
    public float? Scale { get; init; }

    /// <summary>Ems above the baseline.</summary>
    public float? Rise { get; init; }

    /// <summary>Extra ems after each letter.</summary>
    public float? LetterSpacing { get; init; }

    public bool? Italic { get; init; }
    public bool? Capitals { get; init; }
}
