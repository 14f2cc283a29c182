namespace Vellmark.Content.Levels;

/// <summary>The game's one angle of view.</summary>
public static class Viewpoint
{
    private const float Size = 25;

    public static readonly Quaternion Angle = Quaternion.Euler(50, 45, 0);

    /// <summary>A camera that looks at its parent's origin.</summary>
    public static Camera AddTo(SceneObject parent, float size = Size)
    {
        var eye = parent.AddChild("Camera", Angle * Vector3.Forward * -80);
        eye.LocalRotation = Angle;
        var camera = eye.Add(new Camera { orthographicSize = size });
        var pass = eye.Add(new CustomPostProcess { settings = new() { material = Materials.PostProcess } });
        eye.Add(new SettingsPostProcessingHelper { target = pass });
        return camera;
    }

    /// <summary>The rig copies its target's rotation, so the tilt is on the camera below it.</summary>
    public static void Follow(SceneObject hero)
    {
        var rig = hero.AddChild("Camera Rig");
        var camera = AddTo(rig);
        camera.Object.Add(new CameraController { shakeDuration = 0.3f, shakeScaleFactor = -0.35f });
        rig.Add(new CameraRig { cameras = [camera], zoomLevels = [Size] });
    }
}
