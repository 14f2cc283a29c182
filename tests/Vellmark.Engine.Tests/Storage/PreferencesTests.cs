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
        DataFolder.Write(Preferences.FilePath, text);
        Assert.Equal(7, Preferences.GetInt("Volume", 7));
        Preferences.SetInt("Volume", 3);
        Step();

        Assert.Single(TakeErrors());
        Assert.Equal(
            text,
            File.ReadAllText(Directory.GetFiles(DataFolder.SystemPathOf(""), "*.unreadable-*").Single())
        );
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        File.WriteAllText(DataFolder.PathOf(DataFolder.SystemFolder), "A file stands in the folder's place.");
        Preferences.SetInt("Volume", 3);
        Step(2);
        Assert.Single(TakeErrors());
        Assert.Equal(3, Preferences.GetInt("Volume"));
    }
}
