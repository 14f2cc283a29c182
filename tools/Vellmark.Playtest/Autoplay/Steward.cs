namespace Vellmark.Playtest;

/// <summary>Decides one day's purchases: income while it can still pay for itself, defence where the night will come.</summary>
public sealed class Steward(PlayStyle style, Threats threats)
{
    private readonly HashSet<BuildSlot> outOfReach = [];
    private readonly int purse = PlayerInteraction.instance.Balance;

    /// <summary>Taken from the match's luck at dawn, without drawing on it.</summary>
    private readonly ulong luck = GlobalRandom.State;
    private int spentOnDefence;
    private int spentOnHouses;

    private enum Use
    {
        Castle,
        Income,
        Shooting,
        Army,
        Wall,
        Launcher,
        Forge,
        Rite,
        Other,
    }

    private static int Gold => PlayerInteraction.instance.Balance;
    private static int NightsPlayed => EnemySpawner.instance.wavenumber + 1;
    private static int DawnsLeft => Math.Min(EnemySpawner.instance.WaveCount - NightsPlayed - 1, 12);
    private static float Progress => (float)NightsPlayed / Math.Min(EnemySpawner.instance.WaveCount, 14);

    /// <summary>
    /// What each branch is good against, as a good player learns it: a base worth for any night, and what it adds for
    /// each share of flyers, brutes (big or tough), swarms and shooters. A branch not named here is worth 0.5.
    /// </summary>
    private static readonly Dictionary<
        string,
        (float Any, float Flyers, float Brutes, float Swarms, float Shooters)
    > Fits = new()
    {
        ["Royal Training"] = (0.9f, 0, 0.2f, 0, 0),
        ["Builders' Guild"] = (0.35f, 0, 0, 0, 0),
        ["Magic Armour"] = (0.5f, 0, 0, 0.2f, 0.4f),
        ["Commander"] = (0.4f, 0, 0, 0, 0),
        ["Assassin's Training"] = (0.3f, 0, 0.3f, 0, 0),
        ["Castle-Up"] = (0.7f, 0, 0, 0, 0),
        ["Godly Curse"] = (0.3f, 0, 0.6f, 0, 0),
        ["Empire"] = (0.45f, 0, 0, 0.2f, 0),
        ["Watchtower"] = (0.6f, 0.6f, 0, 0, 0.1f),
        ["Ballista"] = (0.2f, 0, 0.8f, 0, 0),
        ["Bastion"] = (0.35f, 0, 0, 0.4f, 0),
        ["Archers' Gallery"] = (0.6f, 0.3f, 0, 0.4f, 0),
        ["Quicksling"] = (0.35f, 0, 0, 0.5f, 0.1f),
        ["Oil Cauldron"] = (0.3f, -0.8f, 0.5f, 0.3f, 0),
        ["Healing Spire"] = (0.1f, 0, 0, 0, 0),
        ["Swordsman"] = (0.5f, 0, 0, 0, 0.4f),
        ["Pikeman"] = (0.4f, 0, 0.6f, 0, 0),
        ["Flailman"] = (0.4f, 0, 0, 0.6f, 0),
        ["Vaulter"] = (0.4f, 0, 0, 0, 0.6f),
        ["Longbowman"] = (0.5f, 0.5f, 0, 0, 0),
        ["Fire Archer"] = (0.4f, 0.2f, 0, 0.7f, 0),
        ["Frost Mage"] = (0.4f, 0, 0.6f, 0, 0),
        ["Herbalist"] = (0.3f, 0, 0, 0, 0),
        ["Kite Rider"] = (0.35f, 0.6f, 0, 0, 0),
        ["Warden"] = (0.5f, 0, 0.4f, 0, 0.2f),
        ["Stormcaller"] = (0.45f, 0.3f, 0, 0.5f, 0),
        ["Gryphon"] = (0.45f, 0.5f, 0, 0, 0),
        ["Keen Blades"] = (0.5f, 0, 0, 0.2f, 0),
        ["Bodkin Points"] = (0.5f, 0.4f, 0, 0, 0),
        ["Riveted Mail"] = (0.4f, 0, 0.3f, 0, 0),
        ["Pavises"] = (0.35f, 0, 0, 0, 0.5f),
        ["Fine Balance"] = (0.5f, 0, 0, 0.3f, 0),
        ["Royal Plate"] = (0.5f, 0, 0.2f, 0, 0.2f),
        ["Quick Temper"] = (0.4f, 0, 0, 0.2f, 0),
        ["Star Iron"] = (0.5f, 0, 0.4f, 0, 0),
        ["Blessing"] = (0.7f, 0, 0.3f, 0, 0),
        ["Ice and Fire"] = (0.5f, -0.5f, 0.2f, 0.3f, 0),
        ["Overload"] = (0.5f, 0.3f, 0, 0.2f, 0),
        ["Sacrifice"] = (0.1f, 0, 0, 0, 0),
        ["Wisdom"] = (0.05f, 0, 0, 0, 0),
    };

