namespace Vellmark.Game.Presentation;

/// <summary>Sends the camera to look at a place for some seconds, and then removes itself.</summary>
public sealed class ForceCameraPosOnEnable : Component
{
    public required CameraRig cameraRig;
    public required SceneObject forcedPosition;
    public float duration;
    public float forceZoom = 1f;

    protected override void OnUpdate()
    {
        if (duration >= 0f)
        {
            (cameraRig.overrideCameraTarget, cameraRig.overrideZoom) = (forcedPosition, forceZoom);
            duration -= Time.Delta;
            return;
        }
        (cameraRig.overrideCameraTarget, cameraRig.overrideZoom) = (null, -1f);
        DestroyComponent();
    }
}
