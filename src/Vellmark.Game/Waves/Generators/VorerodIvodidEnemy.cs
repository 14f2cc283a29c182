namespace Vellmark.Game.Waves;

/// <summary>A kind of enemy that a generator may choose. The "temp" values mean something only during one generation.</summary>
public sealed class VorerodIvodidEnemy
{
    public required Template enemyPrefab;

    /// <summary>What one unit adds to a night's difficulty.</summary>
    public float difficultyValue = 1;

    /// <summary>The kind stays away until the player's simulated defence has reached this.</summary>
    public float minDefenseInvestment;

    private float difficultyValueTemp = 1;

    /// <summary>The lines chosen for the kind tonight; the lists after it have an entry for each.</summary>
    private readonly List<EnemySpawnLine> tempSpawnLineList = [];

    private readonly List<float> tempSpawnLineSpawnDuration = [];
    private readonly List<float> tempSpawnLineTargetDifficulty = [];
    private readonly List<float> tempSpawnLineActualDifficulty = [];
    private float tempTargetDifficulty;
    private float tempActualDifficulty;
    private readonly List<int> tempSpawnAmount = [];
    private readonly List<int> tempDropGold = [];

    public EGroup group;

    public enum EGroup
    {
        BreadAndButter,
        Flavour,
        Flying,
    }

    public float DifficultyValueTemp
    {
        get => difficultyValueTemp;
        set => difficultyValueTemp = value;
    }

    public float TempTargetDifficulty
    {
        get => tempTargetDifficulty;
        set => tempTargetDifficulty = value;
    }

    public float TempActualDifficulty
    {
        get => tempActualDifficulty;
        set => tempActualDifficulty = value;
    }

    public List<EnemySpawnLine> TempSpawnLineList => tempSpawnLineList;
    public List<float> TempSpawnLineSpawnDuration => tempSpawnLineSpawnDuration;
    public List<float> TempSpawnLineTargetDifficulty => tempSpawnLineTargetDifficulty;
    public List<float> TempSpawnLineActualDifficulty => tempSpawnLineActualDifficulty;
    public List<int> TempSpawnAmount => tempSpawnAmount;
    public List<int> TempDropGold => tempDropGold;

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
        TempSpawnLineList.Clear();
        TempSpawnLineTargetDifficulty.Clear();
        TempSpawnLineActualDifficulty.Clear();
        TempSpawnAmount.Clear();
        TempDropGold.Clear();
        TempSpawnLineList.AddRange(lines);
    }
}
