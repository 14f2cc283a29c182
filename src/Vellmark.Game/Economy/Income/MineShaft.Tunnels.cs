/*
 * Joins the mines in a ring through a static list they share, sorted by position so that the order
 * in which they start does not matter. Each mine's OnUpdate watches the registered players, runs a
 * timer while one rides in, and sends him to the next passable mine when it runs out. JoinTunnels
 * must come first, as it sets playerManager and enters the mine in the list.
 */
namespace Vellmark.Game.Economy;

// The mines are joined underground: a hero who rides into one comes out of the next.
public sealed partial class MineShaft
{
    private static readonly List<MineShaft> allMineShafts = [];

    /// <summary>Its forward axis points into the mine.</summary>
    public required SceneObject mineEntrance;
    public float mineEnterDistance = 3f;

    /// <summary>The cosine of the widest angle at which the hero counts as riding in.</summary>
    public float mineEnterAngleDotProd = 0.8f;
    public float playerEnterTimerMax = 0.75f;
    public float cooldownAfterTeleport = 1f;

    private PlayerManager playerManager = null!;
    private float playerEnterTimer;
    private float cooldown;

    private bool IsPassable
    {
        get
        {
            var hp = myBuildSlot.HpParent;
            return myBuildSlot.Level > 0 && hp != null && hp.TaggedObj != null && hp.TaggedObj.Has(ETag.AUTO_Alive);
        }
    }

    public static MineShaft? FindNextMineShaftAfter(int index)
    {
        // Starts one past the index and stops before coming round to it, so a mine does not lead
        // to itself. With 3 mines and index 2 it tries 0, then 1.
        for (var offset = 1; offset < allMineShafts.Count; offset++)
        {
            var mine = allMineShafts[(index + offset) % allMineShafts.Count];
            if (mine != null && mine.IsPassable)
                return mine;
        }
        return null;
    }

    public static void SortAllMineShafts()
    {
        // ToList has to finish before the Clear below: the query is lazy and would otherwise read
        // an emptied list.
        var sorted = allMineShafts
            .Where(mine => mine != null)
            .OrderBy(mine => (mine.Position.Z, mine.Position.X, mine.Position.Y))
            .ToList();
        allMineShafts.Clear();
        allMineShafts.AddRange(sorted);
    }

    public void SetCooldown(float seconds) => cooldown = seconds;

    protected override void OnUpdate()
    {
        cooldown -= Time.Delta;
        if (cooldown > 0f || !IsPassable)
            return;

        var someoneIsEntering = false;
        foreach (var hero in playerManager.registeredPlayers)
        {
            if (!IsRidingIn(hero))
                continue;
            someoneIsEntering = true;
            playerEnterTimer -= Time.Delta;
            if (playerEnterTimer <= 0f)
                SendToNextMine(hero);
        }
        // Turning away refills the timer, so short visits do not add up to a passage.
        if (!someoneIsEntering)
            playerEnterTimer = playerEnterTimerMax;
    }

    private void JoinTunnels()
    {
        playerManager = PlayerManager.Instance;
        playerEnterTimer = playerEnterTimerMax;
        if (!allMineShafts.Contains(this))
            allMineShafts.Add(this);
        SortAllMineShafts();
    }

    /// <summary>
    /// The hero must be near and also moving inwards. A limit of 0.8 allows about 37 degrees to
    /// either side; riding straight across the entrance gives 0 and does not count.
    /// </summary>
    private bool IsRidingIn(PlayerMovement hero) =>
        Vector3.Distance(hero.Position, mineEntrance.Position) < mineEnterDistance
        && Vector3.Dot(mineEntrance.Forward, hero.Velocity.Normalized) > mineEnterAngleDotProd;

    private void SendToNextMine(PlayerMovement hero)
    {
        var exit = FindNextMineShaftAfter(allMineShafts.IndexOf(this));
        if (exit == null)
            return;
        var outwards = exit.mineEntrance.ToWorld(-Vector3.UnitZ) - exit.mineEntrance.Position;
        hero.TeleportTo(exit.Position + outwards);
        // Both ends rest, as OnUpdate returns before its timer during a cooldown. The hero thus
        // has time to ride clear of the exit.
        SetCooldown(cooldownAfterTeleport);
        exit.SetCooldown(cooldownAfterTeleport);
    }
}
