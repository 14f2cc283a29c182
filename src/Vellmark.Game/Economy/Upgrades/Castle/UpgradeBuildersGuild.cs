/*
 * Looks for the nearest house at level 1 and has its slot take the next step without a payer or a
 * choice. This happens shortly after the first enabling and again at each early dusk. The saved
 * flag keeps a loaded match from granting the founding upgrade a second time, and the static
 * instance is set only while the component is enabled.
 */
namespace Vellmark.Game.Economy;

/// <summary>Upgrades the nearest small house for free: one when the guild is founded, and one at every dusk.</summary>
public sealed class UpgradeBuildersGuild : Component, IDaytimeSensitive, ISaveLoad
{
    public static UpgradeBuildersGuild instance = null!;

    public List<ETag> mustHaveTags = [];
    public List<ETag> mayNotHaveTags = [];

    private readonly List<TaggedObject> allHousesTaggedObjs = [];
    private bool hasBeenUsedAlready;

    public static UpgradeBuildersGuild Instance => instance;

    private string Key => this.SaveKey("build_used");

    protected override void OnEnable()
    {
        // Checked first, so that repeated enabling does not add the tag twice.
        if (!mustHaveTags.Contains(ETag.House))
            mustHaveTags.Add(ETag.House);
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        instance = this;
        // Must precede the check below, which depends on the saved flag.
        ManualLoad(this.GuidAbove());
        if (hasBeenUsedAlready)
            return;
        StartRoutine(UpgradeAHouseShortly());
        // Set as soon as the upgrade is scheduled, so enabling again during the two frames of
        // waiting does not start another.
        hasBeenUsedAlready = true;
    }

    protected override void OnDisable() => instance = null!;

    public void OnDuskEarly() => UpgradeAHouse();

    public void UpgradeAHouse()
    {
        var house = NearestSmallHouse();
        if (house != null)
            house.TryToBuildOrUpgradeAndPay(null, presentChoice: false);
    }

    public int GetIncomeChangeIfNextUpgradeIsPossible()
    {
        var house = NearestSmallHouse();
        // The house is at level 1, so this reads entry 1, the step to level 2, and takes its first
        // branch. The house's ladder therefore needs a second entry.
        return house == null ? 0 : house.Upgrades[house.Level].upgradeBranches[0].goldIncomeChange;
    }

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, Key, hasBeenUsedAlready);

    public void ManualLoad(string guid)
    {
        // When loading is not permitted the flag keeps its current value, which is false for a
        // newly founded guild.
        if (MatchSaveLoadHandler.IsLoadingPermitted)
            hasBeenUsedAlready = MatchSaveLoadHandler.TryLoadValue(guid, Key, ref hasBeenUsedAlready);
    }

    private IEnumerator<Wait> UpgradeAHouseShortly()
    {
        // The choice that founded the guild is still running, and no slot takes a step until it has ended.
        yield return Wait.Frames(2);
        UpgradeAHouse();
    }

    private BuildSlot? NearestSmallHouse()
    {
        TagManager.instance.FindAllTaggedObjectsWithTags(allHousesTaggedObjs, mustHaveTags, mayNotHaveTags);
        BuildSlot? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var house in allHousesTaggedObjs)
        {
            var slot = house.Object.FindInParents<BuildSlot>();
            var distance = Vector3.Distance(house.Position, Position);
            // Only level 1 counts: unbuilt houses and those already upgraded are passed over, and
            // with none left the result is null.
            if (slot != null && slot.Level == 1 && distance < nearestDistance)
                (nearest, nearestDistance) = (slot, distance);
        }
        return nearest;
    }
}
