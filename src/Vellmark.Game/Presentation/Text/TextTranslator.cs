using System.Text;
using System.Text.RegularExpressions;

namespace Vellmark.Game.Presentation;

/// <summary>
/// Turns a key into the text that the player reads, with its placeholders filled: <c>{ACTION.CallNight}</c> by the
/// action's glyph, and any other by a balancing value. A text that cannot be made is replaced by its key.
/// </summary>
[RunOrder(Order.Managers)]
public sealed class TextTranslator : Component
{
    private const string ActionPrefix = "ACTION.";
    private const string NoMinusSuffix = ".NOMIN";

    /// <summary>Stands for all the keys that ride, as one.</summary>
    public const string SteeringPlaceholder = "STEERING";

    /// <summary>Follows the key of a text that speaks to a player who plays with the mouse alone.</summary>
    public const string PointerVariant = " (Mouse)";

    public static TextTranslator instance = null!;
    public static InputActionGlyph.InputPriority inputPriority;

    /// <summary>
    /// The mouse pressed last: texts then speak of dragging and of the on-screen buttons, where they have a word for
    /// it, and show an action by its button's emblem.
    /// </summary>
    public static bool pointerInUse;

    public required BalancingParameters balancingParameters;

    [KeptBetweenWorlds]
    public static readonly Regex Placeholder = new(@"\{(.+?)\}");

    public static string Translate(string? key) => Fill(key, ValueOf);

    public static string TranslateAndInsertLevelNumber(string? key, int level, bool highlighted = true) =>
        FillWithInsert(key, "LEVEL", highlighted, () => $"{Term("Menu/Level")} <style=\"Body Numerals\">{level}");

    public static string TranslateAndInsertMapName(string? key, string mapName, bool highlighted = true) =>
        FillWithInsert(key, "MAP", highlighted, () => Term("Map Name/" + mapName));

    /// <summary>"SelectAllArmy" becomes "Select All Army".</summary>
    public static string ConvertToSpacedString(string text)
    {
        if (text.Contains(' '))
            return text;
        var spaced = new StringBuilder();
        foreach (var letter in text)
            (char.IsUpper(letter) && spaced.Length > 0 ? spaced.Append(' ') : spaced).Append(letter);
        return spaced.ToString();
    }

    protected override void OnCreate() => instance = this;

    /// <param name="valueOf">What a placeholder stands for; with null it stays in the text.</param>
    private static string Fill(string? key, Func<string, string?> valueOf)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        var forPointer = pointerInUse ? Localisation.Find(key + PointerVariant) : null;
        if ((forPointer ?? Localisation.Find(key)) is not { } text)
            return key;
        try
        {
            return Placeholder.Replace(text, match => valueOf(match.Groups[1].Value) ?? match.Value);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return key;
        }
    }

    private static string? ValueOf(string placeholder)
    {
        var dropMinus = placeholder.EndsWith(NoMinusSuffix, StringComparison.Ordinal);
        var name = dropMinus ? placeholder[..^NoMinusSuffix.Length] : placeholder;
        if (name.StartsWith(ActionPrefix, StringComparison.Ordinal))
        {
            var action = ConvertToSpacedString(name[ActionPrefix.Length..]);
            return pointerInUse && InputActionGlyph.GetOnScreenButtonGlyph(action) is { } button
                ? button
                : InputActionGlyph.GetActionGlyph(action, inputPriority);
        }
        if (name == SteeringPlaceholder)
            return InputActionGlyph.GetSteeringGlyph(Actions.MoveVertical, Actions.MoveHorizontal, inputPriority);
        if (Parameter(name.Replace(" ", "")) is not { } value)
            return Unknown(name);
        value = Localisation.Numerals(value);
        return dropMinus && value.StartsWith('-') ? value[1..] : value;
    }

    private static string FillWithInsert(string? key, string marker, bool highlighted, Func<string> insert) =>
        Fill(
            key,
            name =>
            {
                if (name.Contains(ActionPrefix))
                    return InputActionGlyph.GetActionGlyph(name.Replace(ActionPrefix, ""), inputPriority);
                if (Parameter(name) is { } value)
                    return Localisation.Numerals(value);
                if (!name.Contains(marker))
                    return Unknown(name);
                return highlighted ? $"<style=Highlighted>{insert()}</style></style>" : $"{insert()}</style>";
            }
        );

    private static string Term(string term) => Localisation.Find(term) ?? "";

    private static string? Parameter(string name)
    {
        if (instance == null)
            throw new InvalidOperationException("There is no translator to hold the balancing values.");
        return instance.balancingParameters.Find(name);
    }

    private static string? Unknown(string name)
    {
        Log.Warning($"Key {name} not found in balancing parameters.");
        return null;
    }
}
