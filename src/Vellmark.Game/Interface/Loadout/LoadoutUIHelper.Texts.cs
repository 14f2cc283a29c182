/*
 * Writes the texts round the tiles from the lists of picked tiles. UpdateTexts runs when the
 * loadout is shown and again after each change of choice, while the quests are rewritten only on
 * showing.
 */
namespace Vellmark.Game.Interface;

// What stands beside the tiles: the count of perks, the mutators' bonus and the level's quests.
public sealed partial class LoadoutUIHelper
{
    public required Label perksText;

    /// <summary>For the run mode only.</summary>
    public Label? currentVorerodIvodidBalanceText;

    // For the classic mode only.
    public Label? mutatorBonusText;
    public SceneObject? questsParent;
    public Template? questEntryPrefab;

    private void UpdateTexts()
    {
        UpdatePerkPointsRemainingText();
        if (DrawMutators)
            UpdateMutatorBonusText();
    }

    private void UpdatePerkPointsRemainingText()
    {
        // Reads like " (2/5)". It is left out where the player has no say in the loadout, and in
        // the run mode.
        var count = HasFixedLoadout || !IsClassic ? "" : $" ({LoadoutWorth}/{PerkLimit})";
        perksText.Text = TextTranslator.Translate("Menu/Perks") + count;
        if (currentVorerodIvodidBalanceText != null)
            currentVorerodIvodidBalanceText.Object.SetActive(!IsClassic);
    }

    private void UpdateMutatorBonusText()
    {
        // Bonuses multiply rather than add: 1.5 and 0.8 make 1.2, shown as +20%. With no mutators
        // the product stays 1 and the text is hidden.
        var multiplier = 1f;
        foreach (var tile in equippedMutators)
            multiplier *= ((EquippableMutation)tile.Data).scoreMultiplyerOnWin;
        var percent = (multiplier - 1) * 100;
        mutatorBonusText!.Object.SetActive(equippedMutators.Count > 0);
        mutatorBonusText.Text =
            $"{TextTranslator.Translate("Menu/Mutator Bonus Preview")}: <style=Body Bold>{percent:+0;-0}%";
    }

    private void RewriteQuestTexts()
    {
        // Entries from an earlier showing go first, or they would pile up.
        questsParent!.DestroyChildren();
        var level = ChosenLevel.Info!;
        var levelData = level.LevelData;
        foreach (var (index, quest) in level.quests.Index())
            questEntryPrefab!
                .Instantiate(questsParent)
                .Get<QuestEntry>()
                .Init(quest, index, quest.CheckBeaten(levelData));
    }
}
