/*
 * Runs a countdown for each listed event and stores its end as Unix seconds in Preferences, so
 * time goes on counting while the program is closed. OnStart resumes the stored ends, while
 * StartCountDown writes new ones. Both go through AddCountDown, which keeps one routine per event
 * in a dictionary. CanExecute reads only the stored end, not the routine.
 */
namespace Vellmark.Edition.Services;

/// <summary>Counts down to the menu's timed events, across restarts, and shows a dot on those that are ready.</summary>
public sealed class EventCountDownManager : Component
{
    public static EventCountDownManager Instance = null!;

    public List<CountDownEvent> events = [];

    private readonly Dictionary<CountDownEvent, Routine> running = [];

    public enum EventType
    {
        ClawMachine,
        CoinDrop,
        LuckyWheel,
    }

    public static string GetEventKey(string name) => $"EventCountdown_{name}";

    public static long GetCurrentUnixTime() => Outside.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// With isAdd false, a stored end is kept, even a past one or the "0" of a finished countdown,
    /// so a ready event stays ready after a restart.
    /// </summary>
    public void AddCountDown(CountDownEvent timed, bool isAdd)
    {
        timed.redPoint.SetActiveIfPresent(false);
        var key = KeyOf(timed.eventType);
        if (isAdd || !Preferences.Has(key))
            Preferences.SetString(key, $"{GetCurrentUnixTime() + timed.countdownDuration}");
        // The running routine holds the end it was started with, so it must be replaced for a new
        // end to show, or two would write the same label.
        StopRoutine(running.GetValueOrDefault(timed));
        running[timed] = StartRoutine(CountDown(timed, EndOf(timed.eventType)));
    }

    public void StartCountDown(EventType eventType)
    {
        foreach (var timed in events.Where(timed => timed.eventType == eventType))
            AddCountDown(timed, isAdd: true);
    }

    public bool CanExecute(EventType eventType) => EndOf(eventType) <= GetCurrentUnixTime();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => events.ForEach(timed => AddCountDown(timed, isAdd: false));

    private static string KeyOf(EventType eventType) => GetEventKey(eventType.ToString());

    /// <summary>
    /// A missing or unreadable entry gives 0, which CanExecute takes as ready.
    /// </summary>
    private static long EndOf(EventType eventType) =>
        long.TryParse(Preferences.GetString(KeyOf(eventType)), out var end) ? end : 0;

    private static IEnumerator<Wait> CountDown(CountDownEvent timed, long end)
    {
        while (end - GetCurrentUnixTime() is > 0 and var left)
        {
            // Hours appear only from 3600 seconds up: 3725 left shows "01:02:05", and 125 shows
            // "02:05".
            var hours = left >= 3600 ? $"{left / 3600:D2}:" : "";
            timed.Show($"{hours}{left % 3600 / 60:D2}:{left % 60:D2}");
            yield return Wait.Seconds(1);
        }
        timed.Show("");
        Preferences.SetString(KeyOf(timed.eventType), "0");
        Log.Info($"活动 {timed.eventType} 的倒计时结束！");
        timed.redPoint.SetActiveIfPresent(true);
    }

    public sealed class CountDownEvent
    {
        public EventType eventType;

        /// <summary>Seconds.</summary>
        public int countdownDuration;
        public Label? countdownText;
        public SceneObject? redPoint;

        internal void Show(string text)
        {
            if (countdownText != null)
                countdownText.Text = text;
        }
    }
}
