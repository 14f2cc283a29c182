namespace Vellmark.Content.Levels;

/// <summary>The makers of generated nights, and the enemies that they draw on.</summary>
public static class Generators
{
    private const int GrowingNights = 30;
    private const int HardeningNights = 40;

    /// <summary>
    /// The difficulty of one raider, by which every kind's worth is measured. A stage's nights are sized at two points
    /// for each gold of defence, so this sends a raider for each gold: at one point the late stages brought more units
    /// than even elites could hold under the cap, and started over with a handful of nights.
    /// </summary>
    private const float Raider = 2f;

    public enum Kind
    {
        Super,
        SeasonTwo,
        Ostrins,
    }

    public static EternalWaveGenerator ForRuns(Kind kind) =>
        kind switch
        {
            Kind.SeasonTwo => new SeasonTwoWaveGen { enemySet = EnemySet() },
            Kind.Ostrins => new OstrinsWaveGenerator { enemySet = EnemySet() },
            _ => new SuperWaveGen
            {
                enemySet = EnemySet(),
                // Flyers and siege engines each call for a defence of their own, which a player builds once met.
                counterableTags = [ETag.Flying, ETag.SiegeWeapon],
            },
        };

    public static EndlessModeWaveGen Endless(int gold) =>
        new()
        {
            enemySet = EnemySet(),
            startingGold = gold,
            waveDifficulties =
            [
                .. Enumerable.Range(0, GrowingNights).Select(night => Raider * (8 + 5 * night + 0.9f * night * night)),
            ],
            difficultyMultiplayersAfterwards =
            [
                .. Enumerable.Range(1, HardeningNights).Select(night => MathF.Pow(1.1f, night)),
            ],
        };

    /// <summary>Each generator has its own, since it writes its plans on the kinds.</summary>
    private static VorerodIvodidEnemySet EnemySet() =>
        new()
        {
            enemies =
            [
                .. Group(
                    VorerodIvodidEnemy.EGroup.BreadAndButter,
                    ("Raider", 1, 0),
                    ("Poacher", 1, 0),
                    ("Skitter", 0.35f, 0),
                    ("Shieldbearer", 2, 4),
                    ("Halberdier", 2, 6),
                    ("Thornback", 2, 8),
                    ("Leech", 2.5f, 10),
                    ("Thresher", 3, 14),
                    ("Ooze", 4.5f, 20),
                    ("Oathbreaker", 5, 25),
                    ("Troll", 8, 30)
                ),
                .. Group(
                    VorerodIvodidEnemy.EGroup.Flavour,
                    ("Gloomhound", 1.2f, 4),
                    ("Tumbler", 0.8f, 6),
                    ("Outrider", 2.5f, 10),
                    ("Powder Keg", 2, 12),
                    ("Deadeye", 2.5f, 14),
                    ("Delver", 2.5f, 16),
                    ("Bog Toad", 3, 16),
                    ("Cinder Whirl", 2, 18),
                    ("Hedge Witch", 3, 20),
                    ("Battering Ram", 7, 25),
                    ("Mangonel", 7, 35),
                    ("Iron Tortoise", 20, 60),
                    ("Crag Giant", 25, 70)
                ),
                .. Group(
                    VorerodIvodidEnemy.EGroup.Flying,
                    ("Duskwing", 1.2f, 6),
                    ("Warlock", 4, 25),
                    ("Wyvern", 7, 35),
                    ("Sky Barge", 12, 50)
                ),
            ],
        };

    private static IEnumerable<VorerodIvodidEnemy> Group(
        VorerodIvodidEnemy.EGroup group,
        params (string Name, float Worth, float Defence)[] kinds
    ) =>
        kinds.Select(kind => new VorerodIvodidEnemy
        {
            enemyPrefab = Enemies.ByName[kind.Name],
            difficultyValue = Raider * kind.Worth,
            minDefenseInvestment = kind.Defence,
            group = group,
        });
}
