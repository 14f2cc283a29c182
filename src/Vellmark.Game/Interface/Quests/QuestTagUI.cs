/*
 * Fills one quest's tag from the quest and the player's record of its level. UpdateVisualization
 * does everything in one pass: it hides the tag or picks the colour and caption by the quest's
 * type, then hands each of the three item slots to ShowItem. Nothing is remembered between calls,
 * so it has to be called again when the record changes.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// A quest in brief: a mark that lights up when it is done, a caption, and a score or up to three items.
/// </summary>
public sealed class QuestTagUI : Component
{
    public required UIImage completeImage;
    public Color completeColor;
    public Color incompleteColor;
    public required Label description;
    public required UIImage icon1;
    public required UIImage icon2;
    public required UIImage icon3;
    public required SceneObject crossedOut1;
    public required SceneObject crossedOut2;
    public required SceneObject crossedOut3;
    public required Label goalNumber;
    public string completeLevel = "Achieve a victory.";
    public string achieveScoreOf = "Achieve score:";
    public string winWith = "Win with:";
    public string winWithout = "Win without:";

    public void UpdateVisualization(Quest? quest, LevelData? record)
    {
        Object.SetActive(quest is not null && record is not null);
        if (quest is null || record is null)
            return;

        completeImage.Color = quest.CheckBeaten(record) ? completeColor : incompleteColor;
        // Any type without an arm of its own falls to the plain victory caption.
        description.Text = quest.questType switch
        {
            Quest.EType.BeatTheLevelWith => winWith,
            Quest.EType.BeatTheLevelWithout => winWithout,
            Quest.EType.AchieveScoreOf => achieveScoreOf,
            _ => completeLevel,
        };
        goalNumber.Object.SetActive(quest.IsAchieveScoreOf);
        goalNumber.Text = $"{quest.achieveScoreOf}";
        ShowItem(quest, 0, icon1, crossedOut1);
        ShowItem(quest, 1, icon2, crossedOut2);
        ShowItem(quest, 2, icon3, crossedOut3);
    }

    private static void ShowItem(Quest quest, int index, UIImage icon, SceneObject crossedOut)
    {
        // ElementAtOrDefault gives null past the end of the list, so a quest with one named item
        // shows icon1 and hides icon2 and icon3.
        var item = quest.NamedItems.ElementAtOrDefault(index);
        icon.Object.SetActive(item is not null);
        icon.Sprite = item?.icon;
        crossedOut.SetActive(quest.IsBeatLevelWithout);
    }
}
