namespace Vellmark.Game.Interface;

/// <summary>Remembers the texts that the lessons ask for in every frame, for as long as they would read the same.</summary>
internal sealed class Phrasebook
{
    private readonly Dictionary<string, string> translations = [];
    private readonly Dictionary<(Func<int, string>, int), string> tallies = [];

    /// <summary>Keys and the language are changed in a frame, so one that opens or closes outdates the texts.</summary>
    private (InputActionGlyph.InputPriority Device, bool Pointer, bool UnderFrame) wordedFor;

    public bool ForgetIfOutdated()
    {
        var now = (TextTranslator.inputPriority, TextTranslator.pointerInUse, UIFrameManager.AnyFrameIsOpen);
        if (now == wordedFor)
            return false;
        wordedFor = now;
        translations.Clear();
        tallies.Clear();
        return true;
    }

    public string Translate(string key) =>
        translations.TryGetValue(key, out var text) ? text : translations[key] = TextTranslator.Translate(key);

    public string Tally(Func<int, string> wording, int count) =>
        tallies.TryGetValue((wording, count), out var text) ? text : tallies[(wording, count)] = wording(count);
}
