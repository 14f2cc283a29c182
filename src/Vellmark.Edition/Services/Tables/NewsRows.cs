/*
 * Row types for events and announcements. GameConfigManager keys the events by ID, but holds the
 * announcements as a sorted list and parses their times when it sorts and filters them.
 */
namespace Vellmark.Edition.Services;

/// <summary>A timed event.</summary>
public sealed class EventConfig
{
    public string ID = null!;
    public string Name = "";
    public string Description = "";
    public string EventType = "";
    public string StartTime = "";
    public string EndTime = "";
    public string BannerImagePath = "";
    public string ParticipationCondition = "";
    public List<string> LinkedQuestIDs = [];
    public string LinkedShopTabID = "";
    public List<EventReward> EventRewards = [];
}

/// <summary>A notice, shown between two times.</summary>
public sealed class AnnouncementConfig
{
    /// <summary>
    /// Typed as object, so the table may write it as a number or as text; no lookup uses it as a
    /// key.
    /// </summary>
    public object? ID;
    public string Title = "";
    public string Content = "";
    public string Type = "";
    public string StartTime = "";
    public string EndTime = "";
    public int Priority;
    public List<string> TargetPlatform = [];
    public string ImageUrl = "";
    public string JumpUrl = "";
}
