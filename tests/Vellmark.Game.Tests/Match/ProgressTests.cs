/*
 * Checks the player's lasting progress: the form of its file, recovery from damage, the thinning
 * of backups, the reset, and how victories and levels count towards quests and unlocks. A save
 * writes the progress file and a dated backup beside it, and a restart reads them again, so most
 * tests save, spoil files on disk, restart and look at PerkManager and the level's record. The
 * game's clock gives backups their names, so it has to move between saves.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class ProgressTests : IDisposable
{
    private readonly BareMatch match = new();

    private static string FilePath => SaveLoadManager.instance.FullSaveFilePath;

    /// <summary>
    /// The names hold date and time from the largest unit down, so sorting by name puts the newest
    /// last. The underscore in the pattern leaves out files set aside as damaged.
    /// </summary>
    private string[] Backups => [.. Directory.GetFiles(match.Folder, "VellSave_*.sav").Order()];

    public void Dispose() => match.Dispose();

    [Fact]
    public void The_file_keeps_its_form_and_reads_back_to_the_same()
    {
        (match.PerkManager.level, match.PerkManager.xp) = (4, 120);
        // This tip has the same text as the heading of a map entry, so a reader must go by the
        // list's count and not by the line alone.
        LevelProgressManager.instance.tipsShown.Add("Level");
        // A map with nothing but this count changed gets no entry in the expected text.
        LevelProgressManager.instance.GetLevelDataForScene("Gullhaven")!.questsCompleteWhenLastVisitingMap = 2;
        PerkManager.EquipOnly([BareMatch.Sword]);
        (match.Record.beaten, match.Record.highscore, match.Record.dayToDayScore) = (true, 900, [0, 900]);
        // Comes after equipping the sword, which the expected text lists as the loadout of the
        // victory.
        match.Record.SaveScoreAndStatsToBestIfBest(endOfMatch: true);
        // Lines are joined by a bar, so a double bar marks the blank line between entries. Lists
        // begin with their length: "ScoreV2 / Day|2|0|900" is two scores, 0 and 900.
        const string Expected =
            "Save File Version|1||Perk Level|4||Perk XP|120||Vorerod Ivodid Score V3|0||Tips Shown|1|Level||"
            + "Level|Barleymead||QuestsCompleteWhenLastOnMap|0||Beaten|1||HighscoreV2|900||NetworthV2 / Day|0||"
            + "ScoreV2 / Day|2|0|900||Beaten With|1|weapon.sword|";

        SaveLoadManager.instance.SaveGame();
        Assert.Equal(Expected, string.Join('|', File.ReadAllLines(FilePath)));

        match.Restart();
        SaveLoadManager.instance.LoadGame();
        // Saving straight after loading shows through the text whether anything was lost or
        // changed on the way in.
        SaveLoadManager.instance.SaveGame();
        Assert.Equal(Expected, string.Join('|', File.ReadAllLines(FilePath)));
    }

    /// <summary>What a damaged file still holds joins the newest sound backup, and the better of the two counts.</summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData("", 3)]
    [InlineData("\0\0\0\0", 3)]
    [InlineData("Perk Level\n2\n\nPerk XP\nmany", 3)]
    [InlineData("Perk Level\n9\n\nPerk XP\nmany", 9)]
    [InlineData("Perk Level\n9\n\nTips Shown\n3\nonly one", 9)]
    public void A_lost_or_damaged_file_gives_way_to_the_newest_sound_backup(string? damage, int expected)
    {
        foreach (var level in new[] { 2, 3, 4 })
            SaveAtLevel(level);
        // Cuts the newest backup, of level 4, down to a bare heading, so the newest sound one is
        // of level 3. A damaged file that still says 2 loses to it, and one that says 9 wins.
        File.WriteAllText(Backups[^1], "Perk Level");
        File.Delete(FilePath);
        // A null case leaves the file missing altogether.
        if (damage is not null)
            File.WriteAllText(FilePath, damage);

        match.Restart();

        Assert.Equal(expected, match.PerkManager.level);
    }

    /// <summary>
    /// The file of a player who has beaten the map is cut or altered from outside, at an entry's edge or within one: the
    /// victory stays, the file is set aside, and the next save writes all of it again.
    /// </summary>
    [Theory]
    [InlineData("Tips Shown", 0)]
    [InlineData("Level", 0)]
    [InlineData("Beaten", 0)]
    [InlineData("HighscoreV2", 0)]
    [InlineData("HighscoreV2", 1)]
    [InlineData("ScoreV2 / Day", 2)]
    public void A_beaten_map_stays_beaten_when_its_file_is_cut(string cutBefore, int linesLeft)
    {
        (match.PerkManager.level, match.PerkManager.xp) = (4, 120);
        LevelProgressManager.instance.tipsShown.Add("Tip_Night");
        (match.Record.beaten, match.Record.highscore, match.Record.dayToDayScore) = (true, 900, [0, 900]);
        match.Record.SaveScoreAndStatsToBestIfBest(endOfMatch: true);
        SaveLoadManager.instance.SaveGame();
        var sound = File.ReadAllLines(FilePath);
        // Keeps the lines before the heading plus linesLeft more: with "HighscoreV2" and 1 the
        // heading stays without its value, and with "ScoreV2 / Day" and 2 a count of 2 stays with
        // no scores behind it.
        File.WriteAllLines(FilePath, sound[..(Array.IndexOf(sound, cutBefore) + linesLeft)]);
        var damaged = File.ReadAllText(FilePath);

        match.Restart();

        Assert.Equal(
            (4, 120, true, 900),
            (match.PerkManager.level, match.PerkManager.xp, match.Record.beatenBest, match.Record.highscoreBest)
        );
        Assert.Equal(["Tip_Night"], LevelProgressManager.instance.tipsShown);
        Assert.Contains(match.Messages, message => message.StartsWith("The progress file is damaged"));
        Assert.Equal(
            damaged,
            File.ReadAllText(Assert.Single(Directory.GetFiles(match.Folder, "VellSave.damaged-*.sav")))
        );
        match.SkipAhead(TimeSpan.FromMinutes(1));
        SaveLoadManager.instance.SaveGame();
        // The whole text must match the sound file, so whatever was cut has come back from the
        // backup and been written again.
        Assert.Equal(sound, File.ReadAllLines(FilePath));
    }

    /// <summary>Records only grow: a damaged file keeps what it has beyond the backup, and the backup fills the rest.</summary>
    [Fact]
    public void A_damaged_file_and_its_backup_join_into_the_better_of_both()
    {
        (match.Record.beaten, match.Record.highscore) = (true, 900);
        match.Record.SaveScoreAndStatsToBestIfBest(endOfMatch: true);
        SaveLoadManager.instance.SaveGame();
        var lines = File.ReadAllLines(FilePath);
        // Lifts the level above the one in the backup, so the damaged file has something better to
        // offer.
        lines[Array.IndexOf(lines, "Perk Level") + 1] = "6";
        // The file's form writes 1 for a victory, so this entry cannot be read and the victory has
        // to come from the backup.
        lines[Array.IndexOf(lines, "Beaten") + 1] = "true";
        File.WriteAllLines(FilePath, lines);

        match.Restart();

        Assert.Equal((6, true, 900), (match.PerkManager.level, match.Record.beatenBest, match.Record.highscoreBest));
    }

    [Fact]
    public void Without_a_backup_what_can_be_read_is_kept()
    {
        // Good and bad entries are mixed: the unreadable version does not stop the reading, level
        // -3 ends up as 1, " 70 " is read in spite of its spaces, the entry for _UI is dropped,
        // and Barleymead keeps its victory although its highscore is unreadable.
        File.WriteAllText(
            FilePath,
            "Save File Version\nx\nPerk Level\n-3\nPerk XP\n 70 \nLevel\n_UI\nHighscoreV2\n5\nLevel\nBarleymead\nBeaten\n1\nHighscoreV2\n?"
        );

        match.Restart();

        Assert.Equal((1, 70, true), (match.PerkManager.level, match.PerkManager.xp, match.Record.beatenBest));
        Assert.Equal([BareMatch.Level], LevelProgressManager.instance.SceneNameToLevelData.Keys);
    }

    /// <summary>
    /// The save adds a backup of its own, and up to 16 may stay. With 18 present there are 19, a
    /// surplus of three, the oldest being 0, 1 and 2; every other one of these goes, so 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(15, new int[0])]
    [InlineData(16, new[] { 0 })]
    [InlineData(18, new[] { 0, 2 })]
    public void A_save_deletes_every_other_surplus_backup_from_the_oldest_on(int present, int[] deleted)
    {
        var old = Enumerable
            .Range(0, present)
            .Select(i => Path.Combine(match.Folder, $"VellSave_20200101_0000{i:00}.sav"))
            .ToList();
        old.ForEach(path => File.WriteAllText(path, ""));

        SaveAtLevel(1);

        // Except keeps the order of the old list, so this compares the deleted paths from the
        // oldest on.
        Assert.Equal(deleted.Select(i => old[i]), old.Except(Backups));
    }

    [Fact]
    public void A_reset_moves_everything_but_the_controls_aside()
    {
        SaveAtLevel(7);
        File.WriteAllText(DataFolder.PathOf("ControlsConfig_v2.json"), "{}");

        GameProgressResetter.ResetAndBackupAllGameProgress();

        Assert.Equal(1, match.PerkManager.level);
        Assert.Equal(["ControlsConfig_v2.json"], Directory.GetFiles(match.Folder).Select(Path.GetFileName));
        // The two files are the progress file and the backup that the one save made.
        Assert.Equal(
            2,
            Directory.GetFiles(Assert.Single(Directory.GetDirectories(match.Folder, "Before Reset Backup *"))).Length
        );
    }

    /// <summary>
    /// A letter stands for a perk, and a space separates victories. "AB" against "A B" fails
    /// because no single victory had both, while "AC A" meets "without C" through its second
    /// victory. E is the spoiler, so a victory with it does not count. An empty string still splits
    /// into one part, which makes one victory without items.
    /// </summary>
    [Theory]
    [InlineData(Quest.EType.BeatTheLevelWith, "A", "AB", true)]
    [InlineData(Quest.EType.BeatTheLevelWith, "AB", "A B", false)]
    [InlineData(Quest.EType.BeatTheLevelWith, "A", "AE", false)]
    [InlineData(Quest.EType.BeatTheLevelWithout, "C", "AC A", true)]
    [InlineData(Quest.EType.BeatTheLevelWithout, "C", "AC E", false)]
    [InlineData(Quest.EType.BeatTheLevelWithout, "C", "", true)]
    public void An_item_quest_needs_one_victory_that_meets_it_without_a_spoiler(
        Quest.EType type,
        string items,
        string victories,
        bool met
    )
    {
        match.PerkManager.countQuestsAsIncompleteWith = Perks("E");
        match.Record.levelHasBeenBeatenWith =
        [
            .. victories.Split(' ').Select(loadout => Perks(loadout).ToList<Equippable?>()),
        ];
        // Both lists are filled alike, and the quest's type decides which one matters.
        var quest = new Quest
        {
            questType = type,
            beatTheLevelWith = Perks(items),
            beatTheLevelWithout = Perks(items),
        };

        Assert.Equal(met, quest.CheckBeaten(match.Record));

        static List<Equippable> Perks(string letters) => [.. letters.Select(letter => BareMatch.Perks[letter - 'A'])];
    }

    [Fact]
    public void Items_unlock_and_are_sorted_by_the_first_level_that_rewards_them()
    {
        var (early, late) = (BareMatch.Perks[0], BareMatch.Perks[1]);
        // The existing manager has to be gone, which takes a step, before another one is added.
        match.PerkManager.DestroyComponent();
        match.Step();
        var perks = Scenes
            .Persistent.Add("Perks")
            .Add(
                new PerkManager
                {
                    allEquippables = [late, early],
                    metaLevels = [new(100, early), new(200, late), new(300, early)],
                    level = 2,
                }
            );

        // The early perk is rewarded at 100 and again at 300, and its first reward decides the
        // order.
        Assert.Equal([early, late], perks.allEquippables);
        // At level 2 one reward has been passed, so early is unlocked and the entry at 200 comes
        // next.
        Assert.Equal((true, false, 200), (early.IsUnlocked, late.IsUnlocked, perks.NextMetaLevel.requiredXp));
        perks.level = 4;
        // Level 4 lies past the three entries, where the requirement is 4000.
        Assert.Equal(4000, perks.NextMetaLevel.requiredXp);
    }

    /// <summary>
    /// Moves the clock by a second before saving, because backup names go down to the second and
    /// two saves within one would share a name.
    /// </summary>
    private void SaveAtLevel(int level)
    {
        match.PerkManager.level = level;
        match.SkipAhead(TimeSpan.FromSeconds(1));
        SaveLoadManager.instance.SaveGame();
    }
}
