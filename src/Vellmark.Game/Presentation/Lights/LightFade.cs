namespace Vellmark.Game.Presentation;

/// <summary>The timing that all the lights' fades share.</summary>
internal static class LightFade
{
    /// <summary>Reports the progress each frame until the time is past; a fade of no length reports 1.</summary>
    public static Wait Over(float seconds, Action<float> show) => Wait.For(Steps(seconds, show));

    private static IEnumerator<Wait> Steps(float seconds, Action<float> show)
    {
        for (var timer = 0f; timer <= seconds; )
        {
            timer += Time.Delta;
            show(seconds == 0f ? 1f : Maths.Clamp01(timer / seconds));
            yield return Wait.NextFrame;
        }
    }
}
