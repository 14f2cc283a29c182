namespace Vellmark.Game.Waves;

/// <summary>A line along which enemies enter the level; its object's children are its points.</summary>
public sealed class EnemySpawnLine : Component
{
    public ESpawnDifficulty difficulty;
    public bool canSpawnFlying;
    public bool canSpawnSmallGround;
    public bool canSpawnBigGround;

    /// <summary>The lines whose enemies take much the same way to the castle.</summary>
    public List<EnemySpawnLine> mostlySharedAttackpaths = [];

    public List<EnemySpawnLine> mostlySeperatedAttackPaths = [];

    public enum ESpawnDifficulty
    {
        Normal,
        EasierForPlayerToDealWith,
        HarderForPlayerToDealWith,
    }

    public SceneObject SpawnLine => Object;

    /// <summary>A line that is easy to hold is sent more.</summary>
    public float DifficultyBudgetMultiplyer =>
        difficulty switch
        {
            ESpawnDifficulty.EasierForPlayerToDealWith => 1.15f,
            ESpawnDifficulty.HarderForPlayerToDealWith => 0.85f,
            _ => 1,
        };
}
