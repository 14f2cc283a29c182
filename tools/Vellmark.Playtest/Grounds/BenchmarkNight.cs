namespace Vellmark.Playtest;

/// <summary>
/// The heaviest night that the game allows, without end: a built-up Barleymead, as many enemies as the spawner lets
/// in, and a hundred recruits. The fallen of both sides are replaced, and of the buildings only the walls give way.
/// </summary>
public static class BenchmarkNight
{
    public const string LevelName = "Barleymead";
    public const int EnemyCount = 275;
    public const int RecruitCount = 100;

    private const float Toughness = 10_000;

    /// <summary>Each kind with the seconds between two of it on one road.</summary>
    private static readonly (Template Kind, float Every)[] Horde =
    [
        (Enemies.Raider, 0.3f),
        (Enemies.Skitter, 0.5f),
        (Enemies.Poacher, 0.7f),
        (Enemies.Shieldbearer, 0.8f),
        (Enemies.Duskwing, 1.1f),
        (Enemies.Gloomhound, 1.3f),
        (Enemies.HedgeWitch, 3),
        (Enemies.Troll, 6),
        (Enemies.Mangonel, 9),
    ];

    private static readonly Template[] Army =
    [
        Recruits.Swordsman,
        Recruits.Longbowman,
        Recruits.Pikeman,
        Recruits.FireArcher,
        Recruits.Flailman,
        Recruits.FrostMage,
        Recruits.Herbalist,
    ];

    /// <summary>Behind the three gates.</summary>
    private static readonly Vector2[] Posts = [new(-22, -2), new(8, 31), new(31, -20)];

    /// <summary>Builds Barleymead up, calls the night, and runs until it is being fought on all three roads.</summary>
    /// <param name="scale">Multiplies both sides.</param>
    public static void Stage(TestMatch match, int scale = 1)
    {
        match.BuildUp();
        match.Run(seconds: 2);
        var army = Enlist(match, RecruitCount * scale);
        Toughen(match);
        Muster(EnemySpawner.instance, scale);
        match.PutHeroAt(Posts[0].X, Posts[0].Y);
        Scenes.Active.Add("Reserves").Add(new Reserves { army = army });
        DayNightCycle.instance.SwitchToNight();
        match.Run(seconds: 40);
        if (TagManager.instance.EnemyUnits.Count < EnemyCount * scale * 0.95f)
            throw new InvalidOperationException("The spawner does not keep up with the defence.");
    }

    private static List<Hp> Enlist(TestMatch match, int count)
    {
        List<Hp> army = [.. TagManager.instance.PlayerUnits.Select(unit => unit.Get<Hp>())];
        while (army.Count < count)
        {
            var place = Posts[army.Count % Posts.Length] + GlobalRandom.InsideUnitCircle * 6;
            army.Add(match.Place(Army[army.Count % Army.Length], place.X, place.Y));
        }
        return army;
    }

    private static void Toughen(TestMatch match)
    {
        match.Hero.Get<Hp>().ScaleHp(Toughness);
        foreach (var building in Scenes.FindAll<TaggedObject>())
            if (
                building.Has(ETag.Building)
                && !building.Has(ETag.Wall)
                && !building.Has(ETag.UselessWallThatDoesNotBlockPath)
            )
                building.Get<Hp>().ScaleHp(Toughness);
    }

    private static void Muster(EnemySpawner spawner, int scale)
    {
        const int MoreThanEverCome = 10_000;

        spawner.pauseSpawningAtEnemyCount = EnemyCount * scale;
        spawner.waves[0].spawns =
        [
            .. from line in Scenes.FindAll<EnemySpawnLine>()
            from part in Horde
            select new Spawn(part.Kind, line.Object, MoreThanEverCome, part.Every / scale, delay: GlobalRandom.Value),
        ];
    }

    /// <summary>Sends every fallen recruit back into the fight.</summary>
    private sealed class Reserves : Component
    {
        public required List<Hp> army;

        protected override void OnStart() => StartRoutine(Relieve());

        private IEnumerator<Wait> Relieve()
        {
            while (true)
            {
                yield return Wait.Seconds(0.5f);
                foreach (var recruit in army)
                    if (recruit.KnockedOut)
                        recruit.Revive();
            }
        }
    }
}
