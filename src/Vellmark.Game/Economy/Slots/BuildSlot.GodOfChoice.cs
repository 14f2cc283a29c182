/*
 * Waits a frame, checks that the perk is equipped, and then marks half of each upgrade's choices
 * as disabled, using only the characters of the slot's GUID and no random numbers.
 */
namespace Vellmark.Game.Economy;

// The god of choice takes away half of every step's branches. The slot's save identity picks them, so a level
// always loses the same ones.
public sealed partial class BuildSlot
{
    private IEnumerator<Wait> GodOfChoiceHandling()
    {
        yield return Wait.NextFrame;
        if (!PerkManager.instance.GodOfChoiceEquipped)
            yield break;
        var identity = Find<SaveLoadEntity>();
        foreach (var upgrade in upgrades)
            DisableHalfOfTheBranches(upgrade, identity == null ? "" : identity.GUID);
    }

    private static void DisableHalfOfTheBranches(Upgrade upgrade, string guid)
    {
        var choices = upgrade.upgradeBranches.ConvertAll(branch => branch.choiceDetails);
        foreach (var choice in choices)
            choice.disabledInThisMode = false;
        // The flags have been cleared by now, so without an identity every branch stays on offer.
        if (string.IsNullOrEmpty(guid))
        {
            Log.Warning("GUID is null or empty for upgrade: " + upgrade);
            return;
        }

        // Whole division rounds down: five branches lose two, and a single one is never taken
        // away.
        var expected = choices.Count / 2;
        // Choices that meet an even character go first, and the rotation fills up the rest. For
        // "aab" and four choices, only index 2 meets an even character; the rotation starts at 292
        // % 4 = 0, so 2 and 0 are disabled.
        var start = guid.Sum(character => character);
        var atEvenCharacters = choices.Where((_, index) => guid[index % guid.Length] % 2 == 0);
        var inRotation = choices.Select((_, index) => choices[(start + index) % choices.Count]);
        foreach (var choice in atEvenCharacters.Concat(inRotation).Distinct().Take(expected))
            choice.disabledInThisMode = true;

        var actual = choices.Count(choice => choice.disabledInThisMode);
        if (actual != expected)
            Log.Warning($"Mismatch in disabled branches for upgrade {upgrade}. Expected: {expected}, Actual: {actual}");
    }
}
