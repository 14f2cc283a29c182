/*
 * Packs the simulator's seven out parameters into one object that can be handed around, with the
 * first night at index 0 of each list. Of creates an empty forecast, runs the simulation straight
 * into its fields and returns it.
 */
namespace Vellmark.Game.Waves;

/// <summary>The series of one run of the <see cref="EconomySimulator"/>, each with an entry for every night.</summary>
public sealed class EconomyForecast
{
    public List<int> _OUTgoldSpentOnEconomyBeforeNigh = [];
    public List<int> _OUTgoldSpentOnDefenseBeforeNight = [];
    public List<int> _OUTNetworthBeforeNight = [];
    public List<int> _OUTgoldEarnedInNight = [];
    public List<int> _OUTgoldDroppedInNight = [];
    public List<string> _OUTBuildorder = [];
    public List<int> _OUTDefensePower = [];

    /// <summary>May be fewer than were asked for.</summary>
    public int Nights => _OUTDefensePower.Count;

    public static EconomyForecast Of(
        List<VirtualBuilding> buildings,
        int startingGold,
        float dropRate,
        int minGoldDrops,
        int maxGoldDrops,
        int nights
    )
    {
        var forecast = new EconomyForecast();
        // The out arguments replace the empty lists instead of adding to them. The buildings are
        // worked on in place, so afterwards they hold the state in which the simulation ended.
        EconomySimulator.SimulateEconomy(
            out forecast._OUTgoldSpentOnEconomyBeforeNigh,
            out forecast._OUTgoldSpentOnDefenseBeforeNight,
            out forecast._OUTNetworthBeforeNight,
            out forecast._OUTgoldEarnedInNight,
            out forecast._OUTgoldDroppedInNight,
            out forecast._OUTBuildorder,
            out forecast._OUTDefensePower,
            buildings,
            startingGold,
            dropRate,
            minGoldDrops,
            maxGoldDrops,
            nights
        );
        return forecast;
    }
}
