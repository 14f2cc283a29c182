/*
 * Remembers the main camera's size in OnStart, and on ShakePunch runs a routine that sets the size
 * each frame from that value and the curve.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Answers a heavy blow with a short pulse of the main camera's size.</summary>
public sealed class CameraController : Component
{
    public static CameraController instance = null!;

    public Curve shakeCurve = Curve.Arch;
    public float shakeDuration = 1f;

    /// <summary>The change of size where the curve is 1; below 0 the view closes in.</summary>
    public float shakeScaleFactor = -1f;

    private Camera targetCamera = null!;
    private float initialScale;
    private bool initialized;

    protected override void OnCreate()
    {
        if (instance != null)
            Log.Warning("More than one camera controller in the scene.");
        instance = this;
    }

    protected override void OnStart()
    {
        targetCamera = Camera.Main!;
        initialScale = targetCamera.orthographicSize;
        initialized = true;
    }

    public void ShakePunch()
    {
        // Before OnStart there is neither a camera nor a size to return to.
        if (!initialized)
            return;
        // A new punch replaces the running one. Shake reckons from initialScale, not from the
        // present size, so pulses cut short do not add up.
        StopAllRoutines();
        StartRoutine(Shake(shakeScaleFactor, shakeDuration));
    }

    private IEnumerator<Wait> Shake(float scale, float length)
    {
        for (var timer = 0f; timer <= length; )
        {
            timer += Time.Delta;
            targetCamera.orthographicSize = initialScale + shakeCurve.Evaluate(timer / length) * scale;
            yield return Wait.NextFrame;
        }
        // The last pass can evaluate the curve beyond 1, so the size is put back exactly.
        targetCamera.orthographicSize = initialScale;
    }
}
