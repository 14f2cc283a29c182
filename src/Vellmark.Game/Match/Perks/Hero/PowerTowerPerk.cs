/*
 * Finds the nearest matching tower at short intervals and, on every update, takes extra time off
 * the cooldowns of its attacks and oil pots. The search and the hurrying are separate:
 * closestTower carries the last result from one to the other. Without the perk the component
 * removes itself at the start.
 */
namespace Vellmark.Game.Match;

/// <summary>Hurries the reloading of whichever tower is nearest to the hero, who carries this.</summary>
public sealed class PowerTowerPerk : Component
{
    private const float RefreshInterval = 0.2f;

    public required Equippable powerTowerPerk;
    public List<ETag> mustHaveTags = [];
    public List<ETag> mayNotHaveTags = [];

    private readonly List<AutoAttack> attacks = [];
    private readonly List<HotOilTower> oilPots = [];
    private float attackSpeedBonus;
    /// <summary>
    /// Starts at a full interval, so the first search comes about 0.2 seconds in and no tower is
    /// hurried before it.
    /// </summary>
    private float nextRefreshIn = RefreshInterval;
    private TaggedObject? closestTower;

    protected override void OnStart()
    {
        if (PerkManager.IsEquipped(powerTowerPerk))
            attackSpeedBonus = PerkManager.instance.powerTower_attackSpeedBonus;
        else
            DestroyComponent();
    }

    protected override void OnUpdate()
    {
        nextRefreshIn -= Time.Delta;
        if (nextRefreshIn <= 0)
        {
            closestTower = TagManager.instance.FindClosestTaggedObjectWithTags(Position, mustHaveTags, mayNotHaveTags);
            nextRefreshIn = RefreshInterval;
        }
        // Scaling by the frame time makes the total independent of the frame rate: a bonus of 0.5
        // takes half a second off for each second of play.
        if (closestTower != null)
            Hurry(closestTower.Object, attackSpeedBonus * Time.Delta);
    }

    private void Hurry(SceneObject tower, float seconds)
    {
        // The lists are reused from update to update and emptied first, so that nothing from the
        // previous tower remains.
        attacks.Clear();
        tower.FindAllInChildren(attacks);
        foreach (var attack in attacks)
            attack.ReduceCooldownBy(seconds);

        oilPots.Clear();
        tower.FindAllInChildren(oilPots);
        foreach (var oil in oilPots)
            oil.ReduceCooldownBy(seconds);
    }
}
