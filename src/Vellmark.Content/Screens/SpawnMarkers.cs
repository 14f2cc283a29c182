namespace Vellmark.Content.Screens;

/// <summary>The icons that show by day what the night will bring, and from where.</summary>
public static class SpawnMarkers
{
    private static readonly Template Icon = new(
        "Spawn Icon",
        root =>
        {
            root.Add<UIRect>().Size = new(72, 72);
            root.Add(
                new EnemyScreenMarkerUIHelper
                {
                    enemyIcon = Overhead.Cover(root, "Enemy", new()),
                    enemyNumber = root.AddChild("Count").Add<Label>(),
                }
            );
        }
    );

    public static readonly Template Marker = new(
        "Spawn Marker",
        root => root.Add(new ScreenMarker { template = Icon })
    );
}
