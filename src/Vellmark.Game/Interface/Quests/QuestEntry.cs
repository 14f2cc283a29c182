/*
 * Fills one line from a quest: its letter, its translated wording and, depending on the kind of
 * quest, a score or the icons of the items concerned. A completed quest is then faded, put in
 * capitals and struck through.
 */
namespace Vellmark.Game.Interface;

/// <summary>A lettered line of the loadout's list of quests, crossed off once it is done.</summary>
public sealed class QuestEntry : Component
{
    private const string Letters = "ABCDEFGH";
    private const float CompletedAlpha = 0.1f;

    public required Label questText;
    public required Label numericalCondition;
    public required SceneObject equippableConditionsParent;

    /// <summary>Carries a <see cref="QuestConditionEquippable"/>.</summary>
    public required Template equippableConditionPrefab;
    public required FadeGroup canvasGroup;

    /// <summary>
    /// Meant to be called once for each entry: icons are added to those already there, and the look
    /// of a completed quest is not undone.
    /// </summary>
    public void Init(Quest quest, int index, bool completed)
    {
        // Index 0 gives A and 7 gives H; from 8 on the line has no letter.
        var letter = index < Letters.Length ? $"{Letters[index]}." : "";
        questText.Text =
            $"<style=\"Body Bold Italic\">{letter} <style=\"Body Light\">{TextTranslator.Translate(TermOf(quest))}";
        numericalCondition.Object.SetActive(quest.IsAchieveScoreOf);
        numericalCondition.Text = $"{quest.achieveScoreOf}";
        equippableConditionsParent.SetActive(quest.IsBeatLevelWith || quest.IsBeatLevelWithout);
        foreach (var item in quest.NamedItems)
            equippableConditionPrefab
                .Instantiate(equippableConditionsParent)
                .Get<QuestConditionEquippable>()
                .SetData(item);

        if (!completed)
            return;
        canvasGroup.Alpha = CompletedAlpha;
        (questText.Text, questText.StruckThrough) = (questText.Text.ToUpperInvariant(), true);
    }

    /// <summary>
    /// Kinds without a case of their own get the plain wording for a victory.
    /// </summary>
    private static string TermOf(Quest quest) =>
        quest.questType switch
        {
            Quest.EType.BeatTheLevelWith => "Quests/Achieve Victory With",
            Quest.EType.BeatTheLevelWithout => "Quests/Achieve Victory Without",
            Quest.EType.AchieveScoreOf => "Quests/Achieve Score",
            _ => "Quests/Achieve Victory",
        };
}
