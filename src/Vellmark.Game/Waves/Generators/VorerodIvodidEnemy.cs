namespace Vellmark.Game.Waves;

/// <summary>A kind of enemy that a generator may choose. The "temp" values mean something only during one generation.</summary>
public sealed class VorerodIvodidEnemy
{
    public required Template enemyPrefab;

    /// <summary>What one unit adds to a night's difficulty.</summary>
    public float difficultyValue = 1;

    /// <summary>The kind stays away until the player's simulated defence has reached this.</summary>
    public float minDefenseInvestment;

    public float difficultyValueTemp = 1;

    /// <summary>The lines chosen for the kind tonight; the lists after it have an entry for each.</summary>
    public readonly List<EnemySpawnLine> tempSpawnLineList = [];

    public readonly List<float> tempSpawnLineSpawnDuration = [];
    public readonly List<float> tempSpawnLineTargetDifficulty = [];
    public readonly List<float> tempSpawnLineActualDifficulty = [];
    public float tempTargetDifficulty;
    public float tempActualDifficulty;
    public readonly List<int> tempSpawnAmount = [];
    public readonly List<int> tempDropGold = [];

    public EGroup group;

    public enum EGroup
    {
        BreadAndButter,
        Flavour,
        Flying,
    }

    public int desiredGroupSize => 5;
    public bool flying => TagMask.OfFirstIn(enemyPrefab.Sample).Has(ETag.Flying);
    public bool bigGround => Graphs.Contains(2);
    public bool smallGround => Graphs.Contains(0) || Graphs.Contains(1);

    private GraphMask Graphs
    {
        get
        {
            var paths = enemyPrefab.Sample.FindInChildren<PathRequester>();
            return paths != null ? paths.graphMask : GraphMask.None;
        }
    }

    public bool CanEnterOn(EnemySpawnLine line) =>
        (line.canSpawnFlying || !flying)
        && (line.canSpawnBigGround || !bigGround)
        && (line.canSpawnSmallGround || !smallGround);

    /// <summary>Drops the last night's plan, and begins one for these lines.</summary>
    public void PlanAnewOn(IEnumerable<EnemySpawnLine> lines)
    {
        tempSpawnLineList.Clear();
        tempSpawnLineTargetDifficulty.Clear();
        tempSpawnLineActualDifficulty.Clear();
        tempSpawnAmount.Clear();
        tempDropGold.Clear();
        tempSpawnLineList.AddRange(lines);
    }
}
