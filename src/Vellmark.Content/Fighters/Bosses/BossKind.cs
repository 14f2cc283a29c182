namespace Vellmark.Content.Fighters;

/// <summary>What a level must give a boss, and how the boss is set up there.</summary>
/// <param name="Settle">Returns the boss, switched off until a group calls it.</param>
public sealed record BossKind(float Health, int LeastPoints, int Calls, Func<Lair, SceneObject> Settle)
{
    public static IReadOnlyDictionary<string, BossKind> ByName { get; } =
        new Dictionary<string, BossKind>
        {
            ["Pale Queen"] = new(Health: 2400, LeastPoints: 2, Calls: 1, PaleQueen.Settle),
            ["Dorizivov"] = new(Health: 3200, LeastPoints: 2, Calls: 1, Dorizivov.Settle),
            ["Ashwing"] = new(Health: 3000, LeastPoints: 3, Calls: 4, Ashwing.Settle),
            ["Iron Keep"] = new(Health: 4000, LeastPoints: 1, Calls: 3, IronKeep.Settle),
        };
}
