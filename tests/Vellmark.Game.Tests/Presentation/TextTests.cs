/*
 * Checks how texts are looked up, filled in and read from data files. Most tests put a small table
 * in place with UseText and translate the entry named Key, with parameter values coming from the
 * services that ServedWorld sets up. Others cover number formats by language, button glyphs for
 * the device used last, and the errors given for faulty text files.
 */
namespace Vellmark.Game.Tests.Presentation;

public sealed class TextTests : IDisposable
{
    private readonly ServedWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The values 12 and -5% come from ServedWorld. A space inside a placeholder is ignored, NOMIN
    /// drops the minus sign, and an unknown parameter stays as written. An unknown action gives up
    /// the whole text and returns its key, while Sprint is known but leaves nothing between the
    /// brackets.
    /// </summary>
    [Theory]
    [InlineData("{Tower.range} and {Tower. range}", "12 and 12")]
    [InlineData("{Curse} or {Curse.NOMIN}", "-5% or 5%")]
    [InlineData("{Nothing} stays", "{Nothing} stays")]
    [InlineData("Press {ACTION.NoSuchThing}", "Key")]
    [InlineData("[{ACTION.Sprint}]", "[]")]
    [InlineData(
        "{ACTION.CallNight}",
        "<voffset=-0.1em><sprite=\"keyboard_glyphs\" name=\"N\" color=#FFE7C4></voffset>"
    )]
    public void Placeholders_are_filled(string written, string shown)
    {
        UseText(written);
        Assert.Equal(shown, TextTranslator.Translate("Key"));
    }

    [Theory]
    [InlineData("English", "Every 0.50 s, 5.5×, night 1.")]
    [InlineData("Deutsch", "Alle 0,50 s, 5,5×, Nacht 1.")]
    public void Numbers_are_written_as_the_language_writes_them(string language, string shown)
    {
        var table = new TextTable(new Language("en", "English"), new Language("de", "Deutsch", DecimalMark: ','));
        table.TryAdd("Key", "Every {Bow.cooldown} s", "Alle {Bow.cooldown} s");
        table.TryAdd("Night", "night 1.", "Nacht 1.");
        Localisation.Use(table);
        Localisation.CurrentLanguage = language;

        // The point after the 1 ends a sentence and is no decimal mark, so it must stay a point in
        // German too, while 0.50 and 5.5 get commas.
        var night = Localisation.Numerals(Localisation.Find("Night")!);
        Assert.Equal(shown, $"{TextTranslator.Translate("Key")}, {Localisation.Number(5.5f)}×, {night}");
    }

    [Fact]
    public void A_level_and_a_map_are_inserted_in_their_styles()
    {
        // Each method fills only its own placeholder and leaves the other as written. The words
        // Level and The Mead are looked up in the table, under Menu/Level and Map Name/Mead.
        UseText("{LEVEL}{MAP}");
        Assert.Equal(
            "Level <style=\"Body Numerals\">7</style>{MAP}",
            TextTranslator.TranslateAndInsertLevelNumber("Key", 7, highlighted: false)
        );
        Assert.Equal(
            "{LEVEL}<style=Highlighted>The Mead</style></style>",
            TextTranslator.TranslateAndInsertMapName("Key", "Mead")
        );
    }

    [Theory]
    [InlineData("Xbox Wireless Controller", "\"xbox_glyphs\" name=\"0-\".*/.*\"xbox_glyphs\" name=\"0\\+\"")]
    [InlineData("DualSense Wireless Controller", "\"playstation_glyphs\" name=\"0-\"")]
    [InlineData("Odd Pad", "\"generic_glyphs\" name=\"Left Stick Left\"")]
    public void Glyphs_follow_the_device_used_last(string padName, string pattern)
    {
        UseText("{ACTION.MoveHorizontal}");
        // Pressing a button makes the pad the device used last; plugging it in is not relied on.
        // An axis shows two glyphs, the negative side first, and a pad of unknown name gets the
        // generic set.
        Input.Devices.PlugIn(padName).Tap(PadControl.West);
        world.Step(2);
        Assert.Matches(pattern, TextTranslator.Translate("Key"));

        // X has nothing to do with the action shown. Any use of the keyboard is meant to bring its
        // glyphs back.
        Input.Keyboard.Tap(Key.X);
        world.Step();
        Assert.Matches("name=\"A\".*/.*name=\"D\"", TextTranslator.Translate("Key"));
    }

    /// <summary>
    /// An axis is looked up under its name followed by " Negative", other actions under the plain
    /// name. A new assignable action therefore fails here until it has its text.
    /// </summary>
    [Fact]
    public void Every_row_of_the_controls_menu_has_its_text() =>
        Assert.All(
            Input.Scheme.Actions.Where(action => action.Assignable),
            action => Assert.True(Localisation.Has($"Controls/{action.Name}{(action.IsAxis ? " Negative" : "")}"))
        );

    /// <summary>
    /// In order: an unquoted comma ends the English text, so the second 'well' is read as a key; a
    /// placeholder is missing from one language; a key was already given in the file before.
    /// </summary>
    [Theory]
    [InlineData("Key: { en: Hello }", "expected the key 'de'")]
    [InlineData("Key: { en: Well, well, de: Soso }", "found 'well'")]
    [InlineData("Key: { en: '{Range} far', de: weit }", "the same placeholders")]
    [InlineData("First: { en: Again, de: Wieder }", "has its texts already")]
    public void A_faulty_text_is_refused_with_its_place(string yaml, string complaint)
    {
        DataNode[] files = [DataFiles.Parse("one", "First: { en: Once, de: Einmal }"), DataFiles.Parse("two", yaml)];
        var error = Assert.Throws<DataException>(() => TextFiles.Read(files));
        // The error must name the second file and its line, even for a repeated key that is
        // harmless when that file is read alone.
        Assert.StartsWith("two:1:", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// Replaces the whole table, so no other texts can be found afterwards. The two extra entries
    /// serve the level and map insertions.
    /// </summary>
    private static void UseText(string text)
    {
        var table = new TextTable(new Language("en", "English"));
        table.TryAdd("Key", text);
        table.TryAdd("Menu/Level", "Level");
        table.TryAdd("Map Name/Mead", "The Mead");
        Localisation.Use(table);
    }
}