    /// <summary>
    /// By what the coming night brings, with a little of the player's own whim, which the match's luck decides, so that
    /// two seeds need not build the same base.
    /// </summary>
    public Choice PickBranch(BuildSlot slot, List<Choice> offered)
    {
        var flyers = threats.ShareOf((kind, _) => kind.Has(ETag.Flying));
        var brutes = threats.ShareOf((kind, health) => health >= 150 || kind.Has(ETag.LargeUnit));
        var swarms = threats.ShareOf((_, health) => health <= 20);
        var shooters = threats.ShareOf((kind, _) => kind.Has(ETag.RangedFighter));
        return offered.MaxBy(choice =>
        {
            var fit = Fits.TryGetValue(choice.name, out var known) ? known : (0.5f, 0, 0, 0, 0);
            var whim = Whim(slot.Name + choice.name);
            return fit.Any
                + fit.Flyers * flyers
                + fit.Brutes * brutes
                + fit.Swarms * swarms
                + fit.Shooters * shooters
                + 0.2f * whim;
        })!;
    }

    /// <summary>0 to 1, the same for the same match and name.</summary>
    private float Whim(string name)
    {
        var mixed = luck;
        foreach (var letter in name)
            mixed = (mixed ^ letter) * 0x100000001B3;
        return (mixed >> 40) / (float)(1 << 24);
    }

    public static Choice FirstBranch(BuildSlot slot, List<Choice> offered) => offered[0];

    public BuildSlot? NextPurchase()
    {
        var offers = Scenes.FindAll<BuildSlot>().FindAll(IsOnOffer);
        var affordable = offers.FindAll(slot => slot.NextUpgradeOrBuildCost <= Gold);
        var castle = affordable.Find(slot => UseOf(slot) == Use.Castle);
        if (castle != null && castle.IsBlueprint)
            return castle;
        if (style == PlayStyle.Idle)
            return null;

        var castleIsDue = Progress >= 0.3f * CastleLevel(offers) && DawnsLeft > 0;
        if (castle != null && castleIsDue)
            return castle;
        if (style == PlayStyle.Newcomer)
            return NewcomersPick(affordable) is var pick && pick != null ? pick : castle;

        var income = Best(affordable, IncomeWorth);
        var defence = style == PlayStyle.Good ? Best(affordable, DefenceWorth) : null;
        var defenceIsDue = spentOnDefence < purse * Maths.Lerp(0, 0.9f, Progress * 1.3f);
        return defence != null && (defenceIsDue || income == null) ? defence
            : income != null ? income
            : castle;
    }

    public void Bought(BuildSlot slot, int cost)
    {
        spentOnDefence += UseOf(slot) is Use.Income or Use.Castle ? 0 : cost;
        spentOnHouses += slot.buildingName == Houses.House.Name ? cost : 0;
    }

    /// <summary>A house and a tower by turns, whichever stands nearest the castle.</summary>
    private BuildSlot? NewcomersPick(List<BuildSlot> affordable)
    {
        var houses = affordable.FindAll(slot => slot.buildingName == Houses.House.Name);
        var towers = affordable.FindAll(slot => UseOf(slot) == Use.Shooting);
        var first = spentOnDefence < spentOnHouses ? towers : houses;
        var then = first == towers ? houses : towers;
        return Nearest(first) is var nearest && nearest != null ? nearest : Nearest(then);

        static BuildSlot? Nearest(List<BuildSlot> slots) =>
            slots.MinBy(slot => Vector3.Distance(slot.Position, Threats.Castle));
    }

    public void GiveUpOn(BuildSlot slot) => outOfReach.Add(slot);

    private static int CastleLevel(List<BuildSlot> offers) =>
        offers.Where(slot => UseOf(slot) == Use.Castle).Sum(slot => slot.Level);

    private static BuildSlot? Best(List<BuildSlot> slots, Func<BuildSlot, float> worth) =>
        slots.Where(slot => worth(slot) > 0).MaxBy(slot => worth(slot) / Math.Max(1, slot.NextUpgradeOrBuildCost));

