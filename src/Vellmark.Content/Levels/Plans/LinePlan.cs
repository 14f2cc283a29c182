/*
 * Makes a spawn line as a named child of the spawner, with a child point on the ground for each
 * planned point, in the plan's order, and flags for the enemies it admits.
 */
namespace Vellmark.Content.Levels;

/// <summary>Where enemies enter a level.</summary>
public sealed class LinePlan
{
    public enum Kind
    {
        Small,
        Big,
        Flying,
    }

    public required Vector2[] Along { get; init; }
    /// <summary>
    /// Admits the three kinds unless the plan narrows it; an empty list admits none.
    /// </summary>
    public Kind[] Takes { get; init; } = [Kind.Small, Kind.Big, Kind.Flying];
    public EnemySpawnLine.ESpawnDifficulty Difficulty { get; init; }

    public EnemySpawnLine AddTo(SceneObject spawner, string name, Land land)
    {
        var line = spawner.AddChild(name);
        foreach (var point in Along)
            line.AddChild("Point", land.OnGround(point));
        return line.Add(
            new EnemySpawnLine
            {
                difficulty = Difficulty,
                canSpawnSmallGround = Takes.Contains(Kind.Small),
                canSpawnBigGround = Takes.Contains(Kind.Big),
                canSpawnFlying = Takes.Contains(Kind.Flying),
            }
        );
    }
}
