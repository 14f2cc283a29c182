namespace Vellmark.Playtest;

/// <summary>
/// Plays the tutorial as a newcomer would: it reads the tip, looks where the arrow points, and does no more than that.
/// </summary>
public sealed class Pupil(TestGame game)
{
    private const DeviceKind Pad = DeviceKind.Gamepad;
    private const string Topic = "NewTutorial/";

    /// <summary>Seconds of play without a new lesson after which it counts as stranded.</summary>
    private const float Patience = 150;

    private readonly Rider rider = new(game);
    private readonly List<string> lessons = [];

    public Action<string> Narrate { get; init; } = _ => { };

    /// <summary>Play stops early, as if stranded, once this holds.</summary>
    public Func<bool> StopWhen
    {
        get => rider.Interrupted;
        init => rider.Interrupted = value;
    }

    /// <summary>Which of the branches on offer it takes.</summary>
    public int Branch { get; init; }

    /// <summary>How it plays where no lesson tells it what to do.</summary>
    public PlayStyle Style { get; init; } = PlayStyle.Good;

    /// <summary>What the lessons have come to so far.</summary>
    public Tally Tally { get; } = new();

    /// <summary>The key of what the screen says, less its topic: the header before the body before the tooltip.</summary>
    public static string Lesson =>
        KeyOf(TipManager.instance.headerText.Text)
        ?? KeyOf(TipManager.instance.bodyText.Text)
        ?? KeyOf(TooltipManager.instance.targetTooltip.content.Text)
        ?? "";

    private static DayNightCycle Cycle => DayNightCycle.instance;
    private static Vector3 Place => PlayerMovement.instance.Position;

    private static Vector3? Arrow =>
        TutorialManager.instance.arrowMarker!.Object is var arrow && arrow.ActiveSelf ? arrow.Position : null;

    /// <summary>Stops as soon as the screen shows a lesson, and answers whether it did.</summary>
    public bool PlayUntil(string lesson)
    {
        var (reached, stopWhen) = (false, rider.Interrupted);
        rider.Interrupted = () => (reached |= Lesson == lesson) || stopWhen();
        Play();
        rider.Interrupted = stopWhen;
        return reached;
    }

    public Ending Play()
    {
        var champion = new Champion(game, rider);
        rider.Halt();
        game.Step(Rider.ReactionFrames);
        for (var lastNews = Time.Now; rider.MayGoOn && Time.Now < lastNews + Patience; )
        {
            var lesson = Lesson;
            if (lesson != "" && !lessons.Contains(lesson))
            {
                lessons.Add(lesson);
                Narrate(
                    $"{(Cycle.IsNight ? "night" : "day")} {EnemySpawner.instance.wavenumber + (Cycle.IsNight ? 1 : 2)}: {lesson}"
                );
                lastNews = Time.Now;
            }
            if (Cycle.IsNight)
                Fight(lesson, champion);
            else if (Cycle.AfterSunrise)
                Follow(lesson);
            else
                lastNews = Time.Now;
            game.RunUntil(() => !rider.MayGoOn, Rider.ReactionFrames * Sandbox.FrameSeconds);
            Tally.Look();
        }
        rider.Halt();
        return Autoplayer.EndingSoFar;
    }

    /// <summary>Tallies stand before or after their text.</summary>
    private static string? KeyOf(string shown) =>
        shown == ""
            ? null
            : TextFiles
                .Table.Terms.FirstOrDefault(key =>
                    key.StartsWith(Topic) && shown.StartsWith(TextTranslator.Translate(key))
                )
                ?[Topic.Length..];

    private void Fight(string lesson, Champion champion)
    {
        if (lesson == "lockTarget")
            game.Tap(Actions.LockTarget, Pad);
        var ability = PlayerInteraction.instance.ManualAttack!;
        var victim = TagManager.instance.EnemyUnits.MinBy(enemy => Vector3.Distance(enemy.Position, Place));
        if (lesson != "attack" || victim == null || ability.Cooldown > 0)
            Defend(champion);
        else if (ability.FindAttackTarget(true) == null)
            rider.HeadFor(victim.Position);
        else
            game.Tap(Actions.Interact, Pad);
    }

