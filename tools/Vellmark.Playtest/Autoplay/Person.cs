namespace Vellmark.Playtest;

/// <summary>
/// Plays the tutorial as a person does, slowly and by eye. It looks ten times a second but makes up its mind only twice
/// a second, on what it saw 0.8 s before; it reads each new lesson and hesitates 5 to 10 s before it acts on it; it
/// does what the lesson says and nothing more, and rides to the castle only when the screen says that the castle is
/// struck. It knows only what the screen shows: where things stand, in view or on the minimap, the lesson's words,
/// the arrow, the prices, the gold count and the rings. It knows no weapon's reach and nothing hidden.
/// </summary>
public sealed class Person
{
    private const DeviceKind Pad = DeviceKind.Gamepad;

    /// <summary>Seconds between looks.</summary>
    private const float Look = Rider.ReactionFrames * Sandbox.FrameSeconds;

    /// <summary>Looks to a decision: twice a second.</summary>
    private const int LooksPerDecision = 5;

    /// <summary>Seconds from seeing something to acting on it.</summary>
    private const float Lag = 0.8f;

    /// <summary>Seconds that each new lesson takes to be read and taken in, beyond what it needs.</summary>
    private const float LeastHesitation = 5,
        MostHesitation = 10;

    /// <summary>Seconds of play without a new lesson after which it counts as stranded.</summary>
    private const float Patience = 240;

    /// <summary>Units from an enemy at which a person reckons a stab will reach: about a horse's length.</summary>
    private const float Close = 4;

    /// <summary>Units from the enemies at which a person trusts the bow to do its work.</summary>
    private const float Standoff = 9;

    /// <summary>Seconds of holding the night's key with nothing happening before it tries somewhere else.</summary>
    private const float NothingHappens = 3;

    /// <summary>Seconds of riding for a spot to call the night from after which a person calls it where he is.</summary>
    private const float RidesForASpot = 8;

    /// <summary>Seconds after letting go of a key before a person tries again, having looked what came of it.</summary>
    private const float WaitToSee = 2;

    /// <summary>The share of the health bar below which it heeds the lesson on healing.</summary>
    private const float HealsBelow = 0.4f;

    private readonly TestGame game;
    private readonly Rider rider;
    private readonly Random random;
    private readonly Queue<Sight> seen = [];
    private readonly List<string> lessons = [];
    private readonly HashSet<string> held = [];
    private readonly HashSet<string> wanted = [];
    private readonly Dictionary<string, float> tappedAgainFrom = [];

    private Sight? sight;
    private Vector3? goal;
    private Vector3? aim;
    private string words = "";
    private float stopWithin;
    private string reading = "";
    private float readUntil;
    private float holdingNightSince = float.PositiveInfinity;
    private Vector3? callFrom;
    private float callFromChosenAt;
    private float heldSince;
    private float heldAgainFrom;
    private int branchPresses = -1;
    private float choseAt = float.NegativeInfinity;

    public Person(TestGame game, int seed)
    {
        this.game = game;
        rider = new Rider(game);
        random = new Random(seed);
    }

    public Action<string> Narrate { get; init; } = _ => { };

    /// <summary>Play stops early, as if stranded, once this holds.</summary>
    public Func<bool> StopWhen
    {
        get => rider.Interrupted;
        init => rider.Interrupted = value;
    }

    public Tally Tally { get; } = new();

    private static DayNightCycle Cycle => DayNightCycle.instance;

    public Ending Play()
    {
        rider.Halt();
        var slots = Scenes.FindAll<BuildSlot>(includeInactive: true);
        var levels = slots.ConvertAll(slot => slot.Level);
        var looks = 0;
        for (var lastNews = Time.Now; rider.MayGoOn && Time.Now < lastNews + Patience; looks++)
        {
            seen.Enqueue(Sight.Now());
            if (looks % LooksPerDecision == 0 && Recall() is { } recalled)
            {
                sight = recalled;
                if (Heed(recalled.Lesson))
                    lastNews = Time.Now;
                Decide(recalled);
            }
            Act();
            var wasNight = Cycle.IsNight;
            game.Step(Rider.ReactionFrames);
            if (wasNight && !Cycle.IsNight)
                Narrate(
                    $"night {EnemySpawner.instance.wavenumber + 1}: {Cycle.CurrentNightLength:0} s, hero down {Tally.FallsTonight} times, the castle's lowest yet {Tally.CastleLow:0.00}"
                );
            Tally.Look();
            TallyPurchases(slots, levels);
        }
        LetGo();
        return Autoplayer.EndingSoFar;
    }