    private static bool Has<T>(BuildSlot slot)
        where T : class => slot.Object.FindInChildren<T>(includeInactive: true) is not null;

    private static Use UseOf(BuildSlot slot) =>
        Has<CastleCenter>(slot) ? Use.Castle
        : Has<PathfindMovementPlayerunit>(slot) ? Use.Army
        : DailyGain(slot) > 0 ? Use.Income
        : slot.buildingName == Launchers.Launcher.Name ? Use.Launcher
        : slot.buildingName is var name && (name == Forges.Blacksmith.Name || name == Forges.RoyalForge.Name)
            ? Use.Forge
        : slot.buildingName == Temples.Temple.Name ? Use.Rite
        : Has<AutoAttack>(slot) ? Use.Shooting
        : slot.Object.FindAllInChildren<TaggedObject>(includeInactive: true).Exists(part => part.Has(ETag.Wall))
            ? Use.Wall
        : Use.Other;

    /// <summary>
    /// What a building that changes its own income pays, or a bridge to more plots, is reckoned at 2; a harbour, which
    /// launches a boat every quiet night up to five, at what it will make on average over the nights left.
    /// </summary>
    private static float DailyGain(BuildSlot slot) =>
        Has<FishingHarbour>(slot) && slot.Level == 0 ? MathF.Min(5, 1 + DawnsLeft / 3f)
        : Has<IncomeModifyer>(slot) || slot.buildingName == Crossings.Bridge.Name ? 2
        : slot
            .Upgrades.Skip(slot.Level)
            .Take(1)
            .SelectMany(step => step.upgradeBranches)
            .Select(branch => branch.goldIncomeChange)
            .DefaultIfEmpty()
            .Max();

    private static bool UnderTowers(BuildSlot slot) =>
        Scenes
            .FindAll<BuildSlot>()
            .Exists(other =>
                other.Level > 0 && UseOf(other) == Use.Shooting && Vector3.Distance(other.Position, slot.Position) < 17
            );

    private bool IsOnOffer(BuildSlot slot) =>
        slot.TopSlot == slot
        && slot.CanBeUpgraded
        && slot.Interactor.IsLive
        && slot.Interactor.CanBeInteractedWith
        && !slot.Interactor.buildingIsCurrentlyBusyAndCantBeUpgraded
        && !outOfReach.Contains(slot);

    private float IncomeWorth(BuildSlot slot) =>
        UseOf(slot) == Use.Income && DailyGain(slot) * DawnsLeft > slot.NextUpgradeOrBuildCost
            ? DailyGain(slot) * (1 - 0.5f * threats.ShareNear(slot.Position, reach: 8))
            : 0;

    private float DefenceWorth(BuildSlot slot) =>
        UseOf(slot) switch
        {
            Use.Rite => RiteWorth,
            // Each of its researches is one more gift to the hero, who fights every night and wherever it is pressed:
            // worth a squad, once its two nights of work are done.
            Use.Forge when slot.buildingName == Forges.RoyalForge.Name => DawnsLeft < 3 ? 0.01f : 1.2f,
            var use => (1 + slot.Level) * LastingWorth(slot, use),
        };

    /// <summary>What a building does for the coming night, and goes on doing, for each of its levels.</summary>
    private float LastingWorth(BuildSlot slot, Use use) =>
        use switch
        {
            Use.Shooting => 0.1f + 1.5f * threats.ShareNear(slot.Position, reach: 17),
            Use.Army => 1.2f,
            // A wall or gate where a road narrows holds the night up, and under the towers' fire that is worth more.
            // Its own walls and gates box a hoop in, where a horse slips past them.
            Use.Wall when PlayerMovement.instance is PlayerBallMovement => 0,
            Use.Wall => 0.02f
                + (UnderTowers(slot) ? 1.4f : 0.8f) * threats.ShareNear(slot.Position, reach: 9, onFootOnly: true),
            Use.Launcher => 0.05f + 1.4f * threats.ShareNear(slot.Position, reach: 12, onFootOnly: true),
            // The smith's work goes to every soldier, and takes two nights.
            Use.Forge => DawnsLeft < 3 ? 0.01f : 0.1f * TagManager.instance.PlayerUnits.Count,
            Use.Other => DawnsLeft >= 2 ? 0.4f : 0.01f,
            _ => 0,
        };

    /// <summary>
    /// A rite serves the coming night alone, and the temple's next one waits for the dawn after, so it is kept for the
    /// harder nights, which come towards the end.
    /// </summary>
    private static float RiteWorth => 0.3f + 1.2f * Maths.Clamp(Progress, 0, 1);
}
