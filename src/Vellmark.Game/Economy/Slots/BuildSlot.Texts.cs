/*
 * Forms the slot's translation keys from buildingName and composes the tooltip for its next step.
 * ReturnTooltip joins a header, the step's description and up to two lines of numbers, which
 * TooltipLine forms from the values that the branches could lead to. A change of buildingName
 * changes all the keys.
 */
namespace Vellmark.Game.Economy;

// The slot's text keys, and the tooltip it shows while the hero stands by.
public sealed partial class BuildSlot
{
    private const string Arrow = "<sprite name=\"arrow_right\">";
    private const string HeartIcon = "<sprite name=\"heart\">";
    private const string CoinIcon = "<sprite name=\"coin\">";

    public string LOCIDENTIFIER_NAME => "Building/" + buildingName;

    public string GET_LOCIDENTIFIER_UPGRADE(int step) => $"{LOCIDENTIFIER_NAME} Upgrade {step}";

    public string GET_LOCIDENTIFIER_CHOICENAME(Choice choice) => $"{LOCIDENTIFIER_NAME} Choice {choice.name}";

    public string GET_LOCIDENTIFIER_CHOICEDESCRIPTION(Choice choice) =>
        GET_LOCIDENTIFIER_CHOICENAME(choice) + " Description";

    public string ReturnTooltip()
    {
        if (!CanBeUpgraded || OwnNextStep is not { upgradeBranches: var branches })
            return "";
        var action = TextTranslator.Translate(level <= 0 ? "Tooltip/Build" : "Tooltip/Upgrade Building");
        // Inactive objects are searched too, so the hit points of a hidden building count; without
        // an Hp the value is 0.
        var hp = Object.FindInChildren<Hp>(includeInactive: true);
        var hitPoints = hp == null ? 0 : (int)hp.maxHp;
        return $"<style=\"Tooltip Header\">{action} {TextTranslator.Translate(LOCIDENTIFIER_NAME)}:\n"
            + $"<style=\"Tooltip Default\">{TextTranslator.Translate(GET_LOCIDENTIFIER_UPGRADE(level))}\n"
            + "<style=\"Tooltip Numerals\">"
            + TooltipLine(hitPoints, branches.Select(branch => branch.hpChange), HeartIcon)
            + TooltipLine(goldIncome, branches.Select(branch => branch.goldIncomeChange), CoinIcon);
    }

    /// <summary>A line of what the step changes; none for what the building has nothing of, before or after.</summary>
    private string TooltipLine(int current, IEnumerable<int> changes, string icon)
    {
        // Branches with the same outcome are shown once: a current 10 with changes of 5, 0 and 5
        // gives 10 and 15, written as 10, an arrow and 10/15.
        var outcomes = changes.Select(change => current + change).Distinct().Order().ToList();
        if (outcomes.SequenceEqual([0]) && current == 0)
            return "";
        var after = $"{Arrow} {string.Join('/', outcomes)}{icon}";
        // Before the build there is no present value worth showing, so the line holds only the
        // outcome.
        if (level <= 0)
            return $"\n{after}";
        return outcomes.SequenceEqual([current]) ? $"\n{current}{icon}" : $"\n{current}{icon} {after}";
    }
}
