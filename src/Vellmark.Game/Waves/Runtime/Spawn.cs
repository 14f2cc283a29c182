namespace Vellmark.Game.Waves;

/// <summary>A group of one kind of enemy, entering one after another along a spawn line.</summary>
public sealed class Spawn
{
    private const float FlightHeight = 5;

    /// <summary>The god of chaos scatters each so many enemies evenly between their line and the castle.</summary>
    private const int ChaosSteps = 5;

    /// <summary>Seconds from dusk to the first enemy.</summary>
    public float delay;

    public Template? enemyPrefab;

    /// <summary>In place of a template: an object that waits in the level, and is switched on where it stands.</summary>
    public SceneObject? placedEnemy;

    public bool eliteEnemies;

    /// <summary>Even 0 brings one.</summary>
    public int count;

    public float interval;

    /// <summary>Its children are the points of the line.</summary>
    public SceneObject spawnLine = null!;

    /// <summary>Carried by the group as a whole.</summary>
    public int goldCoins;

    internal float waitBeforeNextSpawn;

    private int[] goldCoinsPerEnemy = [];
    private int spawnedUnits;
    private bool finished;
    private EnemyPerks perks = new();

    public Spawn() { }

    public Spawn(
        Template enemyPrefab,
        SceneObject spawnLine,
        int count,
        float interval,
        int goldCoins = 0,
        float delay = 0,
        bool eliteEnemies = false
    )
    {
        this.enemyPrefab = enemyPrefab;
        this.spawnLine = spawnLine;
        this.count = count;
        this.interval = interval;
        this.goldCoins = goldCoins;
        this.delay = delay;
        this.eliteEnemies = eliteEnemies;
    }

    public int SpawnedUnits => spawnedUnits;
    public bool Finished => finished;

    /// <summary>The placed enemy or the template's sample, to read the kind's values from.</summary>
    public SceneObject? Specimen => placedEnemy != null ? placedEnemy : enemyPrefab?.Sample;

    public ScreenMarkerIcon? MarkerIcon => Specimen != null ? Specimen.FindInChildren<ScreenMarkerIcon>() : null;

    /// <summary>Prepares an enemy made outside a wave, by the death of another say, for the equipped perks.</summary>
    public static void AdjustEnemyParametersAfterSpawn(SceneObject enemy, bool elite)
    {
        var scaling = new EnemyScaling();
        EnemyPerks.Equipped().Scale(ref scaling, TagMask.OfFirstIn(enemy));
        if (elite)
            scaling.MakeElite();
        scaling.ApplyTo(enemy, refillHealth: true);
    }

    /// <param name="resetGold">False for a repeat of the group, which drops nothing.</param>
    public void Reset(bool resetGold = true)
    {
        perks = EnemyPerks.Equipped();
        spawnedUnits = 0;
        finished = false;
        waitBeforeNextSpawn = delay;
        goldCoinsPerEnemy = new int[Math.Max(1, count)];
        for (var coin = 0; resetGold && coin < goldCoins; coin++)
            goldCoinsPerEnemy[GlobalRandom.Range(0, goldCoinsPerEnemy.Length)]++;
    }

    /// <summary>Brings at most one enemy a frame, however short the interval.</summary>
    public void Update(float difficultyMulti) => Advance(Time.Delta, difficultyMulti);

    internal void Advance(float seconds, float difficultyMulti)
    {
        if (finished)
            return;
        waitBeforeNextSpawn -= seconds;
        if (waitBeforeNextSpawn > 0)
            return;
        waitBeforeNextSpawn = interval;

        if (Specimen != null && Specimen.FindInChildren<TaggedObject>() != null)
        {
            BringEnemy(TagMask.OfFirstIn(Specimen), difficultyMulti);
            return;
        }
        // No fighter but a piece of scenery, or one that is gone.
        if (placedEnemy != null)
            placedEnemy.SetActive(true);
        finished = true;
    }

    public float GetTotalSpawnLineLength()
    {
        var (points, length) = (spawnLine.Children, 0f);
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1].Position, points[i].Position);
        return length;
    }

    public Vector3 GetRandomPointOnSpawnLine(bool flying)
    {
        var points = spawnLine.Children;
        var along = GlobalRandom.Value * GetTotalSpawnLineLength();
        var start = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1].Position, points[i].Position);
            var length = Vector3.Distance(from, to);
            if (length > 0 && start + length >= along)
                return Vector3.LerpClamped(from, to, (along - start) / length) + Lift(flying);
            start += length;
        }
        return points.Count == 0 ? spawnLine.Position : points[0].Position + Lift(flying);
    }

    private static Vector3 Lift(bool flying) => flying ? Vector3.Up * FlightHeight : Vector3.Zero;

    private void BringEnemy(TagMask tags, float difficultyMulti)
    {
        var scattered = perks.godOfChaos && !tags.Has(ETag.Exploding);
        var enemy = PutInPlace(tags.Has(ETag.Flying), scattered);

        var hp = enemy.FindInChildren<Hp>();
        if (hp != null)
        {
            if (spawnedUnits < goldCoinsPerEnemy.Length)
                hp.coinCount = goldCoinsPerEnemy[spawnedUnits];
            if (perks.godOfAfterlife && spawnedUnits % 2 == 0 && tags.Has(ETag.Humanoid))
                hp.enemyToSpawnOnDeath = PerkManager.instance.godOfAfterlifeEnemy;
        }

        var scaling = new EnemyScaling
        {
            Health = difficultyMulti,
            Damage = (difficultyMulti - 1) * 0.5f + 1,
            HoldsFire = scattered,
        };
        if (eliteEnemies)
            scaling.MakeElite();
        perks.Scale(ref scaling, tags);
        scaling.ApplyTo(enemy, refillHealth: scaling.Health != 1);

        EnemySpawner.totalEnemiesSpawnedThisWave++;
        finished = ++spawnedUnits >= count;
    }

    private SceneObject PutInPlace(bool flying, bool scattered)
    {
        if (placedEnemy != null)
        {
            placedEnemy.SetActive(true);
            return placedEnemy;
        }

        var point = GetRandomPointOnSpawnLine(flying);
        if (scattered)
            point = Vector3.LerpClamped(
                point,
                CastleCenter.CastleCenterPosition + Lift(flying),
                spawnedUnits % ChaosSteps / (float)ChaosSteps
            );
        var enemy = enemyPrefab!.Instantiate(point, Quaternion.Identity);
        if (EnemySpawnManager.instance != null)
            EnemySpawnManager.instance.Greet(enemy);
        return enemy;
    }
}
