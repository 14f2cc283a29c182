namespace Vellmark.Content.Levels;

/// <summary>
/// A quest of a level file: the word <c>win</c>, or one of <c>score</c>, <c>with</c> and <c>without</c>.
/// </summary>
public sealed class QuestPlan(Quest quest)
{
    /// <summary>As many as a quest's line has room for.</summary>
    private const int MostItems = 3;

    private static readonly Dictionary<string, Func<DataNode, Quest>> Kinds = new()
    {
        ["score"] = node => new() { questType = Quest.EType.AchieveScoreOf, achieveScoreOf = node.As<int>() },
        ["with"] = node => new() { questType = Quest.EType.BeatTheLevelWith, beatTheLevelWith = ItemsOf(node) },
        ["without"] = node =>
            new() { questType = Quest.EType.BeatTheLevelWithout, beatTheLevelWithout = ItemsOf(node) },
    };

    public Quest Quest => quest;

    public static QuestPlan Read(DataNode node)
    {
        if (node is { IsMap: true, Entries: [var (kind, condition)] })
            return new(kind.OneOf(Kinds)(condition));
        return node is { IsMap: false, Text: "win" }
            ? new(new() { questType = Quest.EType.BeatTheLevel })
            : throw node.Expected("win, or one of the keys score, with, without");
    }

    private static List<Equippable> ItemsOf(DataNode list) =>
        list.Items.Count is > 0 and <= MostItems
            ? [.. list.Items.Select(ListingPlan.Item)]
            : throw list.Expected($"one to {MostItems} items");
}
