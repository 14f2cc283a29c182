/*
 * Plays a level's opening in a test match and returns its problems as lines of text, each headed
 * by the level's name. Of loads the match and, if that raised no errors, runs three queries over
 * the live scene for save identities, building slots and enemy lines.
 */
namespace Vellmark.Dev.Checks;

/// <summary>Loads a level, and finds doubled save identities and what cannot be got to.</summary>
public static class LevelCheck
{
    public static List<string> Of(Level level, Inventory inventory)
    {
        using var match = TestMatch.In(level);
        inventory.NoteLiveComponents();
        // Errors from loading replace the queries. The order counts: UnreachableSlots disables the
        // cuts and leaves them so, and DeadEndLines then runs with them open as well.
        string[] problems =
            match.Errors.Count > 0
                ? [.. match.TakeErrors()]
                : [.. DoubledIdentities(), .. UnreachableSlots(), .. DeadEndLines()];
        // Collected into a list here, while the match still exists.
        return [.. problems.Select(problem => $"{level.Name}: {problem}")];
    }

    /// <summary>
    /// An empty identity is a problem even when only one entity has it.
    /// </summary>
    private static IEnumerable<string> DoubledIdentities() =>
        from identity in Scenes.FindAll<SaveLoadEntity>(includeInactive: true).GroupBy(entity => entity.GUID)
        where identity.Key.Length == 0 || identity.Count() > 1
        select $"the save identity \"{identity.Key}\" is that of {string.Join(" and ", identity.Select(entity => entity.Object))}";

    /// <summary>Judged with every bridge built, since a slot may well lie beyond one that is not.</summary>
    private static IEnumerable<string> UnreachableSlots()
    {
        foreach (var cut in Scenes.FindAll<NavCut>())
            cut.Enabled = false;
        var hero = PlayerInteraction.instance;
        return from slot in Scenes.FindAll<BuildSlot>(includeInactive: true)
            where
                slot.TopSlot == slot
                && !Pathfinder.CanReach(
                    hero.Position,
                    slot.Interactor.Position,
                    Graphs.PlayerGround,
                    within: hero.interactionRadius + 3
                )
            select $"the hero cannot get to {slot.Name} at {slot.Position.XZ}";
    }

    private static IEnumerable<string> DeadEndLines()
    {
        var castle = Threats.Castle;
        // Each line is tried for each kind of walker it admits, from each of its child points. A
        // line with 4 points that takes small and flying enemies gets 8 path queries, and may give
        // 8 messages.
        return from line in Scenes.FindAll<EnemySpawnLine>(includeInactive: true)
            from walker in new (string Name, bool Comes, GraphMask Graph)[]
            {
                ("small", line.canSpawnSmallGround, Graphs.SmallBackup),
                ("big", line.canSpawnBigGround, Graphs.LargeBackup),
                ("flying", line.canSpawnFlying, Graphs.Air),
            }
            from point in line.Object.Children
            where
                walker.Comes
                && !Pathfinder.CanReach(
                    Pathfinder.Nearest(point.Position, walker.Graph),
                    Pathfinder.Nearest(castle, walker.Graph),
                    walker.Graph
                )
            select $"{walker.Name} enemies cannot get from {point.Position.XZ} on the line {line.Name} to the castle";
    }
}
