/*
 * Holds a set of cameras at the hero's position, or at another object's pose while
 * overrideCameraTarget is set. OnStart lets go of the parent and keeps it as the home target. From
 * then on OnUpdate compares the wanted target with currentTarget and starts the GlideTo routine
 * when they differ. While transitionRunning is set the routine alone moves the rig, and OnUpdate
 * returns early.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Carries the cameras with the hero, its parent in the scene, or glides them elsewhere for a while.</summary>
// Late, so that it copies where the hero is after this frame's move.
[RunOrder(Order.Late)]
public sealed class CameraRig : Component
{
    /// <summary>The cameras' size in play, whatever the zoom step.</summary>
    private const float PlaySize = 25f;

    public SceneObject? overrideCameraTarget;
    /// <summary>
    /// A factor on DefaultOrthSize, read only at the moment a glide to an override begins. With a
    /// default of 12, a value of 1.5 lands at size 18.
    /// </summary>
    public float overrideZoom = -1f;

    /// <summary>Whole glides per second.</summary>
    public float transitionSpeed = 1f;
    public List<Camera> cameras = [];
    public float[] zoomLevels = [12f, 12f, 12f, 12f];

    private SceneObject cameraTarget = null!;
    private SceneObject currentTarget = null!;
    private Quaternion startRotation;
    private int zoomLevel;
    private float targetOrthSize;
    private bool transitionRunning;

    public float DefaultOrthSize => zoomLevels[0];

    protected override void OnStart()
    {
        startRotation = Rotation;
        // The parent has to be read before SetParent(null) clears it, so the rig must start as a
        // child of the object it follows.
        cameraTarget = currentTarget = Object.Parent!;
        Object.SetParent(null);
        targetOrthSize = DefaultOrthSize;
    }

    protected override void OnUpdate()
    {
        if (!transitionRunning)
            GlideIfTheTargetChanged();
        if (transitionRunning)
            return;
        if (Input.WentDown(Actions.Zoom))
            StepZoom();
        SetSize(PlaySize);
        if (overrideCameraTarget != null)
            (Position, Rotation) = (overrideCameraTarget.Position, overrideCameraTarget.Rotation);
        else
            (Position, Rotation) = (cameraTarget.Position, startRotation);
    }

    private void GlideIfTheTargetChanged()
    {
        // currentTarget changes only when a glide lands, so an override set or cleared in
        // mid-glide is noticed after the landing.
        if (overrideCameraTarget != null && overrideCameraTarget != currentTarget)
            StartRoutine(GlideTo(overrideCameraTarget, overrideZoom * DefaultOrthSize));
        else if (overrideCameraTarget == null && currentTarget != cameraTarget)
        {
            targetOrthSize = DefaultOrthSize;
            StartRoutine(GlideTo(cameraTarget, targetOrthSize));
        }
    }

    private void StepZoom()
    {
        // Wraps round: with four levels, step 3 is followed by 0. The array needs at least one
        // entry.
        zoomLevel = (zoomLevel + 1) % zoomLevels.Length;
        targetOrthSize = zoomLevels[zoomLevel];
    }

    private IEnumerator<Wait> GlideTo(SceneObject target, float size)
    {
        transitionRunning = true;
        var (fromPosition, fromRotation) = (Position, Rotation);
        // The target's pose is read afresh on each pass, so a moving target is still met. If the
        // target turns null on the way, the loop ends early and the rig lands on the hero instead.
        for (var progress = 0f; progress < 1f && target != null; )
        {
            var eased = Maths.SmoothStep(0f, 1f, progress);
            Position = Vector3.Lerp(fromPosition, target.Position, eased);
            Rotation = Quaternion.Lerp(fromRotation, target.Rotation, eased);
            SetSize(PlaySize);
            progress += Time.Delta * transitionSpeed;
            yield return Wait.NextFrame;
        }

        var destination = target == null ? cameraTarget : target;
        LandOn(destination, size);
        transitionRunning = false;
        currentTarget = destination;
        yield return Wait.NextFrame;
        LandOn(destination, size);
    }

    private void LandOn(SceneObject target, float size)
    {
        (Position, Rotation) = (target.Position, target.Rotation);
        SetSize(size);
    }

    private void SetSize(float size)
    {
        foreach (var camera in cameras)
            camera.orthographicSize = size;
    }
}
