namespace Vellmark.Content.Levels;

/// <summary>
/// Enemies that come at once, by day or night, each time a slot is built or upgraded: the flock that its work rouses.
/// </summary>
public sealed class AmbushPlan : DataEntry
{
    /// <summary>The key of the slot whose building sets them off.</summary>
    public required DataNode When { get; init; }

    /// <summary>Written like a night; its <c>after</c> counts from the moment the slot goes up.</summary>
    public required GroupPlan[] Groups { get; init; }

    public InstantEnemySpawn AddTo(
        SceneObject spawner,
        IReadOnlyDictionary<string, BuildSlot> slots,
        IReadOnlyDictionary<string, EnemySpawnLine> lines
    )
    {
        var slot = When.OneOf(slots);
        var ambush = spawner
            .AddChild($"Ambush at {When.Text}")
            .Add(new InstantEnemySpawn { wave = new([.. Groups.Select(group => group.ToSpawn(lines))]) });
        slot.OnUpgrade.AddListener(ambush.SpawnWave);
        return ambush;
    }

    protected internal override void Validate()
    {
        if (Groups.Length == 0)
            throw Source["groups"].Expected("at least one group");
    }
}
