/*
 * Forecasts gold, purchases and defence by buying virtual buildings day after day and collecting
 * their income at night. SimulateEconomy stores the buildings in a static field, lets Simulate
 * play the nights, and splits the resulting Night records into parallel lists. Each day
 * SpendTheDay divides the gold between defence and economy, and SimulateSpending buys the best
 * affordable building until none is left. The static field has to be set first, because both the
 * spending and the harbour's income modifier look the buildings up there.
 */
namespace Vellmark.Game.Waves;

/// <summary>Plays a level's economy night by night, as a sensible player might, to tell generators what to expect.</summary>
public static class EconomySimulator
{
    private const int MostPurchases = 10001;

    private static List<VirtualBuilding> virtualBuildingsRef = [];

    /// <summary>The buildings of the simulation that is running.</summary>
    public static List<VirtualBuilding> VirtualBuildings => virtualBuildingsRef;

    /// <summary>Gives each series one entry a night. Where the level would be fully built too soon, the nights are fewer.</summary>
    public static void SimulateEconomy(
        out List<int> _OUTgoldSpentOnEconomyBeforeNight,
        out List<int> _OUTgoldSpentOnDefenseBeforeNight,
        out List<int> _OUTNetworthBeforeNight,
        out List<int> _OUTgoldEarnedInNight,
        out List<int> _OUTgoldDroppedInNight,
        out List<string> _OUTBuildorder,
        out List<int> _OUTDefensePower,
        List<VirtualBuilding> _virtualBuildings,
        int _startingGold,
        float _goldDropRate,
        int _minGoldDrops,
        int _maxGoldDrops,
        int _maxWaveCount
    )
    {
        virtualBuildingsRef = _virtualBuildings;
        // The drop is a share of the networth, rounded up and then held within the limits: a
        // networth of 30 at a rate of 0.25 gives 8, or 6 if the maximum is 6.
        var nights = Simulate(
            _startingGold,
            _maxWaveCount,
            networth => Maths.Clamp(Maths.CeilToInt(networth * _goldDropRate), _minGoldDrops, _maxGoldDrops)
        );
        _OUTgoldSpentOnEconomyBeforeNight = nights.ConvertAll(night => night.SpentOnEconomy);
        _OUTgoldSpentOnDefenseBeforeNight = nights.ConvertAll(night => night.SpentOnDefence);
        _OUTNetworthBeforeNight = nights.ConvertAll(night => night.Networth);
        _OUTgoldEarnedInNight = nights.ConvertAll(night => night.Income);
        _OUTgoldDroppedInNight = nights.ConvertAll(night => night.Drop);
        _OUTBuildorder = nights.ConvertAll(night => night.Purchases);
        _OUTDefensePower = nights.ConvertAll(night => night.DefencePower);
    }

    /// <summary>Buys from one budget for as long as it can, and names what it bought.</summary>
    public static string SimulateSpending(
        ref int _budget,
        ref int _virtualGold,
        List<VirtualBuilding> _virtualBuildings,
        bool _spendOnEconomy
    )
    {
        var purchases = "";
        for (
            var i = 0;
            i < MostPurchases && FindBestBuilding(_budget, _virtualBuildings, _spendOnEconomy) is { } best;
            i++
        )
        {
            _budget -= best.cost;
            _virtualGold -= best.cost;
            // Takes the building out of the next search and meets the requirements that name it,
            // so several levels of one building can be bought in a single day.
            best.built = true;
            purchases += $"({best.name} Level {best.representingLevel}) ";
        }
        return purchases;
    }

    /// <summary>Of equal priorities the earlier in the list wins.</summary>
    public static VirtualBuilding? FindBestBuilding(int budget, List<VirtualBuilding> buildings, bool spendOnEconomy) =>
        buildings
            .Where(building =>
                building.economicBuilding == spendOnEconomy
                && building.IsBuildable(budget, buildings)
                && building.priority > 0
            )
            .MaxBy(building => building.priority);

    /// <summary>
    /// Also true of an empty list, for which the simulation therefore returns no nights.
    /// </summary>
    public static bool AllBuildingsBuilt(List<VirtualBuilding> buildings) =>
        buildings.TrueForAll(building => building.built);

    private static List<Night> Simulate(int startingGold, int nightCount, Func<int, int> dropAtNetworth)
    {
        var buildings = virtualBuildingsRef;
        // A run changes built, income and priority on the shared objects, so each run, a restart
        // included, has to begin from the authored values.
        buildings.ForEach(building => building.Reset());
        // Networth is all gold received so far, the starting gold included; spending lowers gold
        // but not networth.
        var (gold, networth) = (startingGold, startingGold);
        List<Night> nights = [];
        for (var night = 0; night < nightCount; night++)
        {
            var purchases = SpendTheDay(ref gold, onlyOnDefence: night >= nightCount - 2);
            // Starts over with fewer nights, which also moves the two days of pure defence
            // forward. If all is built on the day of night index 7, the new run has 6 nights. The
            // count shrinks with each restart, so the recursion ends.
            if (AllBuildingsBuilt(buildings))
                return Simulate(startingGold, night - 1, dropAtNetworth);

            // Income is summed before the modifiers run, so what they change counts from the
            // following night.
            var standing = buildings.FindAll(building => building.built);
            var income = standing.Sum(building => building.income);
            standing.ForEach(building => building.callAfterIncome.Raise());
            // No day follows the last night, so gold dropped in it could not be spent.
            var drop = night == nightCount - 1 ? 0 : dropAtNetworth(networth);
            nights.Add(new Night(standing, networth, income, drop, purchases));
            gold += income + drop;
            networth += income + drop;
        }
        return nights;
    }

    private static string SpendTheDay(ref int gold, bool onlyOnDefence)
    {
        // A third, rounded up, goes to defence: of 10 gold, 4 for defence and 6 for economy. What
        // either side leaves unspent stays in gold and is divided afresh the next day.
        var defence = onlyOnDefence ? gold : Maths.CeilToInt(gold / 3f);
        var economy = gold - defence;
        return SimulateSpending(ref defence, ref gold, virtualBuildingsRef, _spendOnEconomy: false)
            + SimulateSpending(ref economy, ref gold, virtualBuildingsRef, _spendOnEconomy: true);
    }

    /// <summary>
    /// The sums are taken when the record is made and cover everything standing, not just the day's
    /// purchases, so they are running totals. The change within one day is the difference between
    /// two neighbouring nights.
    /// </summary>
    private sealed record Night(List<VirtualBuilding> Standing, int Networth, int Income, int Drop, string Purchases)
    {
        public int SpentOnEconomy { get; } =
            Standing.Where(building => building.economicBuilding).Sum(building => building.cost);
        public int SpentOnDefence { get; } =
            Standing.Where(building => !building.economicBuilding).Sum(building => building.cost);
        public int DefencePower { get; } = Standing.Sum(building => building.defensePower);
    }
}
