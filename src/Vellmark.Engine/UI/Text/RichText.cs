using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellmark.Engine.UI;

/// <summary>
/// Splits marked-up text into runs. It knows the tags style, color, size, font, voffset, b, i, br and sprite, in any
/// case, with quoted or bare values. A tag may stay open or be closed once too often; angle brackets that are no
/// tag are text.
/// </summary>
public static partial class RichText
{
    public static List<TextRun> Parse(string markup, TextLook baseLook)
    {
        var runs = new List<TextRun>();
        var open = new List<(string Tag, TextStyle Style)>();
        var look = baseLook;
        var read = 0;
        for (var tag = AnyTag().Match(markup); tag.Success; tag = tag.NextMatch())
        {
            AddText(markup[read..tag.Index]);
            read = tag.Index + tag.Length;
            Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["closing"].Success, tag.Groups["rest"].Value);
        }
        AddText(markup[read..]);
        return runs;

        void AddText(string text)
        {
            if (text.Length > 0)
                runs.Add(new TextRun(text, look));
        }

        void Apply(string name, bool closing, string rest)
        {
            if (name == "br")
                AddText("\n");
            else if (name == "sprite")
                AddSprite(runs, rest, look);
            else if (!closing)
                open.Add((name, StyleOf(name, Unquote(rest.TrimStart('=', ' ')), look)));
            else if (open.FindLastIndex(entry => entry.Tag == name) is >= 0 and var innermost)
                open.RemoveAt(innermost);
            look = open.Aggregate(baseLook, (outer, entry) => outer.With(entry.Style));
        }
    }

    /// <summary>The text as a reader sees it, without tags and sprites.</summary>
    public static string Plain(string markup) => AnyTag().Replace(markup, "");

    private static TextStyle StyleOf(string tag, string value, TextLook look) =>
        tag switch
        {
            "style" => TextStyle.Named.GetValueOrDefault(value, TextStyle.Unchanged),
            "color" => new() { Color = ParseColor(value) },
            "size" => new() { Size = ParseLength(value, look.Size) },
            "voffset" => new() { Rise = ParseLength(value, look.Size) / look.Size },
            "font" => new() { Typeface = Typeface.Named(value) },
            "b" => new() { Typeface = Typeface.Bold },
            _ => new() { Italic = true },
        };

    /// <summary>A sprite keeps its own colours unless its tag names one. An unknown sprite is left out.</summary>
    private static void AddSprite(List<TextRun> runs, string attributes, TextLook look)
    {
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (Match attribute in Attribute().Matches(attributes))
            values[attribute.Groups["key"].Value] = Unquote(attribute.Groups["value"].Value);

        var sheet = values.GetValueOrDefault("", SpriteSheet.DefaultName);
        if (SpriteSheet.Named(sheet)?.Find(values.GetValueOrDefault("name", "")) is { } sprite)
        {
            var tint = ParseColor(values.GetValueOrDefault("color", "")) ?? Color.White;
            runs.Add(new TextRun("", look with { Color = tint }, sprite));
        }
    }

    private static string Unquote(string value) => value.Trim().Trim('"');

    private static Color? ParseColor(string value) =>
        HexColor().IsMatch(value) ? Color.From(Channels(Convert.FromHexString(value.TrimStart('#')))) : null;

    private static Vector4 Channels(byte[] bytes) =>
        new Vector4(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue) / byte.MaxValue;

    /// <summary>Canvas units, from "24", "1.5em" or "80%".</summary>
    private static float? ParseLength(string value, float em)
    {
        var (digits, unit) =
            value.EndsWith("em", StringComparison.OrdinalIgnoreCase) ? (value[..^2], em)
            : value.EndsWith('%') ? (value[..^1], em / 100f)
            : (value, 1f);
        return float.TryParse(digits, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number * unit
            : null;
    }

    [GeneratedRegex(
        @"<(?<closing>/)?(?<name>style|color|size|font|voffset|sprite|br|b|i)(?<rest>[ =][^<>]*)?>",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex AnyTag();

    /// <summary>A bare value may hold blanks: it runs up to the next "key=".</summary>
    [GeneratedRegex(@"(?<key>\w*)=(?<value>""[^""]*""|.*?(?=\s+\w+=|$))")]
    private static partial Regex Attribute();

    [GeneratedRegex("^#?([0-9a-fA-F]{6}|[0-9a-fA-F]{8})$")]
    private static partial Regex HexColor();
}
