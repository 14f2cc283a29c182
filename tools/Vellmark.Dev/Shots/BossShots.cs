namespace Vellmark.Dev.Shots;

/// <summary>Each boss in the middle of an attack.</summary>
public static class BossShots
{
    public static readonly Shot Queen = Of("boss-queen", "Pale Queen", hero: new(20, -9), seconds: 15.5f);
    public static readonly Shot Root = Of("boss-dorizivov", "Dorizivov", hero: new(24, -12), seconds: 12.6f);
    public static readonly Shot Dragon = Of("boss-dragon", "Ashwing", hero: new(14, -8), seconds: 13);
    public static readonly Shot Keep = Of("boss-keep", "Iron Keep", hero: new(22, 2), seconds: 6.3f);

    /// <summary>The rift that opens where the dragon fell, as the king climbs out of it.</summary>
    public static readonly Shot Rift = AfterTheDragon("boss-rift", seconds: 1.6f);

    public static readonly Shot King = AfterTheDragon("boss-king", seconds: 6.5f);

    private static Shot AfterTheDragon(string name, float seconds) =>
        Shot.In(
            name,
            () => BossArena.Enter("Ashwing").Match,
            match =>
            {
                match.Run(8);
                TagManager.instance.FindAllTaggedObjectsWithTagDirect_UseWithCare(ETag.Boss)[0].Hp.TakeDamage(1e6f);
                match.PutHeroAt(24, -4);
                match.Run(seconds);
            }
        );

    /// <summary>The ghost queen in her own fen, at each part of her round, before it strikes.</summary>
    public static IEnumerable<Shot> QueenInTheFen =>
        [
            InTheFen(
                "boss-queen-fen-storm",
                queen => queen.transFireStorm.LocalScale.X > 0.7f && !queen.aaFireStorm.Enabled,
                after: 28
            ),
            InTheFen("boss-queen-fen-bolts", _ => Scenes.FindAll<SpawnAttackAfter>().Count >= 4),
            InTheFen("boss-queen-fen-ghosts", queen => queen.followPath.speed > 0 && Ghosts >= 6),
            InTheFen(
                "boss-queen-fen-spray",
                queen => queen.aaFireSpray.Enabled && queen.followPath.speed > 0 && !queen.transFireStorm.ActiveSelf,
                after: 24
            ),
        ];

    private static int Ghosts => TagManager.instance.EnemyUnits.Count(enemy => enemy.Name.StartsWith("Wraith"));

    /// <summary>The last night of Mirefen, with the hero in her way, from the moment <paramref name="ready"/>.</summary>
    private static Shot InTheFen(string name, Func<Ghostqueen, bool> ready, float after = 0) =>
        Shot.In(
            name,
            () => TestMatch.In("Mirefen"),
            match =>
            {
                match.BuildUp(level: 3);
                match.Run(1);
                CastleCenter.instance.Hp.invulnerable = true;
                for (var night = 1; night < EnemySpawner.instance.WaveCount; night++)
                    match.SkipNight();
                DayNightCycle.instance.SwitchToNight();
                var queen = Scenes.Find<Ghostqueen>(includeInactive: true)!;
                match.RunUntil(() => queen.Object.ActiveInHierarchy, seconds: 20);
                match.Run(after);
                // Her bolts fall round the hero, so he keeps close to her, and the camera has a second to catch up.
                for (var frame = 0; frame < 90 * 60 && (frame < 60 || !ready(queen)); frame++)
                {
                    if (frame % 30 == 0)
                        match.PutHeroAt(queen.Position.X + 9, queen.Position.Z - 9);
                    match.Step();
                }
            }
        );

    private static Shot Of(string name, string boss, Vector2 hero, float seconds) =>
        Shot.In(
            name,
            () => BossArena.Enter(boss).Match,
            match =>
            {
                TagManager.instance.EnemyUnits[0].Hp.TakeDamage(90);
                match.PutHeroAt(hero.X, hero.Y);
                match.Run(seconds);
            }
        );
}
