namespace Vellmark.Dev.Shots;

/// <summary>The game's own angle of view and sunlight, for scenes that are staged only to be looked at.</summary>
public static class Backdrop
{
    private static readonly Model Lawn = new("Lawn", Materials.Ground, () => Kit.Box(1000, 1, 1000).Up(-1));

    public static Camera AddCamera(Scene scene, Vector3 lookingAt, float size = 25)
    {
        var eye = scene.Add("Camera");
        eye.Rotation = Quaternion.Euler(50, 45, 0);
        eye.Position = lookingAt - eye.Forward * 80;
        return eye.Add(new Camera { orthographicSize = size, fullScreenPass = Materials.PostProcess });
    }

    public static Light AddSun(Scene scene)
    {
        var sun = scene.Add("Sun");
        sun.Rotation = Quaternion.Euler(38, 112, 0);
        return sun.Add(new Light { kind = LightKind.Sun });
    }

    public static void AddLawn(Scene scene) =>
        scene
            .Add("Lawn")
            .Add(
                new MeshRenderer
                {
                    mesh = Lawn.Mesh,
                    material = Lawn.Material,
                    castsShadows = false,
                }
            );
}
