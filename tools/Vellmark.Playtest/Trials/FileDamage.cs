using System.Text;
using System.Text.RegularExpressions;

namespace Vellmark.Playtest;

/// <summary>
/// Turns one sound file into many damaged ones, the same on every run: cut short, with bytes flipped, spans lost,
/// doubled or repeated until the file is megabytes long, and values of the wrong type or out of any sensible range.
/// </summary>
public static partial class FileDamage
{
    /// <summary>How many versions of each file the tests try; set VELLMARK_DAMAGE_CASES for a longer search.</summary>
    public static int Cases =>
        int.TryParse(Environment.GetEnvironmentVariable("VELLMARK_DAMAGE_CASES"), out var cases) ? cases : 120;

    private static readonly string[] Strangers =
    [
        "",
        "-1",
        "0",
        "2147483648",
        "-2147483649",
        "99999999999999999999",
        "1e39",
        "NaN",
        "Infinity",
        "-Infinity",
        "0.5",
        "true",
        "null",
        "\"\"",
        "\"x\"",
        "[]",
        "{}",
        "[1,2",
        "\u0000",
        "\uFFFD",
        "Level",
        "Perk Level",
        new string('9', 400),
    ];

    public static IEnumerable<string> Of(string sound, int seed, int? count = null)
    {
        var random = new Random(seed);
        for (var i = 0; i < (count ?? Cases); i++)
        {
            var damaged = sound;
            for (var harm = random.Next(1, 4); harm > 0; harm--)
                damaged = Harm(damaged, random);
            yield return damaged;
        }
    }

    /// <summary>
    /// The text once for each number, word, flag or list in it, with that one value of another type, in the order they
    /// stand: what damage to one field does, field by field.
    /// </summary>
    public static IEnumerable<string> ValueByValue(string sound)
    {
        // Names are no values: a text that a colon follows is passed by.
        var values = Value()
            .Matches(sound)
            .Where(value => !sound.AsSpan(value.Index + value.Length).TrimStart().StartsWith(":"))
            .ToList();
        for (var i = 0; i < values.Count; i++)
        {
            var value = values[i];
            var other = value.Value.StartsWith('"') ? OtherThanText[i % OtherThanText.Length] : "\"str\"";
            yield return sound[..value.Index] + other + sound[(value.Index + value.Length)..];
        }
    }

    private static readonly string[] OtherThanText = ["5", "{}", "[\"x\"]", "true", "null", "-2147483649"];

    private static string Harm(string text, Random random)
    {
        if (text.Length == 0)
            return Pick(Strangers, random);
        var (at, span) = (random.Next(text.Length), random.Next(1, Math.Min(text.Length, 40) + 1));
        span = Math.Min(span, text.Length - at);
        return random.Next(8) switch
        {
            7 => text.Insert(
                at,
                string.Concat(Enumerable.Repeat(text.Substring(at, span), random.Next(1_000, 50_000)))
            ),
            0 => text[..at],
            1 => text[..at] + (char)random.Next(0, 0x80) + text[(at + 1)..],
            2 => text.Remove(at, span),
            3 => text.Insert(at, text.Substring(at, span)),
            4 => Retype(text, random),
            5 => text.Insert(at, Pick(Strangers, random)),
            _ => Encoding.UTF8.GetString(Flip(Encoding.UTF8.GetBytes(text), random)),
        };
    }

    /// <summary>Puts a value of another kind in the place of one number, word, flag or list.</summary>
    private static string Retype(string text, Random random)
    {
        // Single values and whole lines apart, since a line, once matched, would hide the values in it.
        var values = Value().Matches(text).Concat(Line().Matches(text)).ToList();
        if (values.Count == 0)
            return text;
        var value = values[random.Next(values.Count)];
        return text[..value.Index] + Pick(Strangers, random) + text[(value.Index + value.Length)..];
    }

    private static byte[] Flip(byte[] bytes, Random random)
    {
        bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    private static string Pick(string[] choices, Random random) => choices[random.Next(choices.Length)];

    [GeneratedRegex(@"-?\d+(\.\d+)?|""[^""\n]*""|true|false|null|\[[^\[\]]*\]")]
    private static partial Regex Value();

    [GeneratedRegex(@"(?m)^[^\n]+$")]
    private static partial Regex Line();
}
