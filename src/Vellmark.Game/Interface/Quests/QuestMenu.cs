namespace Vellmark.Game.Interface;

/// <summary>A column of <see cref="QuestTagUI"/>s, of which as many show as a level has quests.</summary>
public sealed class QuestMenu : Component
{
    public void UpdateVisualization(LevelData record, List<Quest> quests)
    {
        foreach (var (index, tag) in Object.Children.Index())
            tag.Get<QuestTagUI>().UpdateVisualization(quests.ElementAtOrDefault(index), record);
    }
}
