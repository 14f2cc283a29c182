namespace Vellmark.Content.Lands;

/// <summary>The navigation graphs that every level has. The rules rely on the first five indices.</summary>
public static class Graphs
{
    public const string SmallBackupName = "Enemy Units S Backup";
    public const string LargeBackupName = "Enemy Units L Backup";
    public const string PlayerGroundName = "Player Units";
    public const string PlayerAirName = "Player Units Air";

    /// <summary>How far above the ground flyers fly.</summary>
    public const float FlightHeight = 5f;

    /// <summary>How far walkers keep from cliffs, water and trees.</summary>
    public const float SmallRadius = 0.5f,
        LargeRadius = 1.3f;

    public static readonly GraphMask SmallBackup = GraphMask.Of(0);
    public static readonly GraphMask Small = GraphMask.Of(1);
    public static readonly GraphMask Large = GraphMask.Of(2);
    public static readonly GraphMask Air = GraphMask.Of(3);
    public static readonly GraphMask PlayerGround = GraphMask.Of(4);
    public static readonly GraphMask LargeBackup = GraphMask.Of(5);
    public static readonly GraphMask PlayerAir = GraphMask.Of(6);

    /// <summary>The backups stay whole, so a shut-out enemy heads for the gate and breaks it.</summary>
    public static readonly GraphMask CutByGates = Small | Large;

    public static readonly GraphMask CutByWalls = CutByGates | PlayerGround;

    /// <summary>For what no enemy can break, such as a bridge that is not built yet.</summary>
    public static readonly GraphMask AllGround = CutByWalls | SmallBackup | LargeBackup;

    internal static NavGraph[] Over(Relief relief, ScalarField ground)
    {
        var (air, flightHeights) = (Walkways.InAir(relief), Walkways.FlightHeights(relief));
        return
        [
            new(SmallBackupName, ground, relief.Heights, SmallRadius),
            new("Enemy Units S", ground, relief.Heights, SmallRadius),
            new("Enemy Units L", ground, relief.Heights, LargeRadius),
            new("Enemy Units Air", air, flightHeights, 0f),
            new(PlayerGroundName, ground, relief.Heights, SmallRadius),
            new(LargeBackupName, ground, relief.Heights, LargeRadius),
            new(PlayerAirName, air, flightHeights, 0f),
        ];
    }
}
