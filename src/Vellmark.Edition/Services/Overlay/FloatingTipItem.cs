namespace Vellmark.Edition.Services;

/// <summary>One of the overlay's tips: it rises, then fades away.</summary>
public sealed class FloatingTipItem : Component
{
    public required Label tipText;
    public float floatDuration = 0.5f;
    public float fadeDuration = 2f;

    /// <summary>Canvas units.</summary>
    public float floatDistance = 300f;

    public UIRect rectTransform = null!;
    public FadeGroup canvasGroup = null!;

    private Routine? animation;

    public void ShowTip(string message)
    {
        tipText.Text = message;
        LocalizeManager.RefreshLocalizeString(tipText, message);
        canvasGroup.Alpha = 1f;
        rectTransform.Offset = Vector2.Zero;
        animation?.Stop();
        animation = StartRoutine(AnimateTip());
    }

    protected override void OnCreate()
    {
        rectTransform = UIRect.Of(Object);
        canvasGroup = Object.Find<FadeGroup>() != null ? Object.Get<FadeGroup>() : Object.Add<FadeGroup>();
    }

    private IEnumerator<Wait> AnimateTip()
    {
        var start = rectTransform.Offset;
        var end = start + new Vector2(0f, floatDistance);
        for (var t = 0f; t < floatDuration; t += Time.Delta)
        {
            rectTransform.Offset = start + (end - start) * Maths.Clamp01(t / floatDuration);
            yield return Wait.NextFrame;
        }
        rectTransform.Offset = end;
        for (var t = 0f; t < fadeDuration; t += Time.Delta)
        {
            canvasGroup.Alpha = 1f - Maths.Clamp01(t / fadeDuration);
            yield return Wait.NextFrame;
        }
        canvasGroup.Alpha = 0f;
        Object.SetActive(false);
    }
}
