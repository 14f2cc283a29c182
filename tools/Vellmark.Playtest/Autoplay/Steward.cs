namespace Vellmark.Playtest;

/// <summary>Decides one day's purchases: income while it can still pay for itself, defence where the night will come.</summary>
public sealed class Steward(PlayStyle style, Threats threats)
{
    private readonly HashSet<BuildSlot> outOfReach = [];
    private readonly int purse = PlayerInteraction.instance.Balance;
    private int spentOnDefence;
    private int spentOnHouses;

    private enum Use
    {
        Castle,
        Income,
        Shooting,
        Army,
        Wall,
        Other,
    }

    private static int Gold => PlayerInteraction.instance.Balance;
    private static int NightsPlayed => EnemySpawner.instance.wavenumber + 1;
    private static int DawnsLeft => Math.Min(EnemySpawner.instance.WaveCount - NightsPlayed - 1, 12);
    private static float Progress => (float)NightsPlayed / Math.Min(EnemySpawner.instance.WaveCount, 14);

    /// <summary>Takes turns through the branches, so that a base has some of each.</summary>
    public static Choice PickBranch(BuildSlot slot, List<Choice> offered)
    {
        var peers = Scenes
            .FindAll<BuildSlot>()
            .Count(other => other.buildingName == slot.buildingName && other.Level > slot.Level);
        return offered[peers % offered.Count];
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
        : Has<AutoAttack>(slot) ? Use.Shooting
        : slot.Object.FindAllInChildren<TaggedObject>(includeInactive: true).Exists(part => part.Has(ETag.Wall))
            ? Use.Wall
        : Use.Other;

    /// <summary>What a building that changes its own income pays, or a bridge to more plots, is reckoned at 2.</summary>
    private static float DailyGain(BuildSlot slot) =>
        Has<IncomeModifyer>(slot) || slot.buildingName == Crossings.Bridge.Name
            ? 2
            : slot
                .Upgrades.Skip(slot.Level)
                .Take(1)
                .SelectMany(step => step.upgradeBranches)
                .Select(branch => branch.goldIncomeChange)
                .DefaultIfEmpty()
                .Max();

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
        (1 + slot.Level)
        * UseOf(slot) switch
        {
            Use.Shooting => 0.1f + 1.5f * threats.ShareNear(slot.Position, reach: 17),
            Use.Army => 1.2f,
            Use.Wall => 0.02f + 0.8f * threats.ShareNear(slot.Position, reach: 9, onFootOnly: true),
            Use.Other => DawnsLeft >= 2 ? 0.4f : 0.01f,
            _ => 0,
        };
}
