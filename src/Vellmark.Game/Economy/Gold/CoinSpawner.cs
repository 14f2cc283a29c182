/*
 * Turns an amount of gold into that many coins, made one at a time by a routine and aimed at the
 * given hero. Enabled spawners stand in a static list, over which the total still to be made is
 * summed.
 */
namespace Vellmark.Game.Economy;

/// <summary>Pays a building's income out to the hero, one coin after another.</summary>
public sealed class CoinSpawner : Component
{
    public static readonly List<CoinSpawner> allCoinSpawners = [];

    /// <summary>Carries a <see cref="Coin"/>.</summary>
    public required Template coinPrefab;
    public float interval = 0.5f;

    /// <summary>Of the payout under way.</summary>
    public int coinsLeft { get; private set; }

    public static int AllCoinsLeftToBeSpawned
    {
        get
        {
            allCoinSpawners.RemoveAll(static spawner => spawner == null);
            var total = 0;
            foreach (var spawner in allCoinSpawners)
                total += spawner.coinsLeft;
            return total;
        }
    }

    public int CoinsLeft => coinsLeft;

    protected override void OnEnable() => allCoinSpawners.Add(this);

    protected override void OnDisable() => allCoinSpawners.Remove(this);

    public void TriggerCoinSpawn(int amount, PlayerInteraction player) => StartRoutine(PayOut(amount, player));

    private IEnumerator<Wait> PayOut(int amount, PlayerInteraction player)
    {
        coinsLeft = amount;
        for (var i = 0; i < amount; i++)
        {
            // Counted down before the wait, so coinsLeft covers only coins not yet made: for an
            // amount of 3 it reads 2, 1 and 0 during the waits.
            coinsLeft--;
            coinPrefab.Instantiate(Position, Quaternion.Identity).Get<Coin>().SetTarget(player);
            yield return Wait.Seconds(interval);
        }
    }
}
