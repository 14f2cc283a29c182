/*
 * Gathers the tagged buildings at dusk, gives each a coin drop and starts the base class's
 * ticking, which drains their health until dawn. Dawn stops the ticks and takes the coins back
 * through the same list.
 */
namespace Vellmark.Game.Economy;

/// <summary>For one night the buildings crumble, and each that falls leaves gold behind.</summary>
public sealed class TempleWisdom : TickingTempleUpgrade
{
    private const float CoinHeight = 0.5f;

    public required Template pickupCoin;

    [BalancingParameter]
    public int goldForDestroyedBuilding;

    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float healthPercentageLossPerSec;

    private readonly List<TaggedObject> buildings = [];

    public override void EnableEffectAtDusk()
    {
        TagManager.instance.FindAllTaggedObjectsWithTag(buildings, ETag.Building);
        foreach (var building in buildings)
        {
            Log.Info("Applied Gold Effect To Building!");
            building.Hp.coin = pickupCoin;
            building.Hp.coinCount += goldForDestroyedBuilding;
            building.Hp.coinSpawnOffset = CoinHeight;
        }
        StartTicking();
    }

    public override void DisableEffectAtDawn()
    {
        StopTicking();
        foreach (var building in buildings)
        {
            // Subtracts just what dusk added, so an earlier count survives: 2 raised by 5 to 7
            // returns to 2.
            building.Hp.coinCount -= goldForDestroyedBuilding;
            building.Hp.coin = null;
        }
    }

    protected override void Tick()
    {
        foreach (var building in buildings)
        {
            // Buildings tagged as player shrines get the coins but are not drained. With a loss of
            // 0.01 per second and the 2-second interval, a tick takes 2% of maximum health.
            if (building != null && !building.Has(ETag.PlayerShrine))
                Drain(building.Hp, healthPercentageLossPerSec);
        }
    }
}
