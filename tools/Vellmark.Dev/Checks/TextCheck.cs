/*
 * Compares the keys that the game asks for with the table of texts, and the placeholders in the
 * texts with what can fill them. Of gathers keys from code literals, items, levels and the
 * inventory's components, then reports those without text. It then goes through all terms and
 * passes each placeholder to IsKnown.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Vellmark.Dev.Checks;

/// <summary>Finds keys that have no text, and placeholders that have no value.</summary>
public static partial class TextCheck
{
    public static IEnumerable<string> Of(Inventory inventory)
    {
        // The inventory must have taken stock beforehand, or its icons and slots contribute no
        // keys.
        string[] wanted =
        [
            .. Localisation.Missing,
            .. KeysSpeltOutIn(typeof(TagManager).Assembly),
            .. KeysSpeltOutIn(typeof(Level).Assembly),
            .. Items.All.SelectMany(item => (string[])[item.LOCIDENTIFIER_NAME, item.LOCIDENTIFIER_DESCRIPTION]),
            .. Catalogue.All.Select(level => $"Map Name/{level.displayName}"),
            .. Catalogue.Bonuses.SelectMany(level => (string[])[$"Map/{level}", $"Map Description/{level}"]),
            .. inventory
                .Components.OfType<ScreenMarkerIcon>()
                .SelectMany(icon => (string[])[icon.locaKey, $"{icon.locaKey} Name"]),
            .. inventory.Components.OfType<BuildSlot>().Where(slot => slot.TopSlot == slot).SelectMany(KeysOf),
        ];
        return
        [
            .. wanted.Distinct().Where(key => !Localisation.Has(key)).Select(key => $"No text: {key}"),
            .. from key in TextFiles.Table.Terms
            from placeholder in TextTranslator.Placeholder.Matches(TextFiles.Table.Find(key, 0)!)
            where !IsKnown(placeholder.Groups[1].Value)
            select $"No value: {placeholder.Value} in {key}",
        ];
    }

    /// <summary>
    /// Choices have keys only where an upgrade offers more than one branch. A slot with two
    /// upgrades, one of them with two branches, gives 1 + 2 + 4 = 7 keys.
    /// </summary>
    private static IEnumerable<string> KeysOf(BuildSlot slot) =>
        [
            slot.LOCIDENTIFIER_NAME,
            .. slot.upgrades.Index().Select(step => slot.GET_LOCIDENTIFIER_UPGRADE(step.Index)),
            .. slot
                .upgrades.Where(step => step.upgradeBranches.Count > 1)
                .SelectMany(step => step.upgradeBranches)
                .Select(branch => branch.choiceDetails)
                .SelectMany(choice =>
                    (string[])
                        [slot.GET_LOCIDENTIFIER_CHOICENAME(choice), slot.GET_LOCIDENTIFIER_CHOICEDESCRIPTION(choice)]
                ),
        ];

    /// <summary>
    /// An ACTION placeholder is judged by the input scheme alone. For the code-filled ones only the
    /// beginning is tested, so LEVEL2 passes as LEVEL does.
    /// </summary>
    private static bool IsKnown(string placeholder) =>
        placeholder.StartsWith("ACTION.")
            ? Input.Scheme.Find(TextTranslator.ConvertToSpacedString(placeholder["ACTION.".Length..])) is not null
            : placeholder == TextTranslator.SteeringPlaceholder
                || FilledInByCode().IsMatch(placeholder)
                || Quotes.Find(placeholder.Replace(".NOMIN", "")) is not null;

    /// <summary>The string literals of an assembly that look like whole keys of a topic that the texts have.</summary>
    private static List<string> KeysSpeltOutIn(Assembly assembly)
    {
        var topics = TextFiles.Table.Terms.Select(term => term.Split('/')[0]).ToHashSet();
        // The reader closes the file stream when it is disposed.
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        // A literal that is itself a term also begins that term, so the final filter drops it too.
        // What is left matches the start of no term.
        List<string> keys = [];
        // Offset 0 of the string heap holds an empty entry, so the walk starts at 1; a nil handle
        // marks the end.
        for (
            var literal = MetadataTokens.UserStringHandle(1);
            !literal.IsNil;
            literal = metadata.GetNextHandle(literal)
        )
            if (
                WholeKey().Match(metadata.GetUserString(literal)) is { Success: true } key
                && topics.Contains(key.Groups[1].Value)
            )
                keys.Add(key.Value);
        // What only begins other keys is a stem that code completes.
        return keys.FindAll(key => !TextFiles.Table.Terms.Any(term => term.StartsWith(key)));
    }

    /// <summary>
    /// Something must follow the slash and end in a word character: "Map Name/Barleymead" matches
    /// with the topic "Map Name", while "Map/" does not.
    /// </summary>
    [GeneratedRegex(@"^([A-Z][\w ]*)/.*\w$")]
    private static partial Regex WholeKey();

    [GeneratedRegex(@"^(LEVEL|MAP|\d+)")]
    private static partial Regex FilledInByCode();
}
