namespace Vellmark.Edition.StandIns;

/// <summary>Keeps the time of a placeholder advertisement, on real time so that a paused game does not hold it.</summary>
public sealed class AdPlaceholderClock : Component
{
    public float seconds = LocalAds.PlaySeconds;

    private float startedAt;
    private Action? ended;

    /// <summary>Real seconds left.</summary>
    public float Remaining => ended == null ? 0 : Math.Max(0, startedAt + seconds - Time.RealNow);

    public void Begin(float length, Action whenEnded)
    {
        (seconds, startedAt, ended) = (length, Time.RealNow, whenEnded);
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.RealSeconds(seconds);
        var then = ended;
        ended = null;
        then?.Invoke();
    }
}