    /// <summary>
    /// What went up a level while it held the key to pay, or just after it chose a branch; the guild's gift of an
    /// evening is none of its buying.
    /// </summary>
    private void TallyPurchases(List<BuildSlot> slots, List<int> levels)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Level > levels[i] && (held.Contains(Actions.Interact) || Time.Now < choseAt + 2))
                Tally.Bought(slots[i]);
            levels[i] = slots[i].Level;
        }
    }

    /// <summary>The newest look that is at least the lag old, forgetting those before it.</summary>
    private Sight? Recall()
    {
        Sight? recalled = null;
        while (seen.Count > 0 && seen.Peek().At <= Time.Now - Lag + Look / 2)
            recalled = seen.Dequeue();
        return recalled;
    }

    /// <summary>A new lesson is read before anything is done about it. Answers whether it was new.</summary>
    private bool Heed(string lesson)
    {
        if (lesson == "" || lesson == reading)
            return false;
        reading = lesson;
        if (lessons.Contains(lesson))
            return false;
        lessons.Add(lesson);
        Narrate(
            $"{(Cycle.IsNight ? "night" : "day")} {EnemySpawner.instance.wavenumber + (Cycle.IsNight ? 1 : 2)}: {lesson}"
        );
        readUntil = Time.Now + (LeastHesitation + (float)random.NextDouble() * (MostHesitation - LeastHesitation));
        return true;
    }

    /// <summary>Whatever a decision does not hold again is let go.</summary>
    private void Decide(Sight now)
    {
        wanted.Clear();
        Choose(now);
        foreach (var action in held.ToList())
            if (!wanted.Contains(action))
                Release(action);
    }

    private void Choose(Sight now)
    {
        if (Time.Now < readUntil)
        {
            Stand();
            return;
        }
        if (now.ChoiceOpen)
            PickABranch();
        else if (now.Night)
            Fight(now);
        else if (now.Lesson != "")
            Follow(now);
        else
            Stand();
    }

    private void Fight(Sight now)
    {
        var nearest = now.NearestEnemy;
        if (now.Lesson == "lockTarget")
            TapAndSee(Actions.LockTarget);
        // What a lesson taught holds on the nights after it.
        if (lessons.Contains("healthRegen") && !now.Down && now.Health < HealsBelow && nearest is { } danger)
            RideTo(now.Hero + (now.Hero - danger).Flat.Normalized * 12, within: 1);
        else if (now.CastleStruck && Vector2.Distance(now.Hero.XZ, now.Castle.XZ) > Standoff)
            RideTo(now.Castle, within: Standoff);
        else if (nearest is not { } enemy)
        {
            if (now.Arrow is { } arrow)
                RideTo(arrow, within: Standoff);
            else
                Stand();
        }
        else if (now.Lesson is "attack" or "rememberMeleeAttack" && !now.Down)
        {
            RideTo(enemy, within: Close / 2);
            if (!now.RingShown && Vector2.Distance(enemy.XZ, now.Hero.XZ) <= Close)
                Tap(Actions.Interact);
        }
        else
            RideTo(enemy, within: Standoff);
    }

    private void Follow(Sight now)
    {
        switch (now.Lesson)
        {
            case "move" or "collectCoins" when now.NearestCoin is { } coin:
                RideTo(coin, within: 0.5f);
                break;
            case "move" or "collectCoins" or "sprintB" when now.Arrow is { } arrow:
                RideTo(arrow, within: 1);
                break;
            case "shootTargets" when now.Arrow is { } targets:
                RideTo(targets, within: 8);
                break;
            case "sprintA":
                TapAndSee(Actions.SprintToggle);
                break;
            case "build" or "howToUpgrade":
                Stand();
                Hold(Actions.Interact);
                break;
            case "buildHousesA" or "buildDefenses" or "buildBarracks" or "letsUpgradeCastleCenter":
                BuildWhereShown(now);
                break;
            case "previewBuildOptionsA" or "previewBuildOptionsB":
                Stand();
                Hold(Actions.LockTarget);
                break;
            case "unitCommandA" or "unitCommandE":
                Gather(now);
                break;
            // Once the key is down, it is kept down until the rings might have come.
            case "unitCommandI" when !now.Leading && !held.Contains(Actions.CommandUnits):
                Gather(now);
                break;
            case "unitCommandI":
                Stand();
                HoldFor(Actions.CommandUnits, seconds: 3);
                break;
            case "unitCommandC":
                if (RideTo(now.Road, within: 2))
                    Tap(Actions.CommandUnits);
                break;
            case "unitCommandG":
                if (RideTo(now.Road, within: 2))
                    HoldFor(Actions.CommandUnits, seconds: 3);
                break;
            default:
                CallTheNight(now);
                break;
        }
    }

    /// <summary>
    /// Rides to where the arrow points, and pays where a price shows over that plot. The arrow goes as the hero comes
    /// to any plot, so it remembers where it pointed; a price over another plot on the way is passed by.
    /// </summary>
    private void BuildWhereShown(Sight now)
    {
        // The words change as a building goes up: then that plot is done with.
        if (now.Words != words)
            (aim, words) = (null, now.Words);
        aim = now.Arrow ?? aim;
        if (aim is { } plot && now.Plot is { } priced && Vector2.Distance(priced.XZ, plot.XZ) < 4)
        {
            Stand();
            Hold(Actions.Interact);
        }
        else if (aim is { } shown)
            RideTo(shown, within: 1);
        else if (now.Plot is { } done)
            RideTo(done + (now.Castle - done).Flat.Normalized * 8, within: 1);
    }

    /// <summary>Ride up to the soldiers and hold the key until they follow, then let go.</summary>
    private void Gather(Sight now)
    {
        if (now.NearestSoldier is not { } soldier)
            return;
        if (RideTo(soldier, within: 3))
            HoldFor(Actions.CommandUnits, seconds: 1);
    }

    /// <summary>Holds the key; if nothing comes of it, rides a little way off, clear of the building, and holds again.</summary>
    private void CallTheNight(Sight now)
    {
        if (
            callFrom is { } spot
            && Vector2.Distance(now.Hero.XZ, spot.XZ) > 1.5f
            && Time.Now - callFromChosenAt < RidesForASpot
        )
        {
            RideTo(spot, within: 1);
            return;
        }
        callFrom = null;
        Stand();
        if (!held.Contains(Actions.CallNight))
            holdingNightSince = Time.Now;
        Hold(Actions.CallNight);
        if (Time.Now - holdingNightSince < NothingHappens)
            return;
        wanted.Remove(Actions.CallNight);
        var away = (now.Hero - now.Castle).Flat;
        away = away.Length() > 1 ? away.Normalized : Vector3.Forward;
        var turn = Quaternion.Euler(0, random.Next(-60, 60), 0);
        callFrom = Pathfinder.Nearest(now.Hero + turn * away * 8, Graphs.PlayerGround);
        callFromChosenAt = Time.Now;
    }

    /// <summary>Walks the selection a few tiles along, whichever a person takes to, and confirms.</summary>
    private void PickABranch()
    {
        LetGo();
        if (branchPresses < 0)
            branchPresses = random.Next(3);
        if (branchPresses-- > 0)
            game.Pad.Tap(PadControl.DPadRight);
        else
        {
            Tap(Actions.Confirm);
            (choseAt, branchPresses) = (Time.Now, -1);
        }
    }

    private bool RideTo(Vector3 place, float within)
    {
        (goal, stopWithin) = (place, within);
        return sight is { } now && Vector2.Distance(now.Hero.XZ, place.XZ) <= within + 0.5f;
    }

    private void Stand() => goal = null;

    /// <summary>The hands between decisions: they steer for the chosen place and stop there.</summary>
    private void Act()
    {
        if (goal is { } place && Vector2.Distance(PlayerMovement.instance.Position.XZ, place.XZ) > stopWithin)
            rider.HeadFor(place, stop: true);
        else
            rider.Halt();
    }

    private void Hold(string action)
    {
        wanted.Add(action);
        if (held.Add(action))
        {
            heldSince = Time.Now;
            game.Set(action, down: true, Pad);
        }
    }

    /// <summary>Holds for about so long, lets go, and waits a moment to see what came of it before holding again.</summary>
    private void HoldFor(string action, float seconds)
    {
        if (held.Contains(action) ? Time.Now - heldSince < seconds : Time.Now >= heldAgainFrom)
            Hold(action);
        else if (held.Contains(action))
            heldAgainFrom = Time.Now + WaitToSee;
    }

    private void Release(string action)
    {
        if (held.Remove(action))
            game.Set(action, down: false, Pad);
    }

    /// <summary>A key that changes something for good is pressed once, and again only once the screen had time to show.</summary>
    private void TapAndSee(string action)
    {
        if (Time.Now < tappedAgainFrom.GetValueOrDefault(action))
            return;
        Tap(action);
        tappedAgainFrom[action] = Time.Now + Lag + WaitToSee;
    }

    private void Tap(string action)
    {
        Release(action);
        game.Set(action, down: true, Pad);
        game.Step(2);
        game.Set(action, down: false, Pad);
    }

    private void LetGo()
    {
        foreach (var action in held.ToList())
            Release(action);
        Stand();
        rider.Halt();
    }

    /// <summary>What the screen showed at one moment.</summary>
    private sealed record Sight(
        float At,
        string Lesson,
        string Words,
        bool Night,
        Vector3 Hero,
        float Health,
        bool Down,
        Vector3? Arrow,
        List<Vector3> Enemies,
        List<Vector3> Coins,
        List<Vector3> Soldiers,
        bool CastleStruck,
        Vector3 Castle,
        Vector3 Road,
        Vector3? Plot,
        bool ChoiceOpen,
        /// <summary>The ring that shows the soldiers follow the hero.</summary>
        bool Leading,
        bool RingShown
    )
    {
        public Vector3? NearestEnemy => Nearest(Enemies);
        public Vector3? NearestCoin => Nearest(Coins);
        public Vector3? NearestSoldier => Nearest(Soldiers);

        /// <summary>
        /// The minimap shows every enemy; the view shows the coins on the ground. The road to hold is the one where
        /// the red badges show the most of the coming night, a little way out from the castle.
        /// </summary>
        public static Sight Now()
        {
            var hero = PlayerMovement.instance;
            var arrow = TutorialManager.instance.arrowMarker!.Object;
            var castle = Threats.Castle;
            var interaction = PlayerInteraction.instance;
            return new(
                Time.Now,
                Pupil.Lesson,
                TipManager.instance.bodyText.Text,
                Cycle.IsNight,
                hero.Position,
                hero.Hp.HpPercentage,
                hero.Dead,
                arrow.ActiveSelf ? arrow.Position : null,
                [.. TagManager.instance.EnemyUnits.Select(enemy => enemy.Position)],
                [
                    .. TagManager
                        .instance.freeCoins.Where(coin => coin.IsFree && InView(coin.Position))
                        .Select(coin => coin.Position),
                ],
                [.. TagManager.instance.PlayerUnits.Where(unit => InView(unit.Position)).Select(unit => unit.Position)],
                Scenes.Find<StrikeAlert>() is var alert && alert != null && alert.Raised,
                castle,
                Threats.OfNextNight().Rally,
                interaction.FocussedInteractor is BuildingInteractor plot ? plot.targetBuilding.Position : null,
                ChoiceManager.instance.ChoiceCoroutineRunning && ChoiceManager.instance.ChoiceCoroutineWaiting,
                CommandUnits.instance.commandingIndicator.ActiveSelf,
                interaction.ManualAttack is var stab && stab != null && stab.Cooldown > 0
            );
        }

        private Vector3? Nearest(List<Vector3> places)
        {
            Vector3? nearest = null;
            foreach (var place in places)
                if (nearest is not { } best || Vector2.Distance(place.XZ, Hero.XZ) < Vector2.Distance(best.XZ, Hero.XZ))
                    nearest = place;
            return nearest;
        }

        private static bool InView(Vector3 place) =>
            Camera.Main!.WorldToViewport(place) is var seen && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
    }
}
