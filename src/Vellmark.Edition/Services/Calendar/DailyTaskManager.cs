/*
 * Keeps one day's task counts as a JSON text in Preferences. Each query or increment goes through
 * LoadTaskData, which drops counts stamped with another date, so a new day starts at zero without
 * a reset step. AddTaskCount loads, raises one count and saves at once.
 */
using System.Globalization;
using System.Text.Json;

namespace Vellmark.Edition.Services;

/// <summary>Counts how often each task has been done today.</summary>
public static class DailyTaskManager
{
    public const string TaskDataKey = "DailyTaskData";
    public const string DeliveryAdsKey = "DeliveryAdsKey";
    public const int DeliveryAdsMaxCount = 3;

    public static TaskData LoadTaskData()
    {
        // The invariant culture keeps the stamp the same whatever calendar the device uses, since
        // it is compared as text.
        var today = Time.LocalDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        return Stored() is { } data && data.date == today ? data : new TaskData { date = today };
    }

    public static void SaveTaskData(TaskData data)
    {
        Preferences.SetString(TaskDataKey, Json.Write(data));
        Preferences.Save();
    }

    public static void AddTaskCount(string taskKey)
    {
        var data = LoadTaskData();
        data.taskCounts[taskKey] = data.taskCounts.GetValueOrDefault(taskKey) + 1;
        SaveTaskData(data);
    }

    /// <summary>The executions done today, not those left.</summary>
    public static int GetRemainingExecutions(string taskKey) => LoadTaskData().taskCounts.GetValueOrDefault(taskKey);

    /// <summary>
    /// With DeliveryAdsKey, two done today still allows another and three does not; any other key
    /// gives false.
    /// </summary>
    public static bool CanExecutions(string taskKey) =>
        taskKey == DeliveryAdsKey && GetRemainingExecutions(taskKey) < DeliveryAdsMaxCount;

    private static TaskData? Stored()
    {
        try
        {
            return Preferences.GetString(TaskDataKey) is { Length: > 0 } text ? Json.Read<TaskData>(text) : null;
        }
        catch (JsonException)
        {
            // Unreadable text counts as nothing stored, so LoadTaskData begins a fresh day.
            return null;
        }
    }

    public sealed class TaskData
    {
        public string date = "";
        public Dictionary<string, int> taskCounts = [];
    }
}
