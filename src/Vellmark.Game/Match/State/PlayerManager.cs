/*
 * Keeps the level's heroes in one list and tells which of them is nearest to a point. The static
 * methods reach that list through Roster, so callers need no reference, and a scene without a
 * manager gives a log line instead of an exception. When a second manager is created, it takes
 * over from the first and starts with its own empty list.
 */
namespace Vellmark.Game.Match;

/// <summary>The level's heroes, in the order they started.</summary>
[RunOrder(Order.Managers)]
public sealed class PlayerManager : Component
{
    public static PlayerManager instance = null!;

    public readonly List<PlayerMovement> registeredPlayers = [];

    public static PlayerManager Instance => instance;

    /// <summary>A fresh copy each time.</summary>
    public PlayerMovement[] RegisteredPlayers => [.. registeredPlayers];

    public static void RegisterPlayer(PlayerMovement player) => Roster()?.Add(player);

    public static void UnregisterPlayer(PlayerMovement player) => Roster()?.Remove(player);

    public static PlayerMovement? GetClosestPlayer(Vector3 position)
    {
        if (Roster() is not { } players)
            return null;
        PlayerMovement? closest = null;
        var closestDistance = float.PositiveInfinity;
        foreach (var player in players)
        {
            var distance = Vector3.Distance(position, player.Position);
            // Strictly closer, so of two heroes at the same distance the one registered first
            // wins.
            if (distance < closestDistance)
                (closest, closestDistance) = (player, distance);
        }
        return closest;
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            instance.DestroyComponent();
            Log.Warning("Found more than one player manager in scene. Destroyed old one.");
        }
        instance = this;
    }

    private static List<PlayerMovement>? Roster()
    {
        if (instance != null)
            return instance.registeredPlayers;
        Log.Info("No PlayerManager exists in scene.");
        return null;
    }
}
