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
