namespace Vellmark.Edition.Services;

/// <summary>
/// One of the overlay's tips: it rises a little into its place, stays while it is read, then fades away, in real
/// time, since it may come over a pause. It rests where its template put it, clear of what the screens show.
/// </summary>
public sealed class FloatingTipItem : Component
{
    public required Label tipText;
    public float floatDuration = 0.5f;

    /// <summary>Seconds fully shown before the fade, so that nothing reads through it while it is read.</summary>
    public float holdDuration;

    public float fadeDuration = 2f;

    /// <summary>Canvas units.</summary>
    public float floatDistance = 300f;

    public UIRect rectTransform = null!;
    public FadeGroup canvasGroup = null!;

    private Routine? animation;
    private Vector2 restingOffset;

    public void ShowTip(string message)
    {
        tipText.Text = message;
        LocalizeManager.RefreshLocalizeString(tipText, message);
        canvasGroup.Alpha = 1f;
        rectTransform.Offset = restingOffset - new Vector2(0f, floatDistance);
        animation?.Stop();
        animation = StartRoutine(AnimateTip());
    }

    /// <summary>Put away at once, as a newer tip takes its place.</summary>
    public void Withdraw()
    {
        animation?.Stop();
        canvasGroup.Alpha = 0f;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (rectTransform == null)
            rectTransform = UIRect.Of(Object);
        if (canvasGroup == null)
            canvasGroup = Object.Find<FadeGroup>() != null ? Object.Get<FadeGroup>() : Object.Add<FadeGroup>();
        restingOffset = rectTransform.Offset;
    }

    private IEnumerator<Wait> AnimateTip()
    {
        var start = rectTransform.Offset;
        for (var t = 0f; t < floatDuration; t += Time.RealDelta)
        {
            rectTransform.Offset = Vector2.Lerp(start, restingOffset, Maths.Clamp01(t / floatDuration));
            yield return Wait.NextFrame;
        }
        rectTransform.Offset = restingOffset;
        if (holdDuration > 0f)
            yield return Wait.RealSeconds(holdDuration);
        for (var t = 0f; t < fadeDuration; t += Time.RealDelta)
        {
            canvasGroup.Alpha = 1f - Maths.Clamp01(t / fadeDuration);
            yield return Wait.NextFrame;
        }
        canvasGroup.Alpha = 0f;
        Object.SetActive(false);
    }
}
