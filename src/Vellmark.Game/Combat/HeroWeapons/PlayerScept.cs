/*
 * Shows the sceptre's parent after sunrise, hides it at dusk, and slides the sceptre between two
 * local positions as the interact key goes down and up. OnStart records the resting position that
 * Lower returns to. Play stops the running motion before it starts another, as two at once would
 * both write LocalPosition.
 */
namespace Vellmark.Game.Combat;

/// <summary>The sceptre the hero carries by day, and raises while the interact key is down.</summary>
public sealed class PlayerScept : Component, IDaytimeSensitive
{
    public required SceneObject loadoutParent;
    public required SceneObject scept;
    public required SceneObject scepterInteractionTarget;
    public Curve inCurve = Curve.EaseOut;
    public Curve outCurve = Curve.EaseIn;
    public float inTime = 0.2f;
    public float outTime = 0.4f;

    private Vector3 initPos;

    public void OnDusk() => loadoutParent.SetActive(false);

    public void OnDawn_AfterSunrise() => loadoutParent.SetActive(true);

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        initPos = scept.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (TouchUIManager.GetKeyDown(InputKey.Interact))
            Play(Raise());
        if (TouchUIManager.GetKeyUp(InputKey.Interact))
            Play(Lower());
    }

    private void Play(IEnumerator<Wait> motion)
    {
        StopAllRoutines();
        StartRoutine(motion);
    }

    private IEnumerator<Wait> Raise()
    {
        var start = scept.LocalPosition;
        // Starts one frame in, so the sceptre moves on the first frame. The loop ends short of the
        // full time, and the line after it sets the exact end.
        for (var timer = Time.Delta; timer < inTime; timer += Time.Delta)
        {
            scept.LocalPosition = Vector3.LerpClamped(
                start,
                scepterInteractionTarget.LocalPosition,
                inCurve.Evaluate(timer / inTime)
            );
            yield return Wait.NextFrame;
        }
        scept.LocalPosition = scepterInteractionTarget.LocalPosition;
    }

    private IEnumerator<Wait> Lower()
    {
        for (var timer = Time.Delta; timer < outTime; timer += Time.Delta)
        {
            // Starts from the current position each frame, unlike Raise, so the steps compound:
            // two steps at 0.5 cover three quarters of the way.
            scept.LocalPosition = Vector3.LerpClamped(scept.LocalPosition, initPos, outCurve.Evaluate(timer / outTime));
            yield return Wait.NextFrame;
        }
        scept.LocalPosition = initPos;
    }
}
