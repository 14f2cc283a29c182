/*
 * Applies one Hp operation to each object that AllWith finds by its tags, passing over those
 * without hit points. ReviveAllKnockedOutPlayerUnitsAndBuildings strings these together: it
 * revives a selection and then makes the same selection invulnerable. While DestructionGodActive
 * holds, it first toggles the marks that keep fallen buildings down, and treats buildings apart
 * from the rest.
 */
namespace Vellmark.Game.Combat;

// What happens to a whole side at once: the dawn revival, the day's truce, and the end of a night.
public sealed partial class Hp
{
    public static void ReviveAllUnitsWithTag(
        List<ETag> mustHaveTags,
        List<ETag> mayNotHaveTags,
        float healthPercentage = 1
    )
    {
        // Revive also tops up those still standing: one at 40 of 100 goes to 65 with a share of
        // 0.25.
        foreach (var found in AllWith(mustHaveTags, mayNotHaveTags))
            found.Revive(callReviveEvent: true, healthPercentage);
    }

    public static void SetAllUnitsWithTagInvulnerable(
        List<ETag> mustHaveTags,
        List<ETag> mayNotHaveTags,
        bool invulnerable
    )
    {
        foreach (var found in AllWith(mustHaveTags, mayNotHaveTags))
            found.invulnerable = invulnerable;
    }

    public static void KillAllUnitsWithTag(List<ETag> mustHaveTags, List<ETag> mayNotHaveTags)
    {
        // The damage takes the usual path, so deaths raise their events and drop their coins, and
        // invulnerable units are spared.
        foreach (var found in AllWith(mustHaveTags, mayNotHaveTags))
            found.TakeDamage(float.MaxValue);
    }

    public static void KillAllEnemyUnits() => KillAllUnitsWithTag([ETag.EnemyOwned], []);

    public static void KillAllPlayerUnits() => KillAllUnitsWithTag([ETag.PlayerUnit], []);

    /// <summary>Toggles the mark, so a fallen building stays down for one day and rises at the dawn after.</summary>
    public static void MarkDestroyedBuildingsAsDontRevive(List<ETag> mustHaveTags, List<ETag> mayNotHaveTags)
    {
        foreach (var found in AllWith(mustHaveTags, mayNotHaveTags))
        {
            var building = found.Get<TaggedObject>();
            if (!building.Has(ETag.AUTO_KnockedOutAndHealOnDawn))
                continue;
            var slot = found.Object.FindInParents<BuildSlot>();
            if (slot != null)
                slot.Interactor.OnKnockOut();
            // Remove returns true only if the mark was there: the first dawn adds it, the second
            // finds it and takes it off.
            if (!building.Tags.Remove(ETag.AUTO_NoReviveNextMorning))
                building.Tags.Add(ETag.AUTO_NoReviveNextMorning);
        }
    }

    public static void ReviveAllKnockedOutPlayerUnitsAndBuildings()
    {
        if (!PerkManager.instance.DestructionGodActive)
        {
            ReviveForTheDay([ETag.PlayerOwned], [ETag.AUTO_NoReviveNextMorning], 1);
            return;
        }
        // Must run before the revivals, which leave out whatever carries the mark.
        MarkDestroyedBuildingsAsDontRevive([ETag.PlayerOwned, ETag.Building], []);
        ReviveForTheDay([ETag.PlayerOwned], [ETag.Building, ETag.AUTO_NoReviveNextMorning], 1);
        ReviveForTheDay(
            [ETag.PlayerOwned, ETag.Building],
            [ETag.AUTO_NoReviveNextMorning],
            PerkManager.instance.destructionGodHealthRegen
        );
    }

    private static void ReviveForTheDay(List<ETag> mustHaveTags, List<ETag> mayNotHaveTags, float healthPercentage)
    {
        ReviveAllUnitsWithTag(mustHaveTags, mayNotHaveTags, healthPercentage);
        SetAllUnitsWithTagInvulnerable(mustHaveTags, mayNotHaveTags, true);
    }

    private static IEnumerable<Hp> AllWith(List<ETag> mustHaveTags, List<ETag> mayNotHaveTags)
    {
        List<TaggedObject> found = [];
        TagManager.instance.FindAllTaggedObjectsWithTags(found, mustHaveTags, mayNotHaveTags);
        // The list is filled before the caller's loop starts, so units that die or change their
        // tags during the loop do not disturb it.
        return found.Where(tagged => tagged.Hp != null).Select(tagged => tagged.Hp);
    }
}
