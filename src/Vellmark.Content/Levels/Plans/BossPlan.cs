namespace Vellmark.Content.Levels;

/// <summary>A boss that waits in a level until a group of some night calls it. See docs/enemies.md.</summary>
public sealed class BossPlan : DataEntry
{
    /// <summary>Where it walks, stands or perches.</summary>
    public required Vector2[] At { get; init; }

    /// <summary>The waves that it sends for, each a list of groups.</summary>
    public required GroupPlan[][] Calls { get; init; }

    /// <summary>In place of its kind's.</summary>
    [Between(1, 1_000_000)]
    public float? Health { get; init; }

    public SceneObject AddTo(Scene scene, string name, Land land, IReadOnlyDictionary<string, EnemySpawnLine> lines)
    {
        if (!BossKind.ByName.TryGetValue(name, out var kind))
            throw Source.Error($"expected one of {string.Join(", ", BossKind.ByName.Keys)}, found '{name}'");
        if (At.Length < kind.LeastPoints)
            throw Source["at"].Expected($"at least {kind.LeastPoints} points");
        if (Calls.Length != kind.Calls || Calls.Any(call => call.Length == 0))
            throw Source["calls"].Expected($"{kind.Calls} lists of groups, none of them empty");
        if (scene.Find<CastleCenter>(includeInactive: true) == null)
            throw Source.Error("expected a castle among the slots, for the boss to face");

        Wave[] waves = [.. Calls.Select(call => new Wave([.. call.Select(group => group.ToSpawn(lines))]))];
        Lair lair = new(
            scene,
            land,
            scene.Add($"Lair of {name}"),
            [.. At.Select(land.OnGround)],
            waves,
            Health ?? kind.Health
        );
        var boss = kind.Settle(lair);
        lair.ShowEntranceOf(boss);
        return boss;
    }

    protected internal override void Validate()
    {
        if (Calls.SelectMany(call => call).FirstOrDefault(group => group.Gold > 0) is { } paid)
            throw paid.Enemy.Error("expected no gold on a group that a boss calls, since it may come again and again");
    }
}
