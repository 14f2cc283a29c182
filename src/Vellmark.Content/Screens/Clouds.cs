namespace Vellmark.Content.Screens;

/// <summary>The cover behind which one scene gives way to the next.</summary>
public static class Clouds
{
    public static readonly Template Template = new(
        "Scene Transitions",
        root =>
        {
            root.Add(new ScreenCanvas { Order = 100 });
            var clouds = Overhead.Cover(root, "Clouds", new() { Color = Color.Hex(0x1C1F38) });
            clouds.Object.Hidden();
            root.Add(
                new SceneTransitionManager
                {
                    levelSelectScene = Launch.LevelSelect,
                    placeholderCloudsTransition = clouds,
                    loadingText = root.AddChild("Loading").Add<Label>(),
                }
            );
        }
    );
}
