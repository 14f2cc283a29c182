/*
 * Builds a line graph from stretched marker images inside graphSurface. Generate picks the two day
 * lists by type, works out one scale for both and plots them; PlotList and PointOf rely on that
 * scale, so Generate must come first. Points are offsets from the middle of the surface.
 */
namespace Vellmark.Game.Interface;

/// <summary>Plots a level's net worth or score day by day, over that of the best match played there.</summary>
public sealed class GraphDrawer : Component
{
    public enum Type
    {
        Networth,
        Score,
    }

    public Type type;
    public List<int> current = [];
    public List<int> oldBest = [];
    public Color colorCurrent;
    public Color colorOldBest;

    /// <summary>An image, which is a point as it comes and is stretched to make a line.</summary>
    public required Template marker;

    /// <summary>Carries a <see cref="Label"/>.</summary>
    public required Template scaleLabel;
    public required UIRect graphSurface;

    private int xMaxScale;
    private int yMaxScale;
    private float width;
    private float height;
    private float wspacing;

    public void Generate(string sceneName)
    {
        // The scene must have a level record, as its lists are read without a null check.
        var record = LevelProgressManager.instance.GetLevelDataForScene(sceneName)!;
        (current, oldBest) = type switch
        {
            Type.Networth => (record.dayToDayNetworth, record.dayToDayNetworthBest),
            Type.Score => (record.dayToDayScore, record.dayToDayScoreBest),
            _ => (current, oldBest),
        };

        (width, height) = (graphSurface.Width, graphSurface.Height);
        xMaxScale = Math.Max(current.Count, oldBest.Count);
        // The added 1 keeps the scale above zero, so empty lists or days of nothing but zeros do
        // not lead to a division by zero.
        yMaxScale = current.Concat(oldBest).Append(1).Max();
        // With fewer than two days there is no gap to divide the width by.
        wspacing = xMaxScale < 2 ? 0f : width / (xMaxScale - 1);

        AddScaleLabel(0);
        AddScaleLabel(yMaxScale);
        // Plotted before the current match, whose lines are added after it.
        PlotList(oldBest, colorOldBest);
        PlotList(current, colorCurrent);
    }

    public void PlotList(List<int> values, Color color)
    {
        // One day gives no pair to join, so it is shown as a bare marker.
        if (values.Count == 1)
            AddMarker(PointOf(0, values[0]), color);

        for (var day = 1; day < values.Count; day++)
        {
            var (from, to) = (PointOf(day - 1, values[day - 1]), PointOf(day, values[day]));
            var line = AddMarker((from + to) / 2f, color);
            var back = from - to;
            // A line sits at the midpoint of its two days and is stretched to their distance: a
            // marker 10 wide scales by 5 to span 50.
            line.LocalScale = line.LocalScale with { X = back.Length() / line.Get<UIRect>().Width };
            line.LocalRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(back.Y, back.X) * Maths.RadiansToDegrees);
        }
    }

    /// <summary>
    /// On a surface of 200 by 100 with a top value of 50, day 0 with value 25 lies at (-100, 0).
    /// </summary>
    private Vector2 PointOf(int day, int value) =>
        new(wspacing * day - width / 2f, height * value / yMaxScale - height / 2f);

    /// <summary>
    /// Whole-number division cuts off the rest, so 1250 reads 1.2K and 999 stays as it is.
    /// </summary>
    private void AddScaleLabel(int value) =>
        Add(scaleLabel, PointOf(0, value)).Get<Label>().Text =
            value < 1000 ? $"{value}" : $"{value / 1000}.{value / 100 % 10}K";

    private SceneObject AddMarker(Vector2 point, Color color)
    {
        var added = Add(marker, point);
        added.Get<UIImage>().Color = color;
        return added;
    }

    private SceneObject Add(Template template, Vector2 point)
    {
        var added = template.Instantiate(graphSurface.Object);
        added.Get<UIRect>().Offset = point;
        return added;
    }
}
