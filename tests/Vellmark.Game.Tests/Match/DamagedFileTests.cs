/*
 * Saves sound state, then feeds damaged versions of the file back through a restart, so that each
 * is read as at a fresh start. The progress, match and run files each have a test that loops over
 * generated damage with a fixed seed, which makes a failure repeatable. A fourth test damages one
 * chosen value at a time and states exactly what must survive. Errors are taken out of the match
 * in each round, so one round's errors cannot be counted in the next.
 */
namespace Vellmark.Game.Tests.Match;

/// <summary>
/// Every file that the game reads back, damaged in many ways: the game starts, says in one line what it could not read,
/// and never lets a damaged file spoil what was sound.
/// </summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test and each row of data, so
    /// no match or folder state is handed from one to another through this field.
    /// </summary>
    private readonly BareMatch match = new();

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_damaged_progress_file_never_costs_the_sound_backup()
    {
        var file = SaveLoadManager.instance.FullSaveFilePath;
        (match.PerkManager.level, match.PerkManager.xp) = (4, 120);
        (match.Record.beaten, match.Record.highscore, match.Record.dayToDayScore) = (true, 900, [0, 900]);
        match.Record.SaveScoreAndStatsToBestIfBest(endOfMatch: true);
        SaveLoadManager.instance.SaveGame();
        var sound = File.ReadAllText(file);
        // Exactly one backup must exist here; its path is kept to tell it from the backups that
        // later rounds write.
        var backup = Assert.Single(Directory.GetFiles(match.Folder, "VellSave_*.sav"));

        foreach (var damaged in FileDamage.Of(sound, seed: 1))
        {
            File.WriteAllText(file, damaged);
            match.SkipAhead(TimeSpan.FromMinutes(1));
            match.Restart();
            // Saving straight after the damaged file was read is the dangerous moment: a careless
            // save could overwrite the sound backup with what little was recovered.
            SaveLoadManager.instance.SaveGame();

            Assert.Equal(sound, File.ReadAllText(backup));
            // Later backups are removed so that each round starts with the sound one alone and
            // cannot recover from a file of the round before.
            foreach (var later in Directory.GetFiles(match.Folder, "VellSave_*.sav"))
                if (later != backup)
                    File.Delete(later);
            Assert.InRange(match.PerkManager.level, 1, int.MaxValue);
            Assert.Empty(match.TakeErrors());
        }
        var refused = match.Messages.Count(message => message.StartsWith("The progress file is damaged"));
        // At least a tenth of the cases must be refused, which proves that the damage bites, and
        // no case may be reported twice on average. The messages add up over the rounds, so they
        // are counted once, after the loop.
        Assert.InRange(refused, FileDamage.Cases / 10, FileDamage.Cases);
    }

    [Fact]
    public void A_damaged_match_save_is_reported_and_the_level_still_plays()
    {
        match.Open().PlayNight();
        var sound = File.ReadAllText(MatchSaveLoadHandler.SavePath);
        var refused = 0;

        foreach (var damaged in FileDamage.Of(sound, seed: 2))
        {
            File.WriteAllText(MatchSaveLoadHandler.SavePath, damaged);
            match.Restart();
            // The load comes after the restart and before the level is reopened, so the level
            // opens with whatever could be read.
            MatchSaveLoadHandler.TryLoadRun(BareMatch.Level);
            match.Reopen().Step(10);

            // A wave number of -1 stands for a match whose first night has not begun; the upper
            // bound keeps it a valid index into the waves.
            Assert.InRange(match.Spawner.Wavenumber, -1, match.Spawner.WaveCount - 1);
            Assert.InRange(match.Gold, 0, int.MaxValue);
            Assert.True(float.IsFinite(PlayerInteraction.instance.Position.Length()));
            var errors = match.TakeErrors();
            // An error is allowed here, unlike in the progress test, but it must be the known load
            // error and not a failure further on.
            Assert.All(errors, error => Assert.StartsWith(MatchLoadError, error));
            refused += errors.Count;
        }
        Assert.InRange(refused, FileDamage.Cases / 10, FileDamage.Cases);
    }

    [Fact]
    public void A_damaged_run_file_still_leads_to_a_map_of_the_rotation()
    {
        VorerodIvodidRunManager.SaveRun(
            new("Barleymead", seed: 77, stage: 3, complete: false) { score = 5200, inGame = true }
        );
        var sound = File.ReadAllText(VorerodIvodidRunManager.SavePath);

        foreach (var damaged in FileDamage.Of(sound, seed: 3))
        {
            File.WriteAllText(VorerodIvodidRunManager.SavePath, damaged);
            match.Restart();
            LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.VorerodIvodid;
            VorerodIvodidRunManager.LoadNextMap();
            // Gives the map change time to finish before the active scene is read.
            match.Run(1.2f);

            Assert.Contains(Scenes.Active.Name, VorerodIvodidRunManager.mapRotation);
            Assert.InRange(VorerodIvodidRunManager.CurrentRun.stage, 0, int.MaxValue);
            Assert.Empty(match.TakeErrors());
        }
    }

    /// <summary>
    /// One value damaged in a run of stage 3 with two perks, in the file alone or, as in a file of an older version,
    /// with no spare copy beside it: the run keeps every value that reads, and its stage still plays.
    /// </summary>
    [Theory]
    [InlineData("\"stage\":3,", "\"stage\":2147483647,", false, VorerodIvodidRun.LastStage, 5200, true, 2)]
    [InlineData("\"stage\":3,", "\"stage\":2147483647,", true, 3, 5200, true, 2)]
    [InlineData("\"stage\":3,", "\"stage\":-2147483648,", false, 0, 5200, true, 2)]
    [InlineData("\"score\":5200,", "\"score\":-1000000,", false, 3, 0, true, 2)]
    [InlineData("\"inGame\":true", "\"inGame\":\"yes\"", false, 3, 5200, false, 2)]
    [InlineData("\"inGame\":true", "\"inGame\":Infinity", true, 3, 5200, true, 2)]
    [InlineData("\"inGame\":true", "\"inGame\":Infinity", false, 3, 5200, false, 0)]
    [InlineData(
        "acquiredPerkNamesForSaving\":[",
        "acquiredPerkNamesForSaving\":[{\"name\":1},",
        false,
        3,
        5200,
        true,
        2
    )]
    public void A_damaged_run_value_costs_only_itself(
        string sound,
        string damaged,
        bool spare,
        int stage,
        int score,
        bool inGame,
        int perks
    )
    {
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.VorerodIvodid;
        // The choice is kept because its weapon is compared with the run's after the restart.
        var choice = VorerodIvodidRunManager.GetMapChoices()[0];
        VorerodIvodidRunManager.ConfirmChoice(choice);
        (VorerodIvodidRunManager.CurrentRun.stage, VorerodIvodidRunManager.CurrentRun.score) = (3, 5200);
        VorerodIvodidRunManager.SaveRun(VorerodIvodidRunManager.CurrentRun);
        var text = File.ReadAllText(VorerodIvodidRunManager.SavePath);
        // Without this check a change in the file's layout would make the replacement below do
        // nothing, and the row would test an undamaged file.
        Assert.Contains(sound, text);
        File.WriteAllText(VorerodIvodidRunManager.SavePath, text.Replace(sound, damaged));
        if (!spare)
            File.Delete(Path.Combine(match.Folder, "VorerodIvodid_V4.spare.json"));

        match.Restart();
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.VorerodIvodid;
        var run = VorerodIvodidRunManager.CurrentRun;
        // Out-of-range numbers are brought to the nearest bound: a stage of 2147483647 reads as
        // the last stage, -2147483648 as 0, and a score of -1000000 as 0. With the spare file
        // present the stage comes back as 3 instead. A bare Infinity breaks the text itself, so
        // without the spare the perks that stand after it are lost as well.
        Assert.Equal((stage, score, inGame, perks), (run.stage, run.score, run.inGame, run.acquiredPerks.Count));
        // The weapon's name stands after the perks' in the file, and is lost with them.
        Assert.Equal(perks > 0 ? choice.containedWeapon : null, run.currentWeapon);
        VorerodIvodidRunManager.LoadNextMap();
        match.Run(1.2f);
        Assert.NotEmpty(match.Spawner.waves);
        Assert.Empty(match.TakeErrors());
    }

    /// <summary>
    /// Compared as a beginning only, so the details that follow it may differ from case to case.
    /// </summary>
    private const string MatchLoadError = "There has been an error while trying to load the current match save.";
}
