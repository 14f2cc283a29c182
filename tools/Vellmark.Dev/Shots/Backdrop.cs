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

    /// <summary>
    /// The sun, with the shared materials painted in the first scheme: they keep the colours of the last level
    /// otherwise, so that a sheet taken after an autumn map came out autumnal.
    /// </summary>
    public static Light AddSun(Scene scene)
    {
        var colours = Daylight.AddTo(scene, Schemes.ByName["Spring"]);
        colours.ApplyColorScheme(colours.colorscheme);
        // Before it starts, for it would follow a day and night that a backdrop does not have.
        colours.Object.Destroy();
        return colours.Sunlight;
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
