namespace Vellmark.Game.Tests.Match;

/// <summary>
/// Every file that the game reads back, damaged in many ways: the game starts, says in one line what it could not read,
/// and never lets a damaged file spoil what was sound.
/// </summary>
public sealed class DamagedFileTests : IDisposable
{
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
        var backup = Assert.Single(Directory.GetFiles(match.Folder, "VellSave_*.sav"));

        foreach (var damaged in FileDamage.Of(sound, seed: 1))
        {
            File.WriteAllText(file, damaged);
            match.SkipAhead(TimeSpan.FromMinutes(1));
            match.Restart();
            SaveLoadManager.instance.SaveGame();

            Assert.Equal(sound, File.ReadAllText(backup));
            foreach (var later in Directory.GetFiles(match.Folder, "VellSave_*.sav"))
                if (later != backup)
                    File.Delete(later);
            Assert.InRange(match.PerkManager.level, 1, int.MaxValue);
            Assert.Empty(match.TakeErrors());
        }
        var refused = match.Messages.Count(message => message.StartsWith("The progress file is damaged"));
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
            MatchSaveLoadHandler.TryLoadRun(BareMatch.Level);
            match.Reopen().Step(10);

            Assert.InRange(match.Spawner.Wavenumber, -1, match.Spawner.WaveCount - 1);
            Assert.InRange(match.Gold, 0, int.MaxValue);
            Assert.True(float.IsFinite(PlayerInteraction.instance.Position.Length()));
            var errors = match.TakeErrors();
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
            match.Run(1.2f);

            Assert.Contains(Scenes.Active.Name, VorerodIvodidRunManager.mapRotation);
            Assert.InRange(VorerodIvodidRunManager.CurrentRun.stage, 0, int.MaxValue);
            Assert.Empty(match.TakeErrors());
        }
    }

    private const string MatchLoadError = "There has been an error while trying to load the current match save.";
}
