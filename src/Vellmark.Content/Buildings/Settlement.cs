/*
 * Turns a level plan into linked build slots in two passes. AddTo first runs Add for each planned
 * slot, which places it and fills the slots dictionary, and then runs Chain, since a slot may wait
 * for one that comes later in the plan. Place calls itself for annexes, which enter the same
 * dictionary under keys such as hall/0 and are linked to their parent at once.
 */
namespace Vellmark.Content.Buildings;

/// <summary>All the slots of a level, as siblings under one object, chained to what reveals them.</summary>
public sealed class Settlement
{
    private readonly SceneObject container;
    private readonly string level;
    private readonly Land land;
    private readonly Dictionary<string, BuildSlot> slots = [];

    private Settlement(Scene scene, string level, Land land) =>
        (container, this.level, this.land) = (scene.Add("Slots"), level, land);

    /// <summary>A slot's save identity comes from its level's name and its key, so it can be moved but not renamed.</summary>
    /// <returns>The slots by their keys.</returns>
    public static IReadOnlyDictionary<string, BuildSlot> AddTo(
        Scene scene,
        string level,
        LevelPlan plan,
        Land land,
        SceneObject rules
    )
    {
        rules.Add(RangeRings.NewHandler());
        rules.Add(new EmergencyRepairs { requiredEquippable = Perks.Masons });
        if (plan.Horn is { } horn)
            Hearth.AddTo(scene, land.OnGround(horn));

        var settlement = new Settlement(scene, level, land);
        foreach (var (key, slot) in plan.Slots)
            settlement.Add(key, slot);
        // Without a castle this is null: slots that name no other stay unlinked, and no loss
        // trigger is added.
        var castle = settlement.slots.Values.FirstOrDefault(slot => slot.buildingName == Castles.Castle.Name);
        foreach (var (key, slot) in plan.Slots)
            settlement.Chain(settlement.slots[key], slot, castle);
        if (castle != null)
            rules.Get<LocalGamestate>().objectsThatTriggerLoseWhenDestroyed.Add(castle.HpParent!);
        return settlement.slots;
    }

    private void Add(string key, SlotPlan plan)
    {
        var slot = Place(
            key,
            plan.Building,
            plan.Middle,
            plan.Heading,
            plan.Length,
            isPart: plan.PartOf is not null
        ).Slot;
        if (plan.Built.Length > 0)
            slot.Object.Add(new AutoUpgradeBuildingOnStart { upgradePaths = [.. plan.Built] });
        if (plan.RunOnly)
            slot.Object.Add<VorerodIvodidOnlyBuilding>();
        // A limit of 2 on a ladder of three disables upgrades[2], the third step; a limit at or
        // past the ladder's end has nothing to disable.
        if (plan.MaxLevel is { } last && last < slot.upgrades.Count)
            slot.upgrades[last].disableInThisMode = true;

        // Several steps can offer the same name, as each step of a forge does, so the choices are
        // grouped and one name locks them all.
        var choices = slot
            .upgrades.SelectMany(step => step.upgradeBranches)
            .Select(branch => branch.choiceDetails)
            .Where(choice => choice.name != "")
            .ToLookup(choice => choice.name)
            .ToDictionary(named => named.Key);
        foreach (var choice in plan.Without.SelectMany(name => name.OneOf(choices)))
            choice.disabledInThisMode = true;
    }

    private BuildingParts Place(string key, Building kind, Vector2 place, float turn, float? length, bool isPart)
    {
        var parts = kind.AddTo(container, length, isPart);
        var slot = slots[key] = parts.Slot;
        slot.Object.SavedAs($"{level}/Slots/{key}");
        (slot.Position, slot.Rotation) = (land.OnGround(place), Quaternion.Euler(0, turn, 0));
        List<BuildingParts> annexes = [];
        foreach (var (index, annex) in kind.Annexes.Index())
        {
            // Needs the slot's position and rotation set above, as the offset is turned into the
            // world from them.
            var beside = slot.Object.ToWorld(annex.Offset.AtHeight()).XZ;
            // An annex's index is part of its save identity, so reordering a building's annexes
            // changes which save belongs to which.
            annexes.Add(Place($"{key}/{index}", annex.Kind, beside, turn + annex.Turn, null, annex.IsPart));
            Reveal(annexes[^1].Slot, slot, annex.AtLevel);
        }
        kind.FitInto(new(parts, annexes, land));
        return parts;
    }

    private void Chain(BuildSlot slot, SlotPlan plan, BuildSlot? castle)
    {
        var activator = (plan.PartOf ?? plan.After) is { } name ? name.OneOf(slots) : castle;
        if (activator == null || slot == castle)
            return;
        // If A already waits for B, linking B to A walks from A to B and throws. Each link is
        // checked before it is set, so the walk ends.
        for (var above = activator; above != null; above = above.activatorBuilding)
            if (above == slot)
                throw plan.Source.Error("expected a slot that does not wait for itself");
        if (plan.PartOf is not null && slot.upgrades.Count != activator.upgrades.Count)
            throw plan.PartOf.Error("expected a slot whose ladder is as long as this one's");
        if (plan.PartOf is not null && (plan.Built.Length > 0 || activator.Find<AutoUpgradeBuildingOnStart>() != null))
            throw plan.PartOf.Error("expected a sub-part and its slot both to begin unbuilt");
        Reveal(slot, activator, plan.Built.Length > 0 ? 0 : plan.Level);
    }

    /// <summary>
    /// Levels are stored one lower: 1 becomes 0 and starts hidden, while 0 becomes -1 and is shown
    /// from the start.
    /// </summary>
    private static void Reveal(BuildSlot slot, BuildSlot activator, int atLevel) =>
        (slot.activatorBuilding, slot.activatorLevel, slot.startDeactivated) = (activator, atLevel - 1, atLevel > 0);
}
