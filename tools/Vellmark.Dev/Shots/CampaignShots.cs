/*
 * Gives each campaign map an overview, a day and a night shot, and a boss shot where its plan has
 * a boss. Each starts from a new match on the map, built up to level 3 and run for three seconds,
 * and then its own stage takes over. The night and boss stages first skip ahead to the last night.
 */
namespace Vellmark.Dev.Shots;

/// <summary>Each map of the campaign, built up: from afar, by day, and in its last night.</summary>
public static class CampaignShots
{
    /// <summary>
    /// A level file counts as a campaign map only if its name is also a member of LevelName; others
    /// are left out.
    /// </summary>
    public static IEnumerable<Shot> All =>
        DataFiles.NamesIn("levels").Where(Enum.GetNames<Equippable.LevelName>().Contains).SelectMany(ShotsOf);

    private static IEnumerable<Shot> ShotsOf(string map) =>
        [
            Of(map, "overview", PullBack),
            Of(map, "day", match => match.Run(1)),
            Of(map, "night", FightLastNight),
            .. Level.Named(map).Plan.Bosses.Count > 0 ? [Of(map, "boss", FaceBoss)] : Array.Empty<Shot>(),
        ];

    private static Shot Of(string map, string moment, Action<TestMatch> stage) =>
        Shot.In(
            $"campaign-{map}-{moment}",
            () => TestMatch.In(map),
            match =>
            {
                match.BuildUp(level: 3);
                match.Run(3);
                stage(match);
            }
        );

    private static void PullBack(TestMatch match)
    {
        match.PutHeroAt(-5, -7);
        match.Run(2);
        // The rig is turned off only after two seconds, when the camera has had time to come to
        // the hero.
        Scenes.Active.Find<CameraRig>()!.Enabled = false;
        Camera.Main!.orthographicSize = 58;
    }

    private static void FightLastNight(TestMatch match)
    {
        // Counting from 1 leaves one night unskipped: with five waves, four are skipped and the
        // fifth is fought.
        for (var night = 1; night < EnemySpawner.instance.WaveCount; night++)
            match.SkipNight();
        DayNightCycle.instance.SwitchToNight();
        match.PutHeroAt(5, 14);
        match.Run(16);
    }

    /// <summary>Once the boss has come, and lost enough to send for help, seen from the castle's side of it.</summary>
    private static void FaceBoss(TestMatch match)
    {
        for (var night = 1; night < EnemySpawner.instance.WaveCount; night++)
            match.SkipNight();
        DayNightCycle.instance.SwitchToNight();
        match.RunUntil(() => Bosses.Count > 0, seconds: 90);
        var boss = Bosses[0];
        boss.Hp.TakeDamage(boss.Hp.maxHp * 0.3f);
        // A point 20 units from the boss towards the castle, height ignored: with the castle at
        // the origin and the boss at X 60, the hero goes to X 40.
        var before = boss.Position + (Threats.Castle - boss.Position).Flat.Normalized * 20;
        match.PutHeroAt(before.X, before.Z);
        match.Run(7);
    }

    private static IReadOnlyList<TaggedObject> Bosses =>
        TagManager.instance.FindAllTaggedObjectsWithTagDirect_UseWithCare(ETag.Boss);
}
