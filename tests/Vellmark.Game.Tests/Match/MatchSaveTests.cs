/*
 * Checks how the save of a running match is written, read back, refused and replaced. The handler
 * keeps its state in statics, so the constructor first points it at the bare match's level; tests
 * then either put values into the current save by hand or play nights that save by themselves.
 * Relaunch throws away the running game and reads the file again, and Reopen then starts the level
 * from what was read.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class MatchSaveTests : IDisposable
{
    private const string LoadError = "There has been an error while trying to load the current match save.";

    private readonly BareMatch match = new();

    /// <summary>
    /// The match field is initialised before this body runs, so the game already exists when the
    /// handler looks for a save.
    /// </summary>
    public MatchSaveTests() => MatchSaveLoadHandler.TryLoadRun(BareMatch.Level);

    /// <summary>
    /// Reads the disk at every use, so two reads can be compared to see whether a save was written
    /// in between; it throws if there is no file.
    /// </summary>
    private static string SavedText => File.ReadAllText(MatchSaveLoadHandler.SavePath);

    public void Dispose() => match.Dispose();

    [Fact]
    public void The_file_keeps_its_form_and_every_kind_of_value_comes_back()
    {
        PerkManager.EquipOnly([BareMatch.Sword]);
        MatchSaveLoadHandler.InitializeCurrentSave();
        MatchSaveLoadHandler.SaveValue("g", "a", 1);
        MatchSaveLoadHandler.SaveValue("g", "b", 2);
        // Writing a key again replaces its value in place: the file below holds g_a as 3, still
        // ahead of g_b.
        MatchSaveLoadHandler.SaveValue("g", "a", 3);
        MatchSaveLoadHandler.SaveValue("g", "text", "hi");
        MatchSaveLoadHandler.SaveValue("g", "flag", true);
        MatchSaveLoadHandler.SaveValue("g", "share", 0.1f);
        MatchSaveLoadHandler.SaveValue("g", "tags", [ETag.Tower, ETag.Bridge]);
        MatchSaveLoadHandler.SaveRun();

        // Group and key are joined as "g_a", and the list of tags goes out as numbers among the
        // int arrays while tagArraysToSerialize stays empty. The literal's line breaks are for
        // reading and are removed before the comparison.
        Assert.Equal(
            """
            {"etSeed":0,"highestScoreThisRun":0,"runComplete":false,"hadRestarts":false,
            "currentLoadout":["weapon.sword"],"stringsToSerialize":[{"key":"g_text","value":"hi"}],
            "intsToSerialize":[{"key":"g_a","value":3},{"key":"g_b","value":2}],
            "boolsToSerialize":[{"key":"g_flag","value":true}],"floatsToSerialize":[{"key":"g_share","value":0.1}],
            "intArraysToSerialize":[{"key":"g_tags","value":[24,44]}],"tagArraysToSerialize":[],
            "currentLoadoutAsString":["Sword"]}
            """.ReplaceLineEndings(""),
            SavedText
        );

        // From here the values can come from the file alone.
        Relaunch();
        var (share, number) = (0f, -1);
        List<ETag> tags = [];
        Assert.True(MatchSaveLoadHandler.TryLoadValue("g", "share", ref share));
        Assert.True(MatchSaveLoadHandler.TryLoadValue("g", "tags", ref tags));
        // The value was saved as a float, so asking for an int finds nothing and must leave the
        // variable at -1.
        Assert.False(MatchSaveLoadHandler.TryLoadValue("g", "share", ref number));
        Assert.Equal((0.1f, -1), (share, number));
        Assert.Equal([ETag.Tower, ETag.Bridge], tags);
        Assert.Equal([BareMatch.Sword], match.PerkManager.CurrentlyEquipped);
    }

    /// <summary>Nothing of it is applied, not even what came before the damage, and the file is kept under another name.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"etSeed":1,"intsToSer""")]
    [InlineData("""{"intsToSerialize":[{"key":"k","value":1},{"key":"k","value":2}]}""")]
    [InlineData(WholeSave + """[{"key":"f","value":"NaN"}],"intArraysToSerialize":[],""" + NoTags)]
    [InlineData(
        WholeSave + """[],"intArraysToSerialize":[{"key":"k","value":[1]},{"key":"k","value":[2]}],""" + NoTags
    )]
    [InlineData(
        WholeSave + """[],"intArraysToSerialize":[],"tagArraysToSerialize":null,"currentLoadoutAsString":["Spear"]}"""
    )]
    [InlineData(
        WholeSave + """[],"intArraysToSerialize":[],"tagArraysToSerialize":[],"currentLoadoutAsString":[null]}"""
    )]
    [InlineData(
        WholeSave
            + """[],"intArraysToSerialize":[],"tagArraysToSerialize":[{"key":"k","value":null}],"currentLoadoutAsString":[]}"""
    )]
    public void A_damaged_file_is_set_aside_and_leaves_the_loadout_alone(string text)
    {
        // Equipped before the load, so that a loadout taken from the damaged text, or an emptied
        // one, would show.
        PerkManager.EquipOnly([BareMatch.Spear]);
        File.WriteAllText(MatchSaveLoadHandler.SavePath, text);

        MatchSaveLoadHandler.TryLoadRun(BareMatch.Level);

        Assert.StartsWith(LoadError, Assert.Single(match.TakeErrors()));
        Assert.Null(MatchSaveLoadHandler.CurrentSave);
        Assert.Equal([BareMatch.Spear], match.PerkManager.CurrentlyEquipped);
        Assert.False(File.Exists(MatchSaveLoadHandler.SavePath));
        // The file must be renamed with its text unchanged, so nothing of the player's save is
        // lost.
        var kept = Assert.Single(Directory.GetFiles(match.Folder, $"{BareMatch.Level}.damaged-*.json"));
        Assert.Equal(text, File.ReadAllText(kept));
    }

    /// <summary>
    /// Closes the object that WholeSave opens, for cases whose damage lies before the tag arrays.
    /// Both are constants because attribute arguments must be.
    /// </summary>
    private const string NoTags = """
        "tagArraysToSerialize":[],"currentLoadoutAsString":["Spear"]}
        """;

    /// <summary>
    /// Stops right after the colon of floatsToSerialize, so a case has to supply the float list,
    /// everything after it and the closing brace.
    /// </summary>
    private const string WholeSave = """
        {"etSeed":0,"highestScoreThisRun":0,"runComplete":false,"hadRestarts":false,"currentLoadout":[],"stringsToSerialize":[],"intsToSerialize":[],"boolsToSerialize":[],"floatsToSerialize":
        """;

    [Fact]
    public void A_match_goes_on_from_its_last_morning_after_a_relaunch()
    {
        match.Open();
        // Added before the night, so the save made in the morning includes it.
        match.Tags.Players[0].AddTag(ETag.Healer);
        match.PlayNight();
        // Comes after the morning's save, so these coins must be gone again: the gold asserted
        // below is 10.
        PlayerInteraction.instance.AddCoin(99);

        Relaunch();
        match.Reopen();

        Assert.Equal((10, 0, 500), (match.Gold, match.Spawner.Wavenumber, ScoreManager.instance.CurrentScore));
        Assert.Equal(1, match.Tags.CountObjectsWithTag(ETag.Healer));
        Assert.Equal(0, ScoreManager.instance.VictoryNoRetryBonus);
        // The loading flag outlasts the opening of the scene and drops within the next four steps.
        Assert.True(LocalMatchSaveLoad.CurrentlyLoadingMatch);
        match.Step(4);
        Assert.False(LocalMatchSaveLoad.CurrentlyLoadingMatch);
    }

    /// <summary>
    /// The wave number is -1 before the first night, so -7 rises to -1, while 99 falls to 1. The
    /// saved tags hold an unknown number, 999, as well, which must not cost the match its one
    /// player.
    /// </summary>
    [Theory]
    [InlineData(99, 1)]
    [InlineData(-7, -1)]
    public void A_saved_night_that_the_level_lacks_is_brought_into_range(int saved, int expected)
    {
        MatchSaveLoadHandler.InitializeCurrentSave();
        MatchSaveLoadHandler.SaveValue("rules", "wavenumber", saved);
        MatchSaveLoadHandler.SaveValue("rules", "Hero_tags", new List<int> { 2, 999 });

        match.Open();

        Assert.Equal(expected, match.Spawner.Wavenumber);
        Assert.Single(match.Tags.Players);
    }

    /// <summary>A hero that lost its tag would fail the search for the player every frame; such a list is refused whole.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(2, 1)]
    [InlineData(1, 7)]
    public void Saved_tags_that_would_change_the_heros_side_are_refused(params int[] saved)
    {
        MatchSaveLoadHandler.InitializeCurrentSave();
        MatchSaveLoadHandler.SaveValue("rules", "Hero_tags", saved.ToList());

        // Thirty steps give a search that fails every frame time to log, which the empty error
        // list below rules out.
        match.Open().Step(30);

        var hero = Assert.Single(match.Tags.Players);
        Assert.False(hero.Has(ETag.EnemyOwned));
        Assert.Empty(match.TakeErrors());
    }

    [Fact]
    public void A_fresh_start_leaves_the_old_save_alone_until_its_own_first_morning()
    {
        match.Open().PlayNight();
        match.PlayNight();
        var old = SavedText;

        MatchSaveLoadHandler.OverwriteCurrentSave = true;
        match.Reopen();
        // Neither the score nor the completed run may reach the disk yet: the text stays as it
        // was, and the wave number of -1 shows that the match began anew.
        MatchSaveLoadHandler.SubmitScoreAndSave(9000);
        MatchSaveLoadHandler.MarkRunCompleteAndSave();
        Assert.Equal((-1, old), (match.Spawner.Wavenumber, SavedText));

        // The first morning of the new match is what replaces the old save.
        match.PlayNight();
        Assert.NotEqual(old, SavedText);
    }

    [Fact]
    public void Choosing_a_map_forgets_a_fresh_start_that_never_got_to_save()
    {
        match.Open().PlayNight();
        MatchSaveLoadHandler.OverwriteCurrentSave = true;

        // Loading the run for a chosen map has to clear the flag set above, or the save would be
        // passed over when the level opens.
        MatchSaveLoadHandler.TryLoadRun(BareMatch.Level);

        Assert.True(MatchSaveLoadHandler.IsLoadingPermitted);
    }

    [Fact]
    public void A_failed_write_is_reported_and_the_match_goes_on()
    {
        // A directory in the file's place makes the write fail.
        Directory.CreateDirectory(MatchSaveLoadHandler.SavePath);

        match.Open().PlayNight();

        Assert.Equal(["There has been an error while trying to save the current match data."], match.TakeErrors());
        Assert.NotNull(MatchSaveLoadHandler.CurrentSave);
    }

    [Fact]
    public void An_endless_match_goes_on_with_the_same_nights()
    {
        // Endless mode is set while the scene is being put together, before the night is played.
        match.Open(more: scene => scene.Find<EnemySpawner>()!.endlessMode = true).PlayNight();
        var gold = NightsGold();

        Relaunch();
        match.Run(1);
        match.Reopen();

        Assert.Equal(gold, NightsGold());

        // Reads the spawner of whichever scene is open, so the second call sees the reopened
        // match. The gold rewards stand for the nights' identity.
        List<int> NightsGold() => match.Spawner.waves.ConvertAll(wave => wave.GetWaveInfo().goldReward);
    }

    /// <summary>
    /// Restarts the game and reads the save, but opens no level; a caller that wants to play on
    /// must call Reopen afterwards.
    /// </summary>
    private void Relaunch()
    {
        match.Restart();
        MatchSaveLoadHandler.TryLoadRun(BareMatch.Level);
    }
}
