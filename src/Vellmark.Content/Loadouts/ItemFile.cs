/*
 * Turns the plans read from the items file into game items, keyed by name. Items calls Items()
 * once and keeps the result; each plan is made into the type of its section and then passes
 * through Complete, which sets the unlock rule and the icon. Mistakes in the data are thrown from
 * the node concerned, so loading stops at the first one.
 */
using static Vellmark.Game.Match.Equippable;

namespace Vellmark.Content.Loadouts;

/// <summary>The shape of data/items.yaml.</summary>
internal sealed class ItemFile
{
    public required ItemPlan[] Weapons { get; init; }
    public required ItemPlan[] Perks { get; init; }
    public required MutatorPlan[] Mutators { get; init; }
    public required ItemPlan[] BuildingUpgrades { get; init; }
    public required ItemPlan[] PerkPoints { get; init; }
    public required LevelPlan[] Levels { get; init; }

    public OrderedDictionary<string, Equippable> Items()
    {
        OrderedDictionary<string, Equippable> items = [];
        // The order of these calls is the order of the dictionary, and so of Items.All.
        AddAll(Weapons, plan => new EquippableWeapon { displayName = plan.Name.Text });
        AddAll(Perks, plan => new EquippablePerk { displayName = plan.Name.Text });
        AddAll(
            Mutators,
            plan => new EquippableMutation { displayName = plan.Name.Text, scoreMultiplyerOnWin = plan.Score }
        );
        AddAll(BuildingUpgrades, plan => new EquippableBuildingUpgrade { displayName = plan.Name.Text });
        // Perk points share one displayName, and with it one emblem, so their own names serve as
        // keys.
        AddAll(PerkPoints, plan => new PerkPoint { name = plan.Name.Text, displayName = "Perk Point" });
        return items;

        void AddAll<T>(T[] plans, Func<T, Equippable> make)
            where T : ItemPlan
        {
            // All sections fill one dictionary, so a perk may not share a name with a weapon
            // either.
            foreach (var plan in plans)
                if (!items.TryAdd(plan.Name.Text, Complete(make(plan), plan)))
                    throw plan.Name.Expected("a name that no other item has");
        }
    }

    private Equippable Complete(Equippable item, ItemPlan plan)
    {
        var isReward = Levels.Any(level => level.Reward.Text == item.name);
        // An item has a single unlock requirement, so it can't be both a level's reward and tied
        // to a beaten map.
        if (isReward && plan.Beat != LevelName.DefaultUnlocked)
            throw plan.Name.Error("expected it to be won on a map or at a level, but it is both");
        item.unlockRequirement = isReward ? UnlockRequirement.MetaLevel : UnlockRequirement.CampaignProgress;
        item.requiredBeatenLevel = plan.Beat;
        // Needs displayName, which is why make sets it before Complete runs.
        item.icon = ItemEmblems.Of(item);
        return item;
    }

    public class ItemPlan
    {
        public required DataNode Name { get; init; }
        /// <summary>
        /// Not required: a plan that omits it keeps the default value of LevelName.
        /// </summary>
        public LevelName Beat { get; init; }
    }

    public sealed class MutatorPlan : ItemPlan
    {
        public required float Score { get; init; }
    }

    public sealed class LevelPlan
    {
        public required int Xp { get; init; }
        public required DataNode Reward { get; init; }
    }
}
