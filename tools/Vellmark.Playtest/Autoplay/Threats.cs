namespace Vellmark.Playtest;

/// <summary>What the markers tell of the coming night: the ways it will take to the castle, and how much is on each.</summary>
public sealed class Threats
{
    private const float RallyDistance = 16;

    private readonly List<(List<Vector3> Way, float Weight, bool Flies)> approaches;
    private readonly List<(TaggedObject Kind, float Health, float Weight)> kinds;

    private Threats(List<Spawn> groups)
    {
        kinds =
        [
            .. groups
                .Where(group => group.Specimen != null)
                .Select(group =>
                    (
                        group.Specimen!.FindInChildren<TaggedObject>(includeInactive: true)!,
                        group.Specimen!.FindAllInChildren<Hp>(includeInactive: true).Sum(hp => hp.maxHp),
                        WeightOf(group)
                    )
                ),
        ];
        approaches =
        [
            .. groups
                .Where(group => group.spawnLine != null && group.spawnLine.Children.Count > 0)
                .GroupBy(group =>
                    (
                        Line: group.spawnLine,
                        Flies: group.Specimen!.FindInChildren<TaggedObject>(includeInactive: true)!.Has(ETag.Flying)
                    )
                )
                .Select(column => (WayFrom(column.Key.Line, column.Key.Flies), column.Sum(WeightOf), column.Key.Flies)),
        ];
    }

    public static Vector3 Castle =>
        Scenes.Find<CastleCenter>(includeInactive: true) is var castle && castle != null
            ? castle.Position
            : PlayerMovement.instance.Position;

    /// <summary>On the way of the heaviest attack, close enough to the castle to turn to the others.</summary>
    public Vector3 Rally =>
        approaches.Count == 0
            ? PlayerMovement.instance.Position
            : Pathfinder.Nearest(
                approaches
                    .MaxBy(approach => approach.Weight)
                    .Way.MinBy(point => MathF.Abs(Vector3.Distance(point, Castle) - RallyDistance)),
                Graphs.PlayerGround
            );

    /// <summary>Somewhere to sit the night out.</summary>
    public Vector3 Refuge =>
        Enumerable
            .Range(0, 24)
            .Select(i =>
                Pathfinder.Nearest(Castle + Quaternion.Euler(0, i * 15, 0) * Vector3.Forward * 35, Graphs.PlayerGround)
            )
            .Where(spot => Pathfinder.CanReach(PlayerMovement.instance.Position, spot, Graphs.PlayerGround))
            .DefaultIfEmpty(PlayerMovement.instance.Position)
            .MaxBy(spot => approaches.Select(approach => DistanceTo(approach.Way, spot)).DefaultIfEmpty().Min());

    public static Threats OfNextNight()
    {
        var spawner = EnemySpawner.instance;
        return new([.. spawner.waves.ElementAtOrDefault(spawner.wavenumber + 1)?.spawns ?? []]);
    }

    /// <summary>The share of the night, by weight, in enemies of a sort, 0 to 1: flyers, brutes, swarms.</summary>
    public float ShareOf(Func<TaggedObject, float, bool> sort) =>
        kinds.Where(kind => sort(kind.Kind, kind.Health)).Sum(kind => kind.Weight)
        / MathF.Max(1, kinds.Sum(kind => kind.Weight));

    /// <summary>The share of the night that will pass within reach of a place, 0 to 1.</summary>
    public float ShareNear(Vector3 place, float reach, bool onFootOnly = false) =>
        approaches
            .Where(approach => !(onFootOnly && approach.Flies) && DistanceTo(approach.Way, place) <= reach)
            .Sum(approach => approach.Weight) / MathF.Max(1, approaches.Sum(approach => approach.Weight));

    /// <summary>A camp that waits in the level counts with all its guards.</summary>
    private static float WeightOf(Spawn group) =>
        group.count
        * group.Specimen!.FindAllInChildren<Hp>(includeInactive: true).Sum(hp => hp.maxHp)
        * (group.eliteEnemies ? 4 : 1);

    private static float DistanceTo(List<Vector3> way, Vector3 place) =>
        way.Min(point => Vector2.Distance(point.XZ, place.XZ));

    /// <summary>As points no more than a few units apart.</summary>
    private static List<Vector3> WayFrom(SceneObject line, bool flies)
    {
        var start = (line.Children[0].Position + line.Children[^1].Position) / 2;
        List<Vector3> corners = [];
        Pathfinder.Active.TryFindPath(start, Castle, flies ? Graphs.Air : Graphs.SmallBackup, corners);
        List<Vector3> way = [start];
        foreach (var corner in corners)
            while (way[^1] != corner)
                way.Add(Vector3.MoveTowards(way[^1], corner, 3));
        return way;
    }
}