    /// <summary>Beyond what a lesson asks, a player that never fights leaves the night to the castle.</summary>
    private void Defend(Champion champion)
    {
        if (Style is PlayStyle.Economy or PlayStyle.Idle)
            rider.Halt();
        else
            champion.Act();
    }

    private void Follow(string lesson)
    {
        switch (lesson)
        {
            case "sprintA":
                game.Tap(Actions.SprintToggle, Pad);
                break;
            case "sprintB" or "buildHousesA" or "buildDefenses" or "letsUpgradeCastleCenter" or "buildBarracks":
            case "build" or "howToUpgrade":
                BuildWhereShown();
                break;
            case "castleCenter" or "noGoldToBuild" or "noGoldToUpgrade":
                RideOff();
                break;
            case "previewBuildOptionsA":
                game.Hold(Actions.LockTarget, seconds: 1, Pad);
                break;
            case "unitCommandA" or "unitCommandE":
                Gather();
                break;
            case "unitCommandC":
                rider.RideTo(Threats.OfNextNight().Rally, within: 2);
                game.Tap(Actions.CommandUnits, Pad);
                break;
            case "unitCommandI":
                Gather();
                goto case "unitCommandG";
            case "unitCommandG":
                game.Hold(Actions.CommandUnits, seconds: 1.5f, Pad);
                break;
            case "upToYouNow" or "lastDay":
                SpendOnUpgrades();
                rider.CallNight();
                break;
            case "move" or "" when Arrow is { } arrow:
                rider.HeadFor(arrow);
                break;
            default:
                CallNightIfAllowed();
                break;
        }
    }

    /// <summary>The arrow goes when the hero stands at a plot, or at any other building.</summary>
    private void BuildWhereShown()
    {
        var plot = PlayerInteraction.instance.FocussedInteractor as BuildingInteractor;
        if (Arrow is { } arrow)
            Buy(Scenes.FindAll<BuildSlot>().MinBy(slot => Vector2.Distance(slot.Position.XZ, arrow.XZ))!);
        else if (plot != null && (plot.targetBuilding.IsBlueprint || Lesson == "howToUpgrade"))
            Buy(plot.targetBuilding);
        else
            RideOff();
    }

    private void RideOff() => rider.HeadFor(Threats.OfNextNight().Rally);

    private void Buy(BuildSlot slot)
    {
        rider.Halt();
        if (rider.Buy(slot, (_, offered) => offered[Branch % offered.Count]))
            Tally.Bought(slot);
    }

    /// <summary>It leaves the hut to its own lesson.</summary>
    private void SpendOnUpgrades()
    {
        var purse = PlayerInteraction.instance;
        rider.WaitUntil(() => purse.Balance == purse.TrueBalance, seconds: 10);
        foreach (var slot in Scenes.FindAll<BuildSlot>().OrderByDescending(slot => slot.NextUpgradeOrBuildCost))
            if (!slot.IsBlueprint && slot.NextUpgradeOrBuildCost <= purse.Balance)
                Buy(slot);
    }

    private void Gather()
    {
        rider.RideTo(TagManager.instance.PlayerUnits[0].Position, within: 3);
        game.Hold(Actions.CommandUnits, seconds: 0.5f, Pad);
    }

    /// <summary>The morning's gold may yet bring a lesson with it.</summary>
    private void CallNightIfAllowed()
    {
        rider.Halt();
        var purse = PlayerInteraction.instance;
        var lesson = Lesson;
        game.Run(seconds: 0.3f);
        if (lesson == Lesson && purse.Balance == purse.TrueBalance && TutorialManager.AllowStartingTheNight)
            rider.CallNight();
    }
}
