/*
 * Plays a level by turns of day and night until one of them fails to lead into the next. A day
 * gathers gold, spends it as a Steward advises, places the hero and brings on the night; a night
 * hands the hero to a Champion and counts fallen buildings. One Rider serves both, and its MayGoOn
 * can end either early. The ending is read from the game's state and not from the loop.
 */
namespace Vellmark.Playtest;

/// <summary>Plays the level that is open. It may look at anything, but acts only through a gamepad.</summary>
public sealed class Autoplayer(TestGame game, PlayStyle style = PlayStyle.Good)
{
    private const float LongestNight = 900;

    private readonly Rider rider = new(game);

    /// <summary>Told of each day's purchases and each night's losses.</summary>
    public Action<string> Narrate { get; init; } = _ => { };

    /// <summary>Play stops early, as if stuck, once this holds.</summary>
    public Func<bool> StopWhen
    {
        get => rider.Interrupted;
        init => rider.Interrupted = value;
    }

    /// <summary>
    /// Summed over nights, so a building knocked out in two nights counts twice.
    /// </summary>
    public int BuildingsLost { get; private set; }

    /// <summary>What the match has come to so far; one tally may go on over the stages of a run.</summary>
    public Tally Tally { get; init; } = new();
    public int NightsBegun => EnemySpawner.instance.wavenumber + 1;

    private static DayNightCycle Cycle => DayNightCycle.instance;

    public Ending Play()
    {
        // The order matters: a night is played only after a day that returned true, and either one
        // returning false ends play.
        while (rider.MayGoOn && PlayDay() && PlayNight()) { }
        game.Steer(Vector3.Zero);
        return EndingSoFar;
    }

    /// <summary>
    /// Any state but victory or defeat counts as stuck, including a match still under way when play
    /// stops.
    /// </summary>
    internal static Ending EndingSoFar =>
        LocalGamestate.instance.CurrentState switch
        {
            LocalGamestate.State.AfterMatchVictory => Ending.Victory,
            LocalGamestate.State.AfterMatchDefeat => Ending.Defeat,
            _ => Ending.Stuck,
        };

    private bool PlayDay()
    {
        rider.WaitUntil(() => Cycle.AfterSunrise || Cycle.IsNight, seconds: 10);
        Tally.Look();
        CollectGold();
        var threats = Threats.OfNextNight();
        Shop(new Steward(style, threats));
        if (style == PlayStyle.Good)
            rider.StationArmy(threats.Rally);
        rider.RideTo(style is PlayStyle.Good or PlayStyle.Newcomer ? threats.Rally : threats.Refuge, within: 2);
        // A day on a timer ends by itself, and cannot be cut short.
        return Cycle.AutomatedDaytime
            ? rider.WaitUntil(() => Cycle.IsNight, seconds: Cycle.RemainingAutoDayTime + 1)
            : rider.CallNight();
    }

    private void CollectGold()
    {
        // The condition never holds, so this is a plain pause of 0.3 seconds.
        rider.WaitUntil(() => false, seconds: 0.3f);
        foreach (
            var building in TagManager.instance.playerBuildingInteractors.FindAll(building => building.canBeHarvested)
        )
            rider.Approach(building);
        var purse = PlayerInteraction.instance;
        // Shop reads Balance, so it must first catch up with TrueBalance; nightfall or 20 seconds
        // ends the wait regardless.
        rider.WaitUntil(() => purse.Balance == purse.TrueBalance || Cycle.IsNight, seconds: 20);
    }

    private void Shop(Steward steward)
    {
        var gold = PlayerInteraction.instance.Balance;
        List<string> bought = [];
        // The var pattern also matches null, so the separate null test is what ends shopping when
        // the steward has nothing more to propose.
        while (rider.MayGoOn && !Cycle.IsNight && steward.NextPurchase() is var slot && slot != null)
        {
            // Read before buying, because the purchase moves the slot on to its next level.
            var cost = slot.NextUpgradeOrBuildCost;
            // Stays empty unless Pick is called, so only purchases that offered a choice show a
            // branch in the report.
            var branch = "";
            Choice Pick(BuildSlot slot, List<Choice> offered)
            {
                var choice =
                    style == PlayStyle.Newcomer
                        ? Steward.FirstBranch(slot, offered)
                        : steward.PickBranch(slot, offered);
                branch = $" ({choice.name})";
                return choice;
            }
            if (rider.Buy(slot, Pick))
            {
                steward.Bought(slot, cost);
                Tally.Bought(slot);
                bought.Add($"{slot.buildingName} {slot.Level}{branch}");
            }
            else
            {
                // The steward hears of failures as well as purchases before it is asked again.
                steward.GiveUpOn(slot);
                bought.Add($"(could not buy {slot.Name})");
            }
        }
        Narrate($"day {NightsBegun + 1}: {gold} gold: {string.Join(", ", bought)}");
    }

    private bool PlayNight()
    {
        // Made anew each night, so its falls and launches are that night's alone.
        var champion = new Champion(game, rider, skilled: style == PlayStyle.Good);
        // A set, so a building seen knocked out on many steps counts once.
        HashSet<Hp> fallen = [];
        // Listed once as the night begins; entries may be destroyed later, hence the null test in
        // the loop.
        var buildings = Scenes
            .FindAll<TaggedObject>()
            .FindAll(tagged => tagged.Has(ETag.Building) && tagged.Has(ETag.PlayerOwned));
        while (rider.MayGoOn && Cycle.IsNight && Cycle.CurrentNightLength < LongestNight)
        {
            if (style is PlayStyle.Good or PlayStyle.Newcomer)
                champion.Act();
            // The champion decides once per this many frames, and the other styles let the night
            // run without steering.
            game.Step(Rider.ReactionFrames);
            Tally.Look();
            fallen.UnionWith(
                buildings.Where(building => building != null && building.Hp.KnockedOut).Select(building => building.Hp)
            );
        }
        game.Steer(Vector3.Zero);
        Tally.Look();
        BuildingsLost += fallen.Count;
        Narrate(
            $"night {NightsBegun}: {Cycle.CurrentNightLength:0} s, {fallen.Count} of {buildings.Count} buildings lost, hero down {champion.Falls} times{champion.Launched switch { 0 => "", 1 => ", a log let go", var logs => $", {logs} logs let go" }}"
        );
        // Reached with night still on and the rider free to go on only when LongestNight ran out,
        // so this names the enemies left.
        if (Cycle.IsNight && rider.MayGoOn)
            Narrate(
                $"still about: {string.Join(", ", TagManager.instance.EnemyUnits.Select(enemy => $"{enemy.Name} {enemy.Position:0}"))}"
            );
        // A night that has not ended returns false without waiting for sunrise.
        return !Cycle.IsNight && rider.WaitUntil(() => Cycle.AfterSunrise, seconds: 10);
    }
}
