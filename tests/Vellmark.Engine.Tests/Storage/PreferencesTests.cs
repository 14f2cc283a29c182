/*
 * Checks that Preferences keeps its values when the stored file, its spare copy or the folder is
 * damaged. The tests change the stores behind its back with plain file calls, then read through
 * the normal getters. A Step gives changed values the chance to reach the disk, and a Restart
 * makes the next read start from the disk and not from memory. Errors are gathered by the sandbox
 * and fetched with TakeErrors, so a test can tell a logged failure from a silent one.
 */
namespace Vellmark.Engine.Tests.Storage;

public sealed class PreferencesTests : Sandbox
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"Volume\": \"0.")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void An_unreadable_store_is_logged_and_kept_aside(string text)
    {
        // The last two cases are sound JSON but no object with named values, and must be treated
        // like the cut text. The text goes in before the test's first read, which therefore meets
        // it.
        DataFolder.Write(Preferences.FilePath, text);
        Assert.Equal(7, Preferences.GetInt("Volume", 7));
        Preferences.SetInt("Volume", 3);
        Step();

        // One error covers both the failed read and the later save. The save must not destroy the
        // old text, so that is looked for in the file set aside.
        Assert.Single(TakeErrors());
        Assert.Equal(
            text,
            File.ReadAllText(Directory.GetFiles(DataFolder.SystemPathOf(""), "*.unreadable-*").Single())
        );
    }

    /// <summary>A value spoilt from outside takes its default alone: the others are read, and none comes back.</summary>
    [Theory]
    [InlineData("\"Volume\": 3", "\"Volume\": \"3\"")]
    [InlineData("\"Volume\": [3]", "\"Volume\": \"3\"")]
    [InlineData("\"Volume\": {\"a\": \"3\"}", "\"Volume\": \"3\"")]
    [InlineData("\"Volume\": null", "\"Volume\": \"3\"")]
    public void A_value_of_the_wrong_type_takes_its_default_and_the_others_stay(string spoilt, string sound)
    {
        Preferences.SetString("Device", "d-17");
        Preferences.SetInt("Volume", 3);
        Preferences.SetString("Orders", "[\"o-1\"]");
        Step();
        // Both copies are spoilt, or the sound one would supply the value. Numbers are stored as
        // strings, hence the quoted 3 in the sound text; if that layout changed, Replace would
        // match nothing, Volume would read 3 and the test would fail.
        foreach (var path in (string[])[Preferences.FilePath, Preferences.SparePath])
            File.WriteAllText(path, File.ReadAllText(path).Replace(sound, spoilt));
        Restart();

        Assert.Equal(
            ("d-17", 7, "[\"o-1\"]"),
            (Preferences.GetString("Device"), Preferences.GetInt("Volume", 7), Preferences.GetString("Orders"))
        );
        // One bad value does not make the store unreadable: nothing is logged and no file is set
        // aside.
        Assert.Empty(TakeErrors());
        Assert.Empty(Directory.GetFiles(DataFolder.SystemPathOf(""), "*.unreadable-*"));
    }

    /// <summary>The spare copy holds what the file lost, down to a file emptied or cut before its first value.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"Device\": \"d-")]
    [InlineData("\u0000\u0000\u0000")]
    [InlineData("{\"Dev1ce\": \"d-17\", \"Volume\": \"3\"}")]
    [InlineData("{\"Device\": 17, \"Volume\": \"3\"}")]
    public void What_the_file_loses_comes_back_from_its_spare_copy(string damaged)
    {
        Preferences.SetString("Device", "d-17");
        Preferences.SetInt("Volume", 3);
        Step();
        // Only the main file is overwritten, after the step has saved both copies. The last two
        // cases still read as JSON, but Device is missing or a number there, so it too has to come
        // from the spare.
        File.WriteAllText(Preferences.FilePath, damaged);
        Restart();

        Assert.Equal(("d-17", 3), (Preferences.GetString("Device"), Preferences.GetInt("Volume")));
        // Not all the damage need be logged, so the errors are taken without a check.
        TakeErrors();
        Step();
        Restart();
        // With the spare gone, the second read can only be answered by the main file, which shows
        // that the recovered values were written back to it.
        File.Delete(Preferences.SparePath);
        Assert.Equal(("d-17", 3), (Preferences.GetString("Device"), Preferences.GetInt("Volume")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        // A file under the folder's name keeps the folder from being created, so saving fails. Two
        // steps with a single error show that the failure is not logged again in the next frame.
        File.WriteAllText(DataFolder.PathOf(DataFolder.SystemFolder), "A file stands in the folder's place.");
        Preferences.SetInt("Volume", 3);
        Step(2);
        Assert.Single(TakeErrors());
        Assert.Equal(3, Preferences.GetInt("Volume"));
    }
}
