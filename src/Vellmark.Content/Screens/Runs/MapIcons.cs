/*
 * Draws a map icon for each level in the run mode's rotation, as vector shapes in a square of 100
 * by 100. All filters the levels and keeps the finished list; Chart draws one level from its plan.
 * The local functions of Chart share the bounds and scale worked out at its start, so every shape
 * lands in the same place relative to the others.
 */
namespace Vellmark.Content.Screens;

/// <summary>A small chart of each map of the run mode, drawn from its level's file.</summary>
public static class MapIcons
{
    /// <summary>How much of the picture's 100 the land takes up.</summary>
    private const float Span = 84f;

    /// <summary>
    /// Built at the first reading and then kept, so later readers get the same list, and a rotation
    /// changed afterwards does not alter it.
    /// </summary>
    public static List<ETMapChoiceDisplay.MapIcon> All =>
        field ??= [
            .. Level
                .All.Where(level => VorerodIvodidRunManager.mapRotation.Contains(level.Name))
                .Select(level => new ETMapChoiceDisplay.MapIcon(level.Name, Chart(level))),
        ];

    private static VectorSprite Chart(Level level)
    {
        var (land, colours) = (level.Plan.Land, level.Plan.Scheme.OneOf(Schemes.ByName));
        // An area is given by an outline, a line or a single point, tried in that order. There
        // must be at least one ground point, since Aggregate without a seed throws on an empty
        // sequence.
        var coast = land.Ground.SelectMany(area => area.Outline ?? area.Along ?? [area.At!.Value]).ToList();
        var (min, max) = (coast.Aggregate(Vector2.Min), coast.Aggregate(Vector2.Max));
        // The longer side decides, which keeps the proportions: land of 210 by 105 gets 84 / 210 =
        // 0.4 and is drawn 84 by 42.
        var scale = Span / MathF.Max(max.X - min.X, max.Y - min.Y);

        var chart = new VectorSprite(level.Name).Fill(Svg.Box(0, 0, 100, 100, 13), colours.waterLightColor);
        // Later shapes cover earlier ones, so this order puts high ground over low, water over
        // trees, roads over rivers and castles on top.
        Paint(land.Ground, colours.groundColor);
        Paint(land.Plateaus, colours.groundColorHigh);
        Paint(land.Clumps, colours.treeMidColor);
        Paint(land.Lakes, colours.waterLightColor);
        foreach (var river in land.Rivers)
            chart.Stroke(Path(river.Along), river.Width * scale, colours.waterLightColor);
        foreach (var road in land.Roads)
            chart.Stroke(Path(road.Along), road.Width * scale, colours.roadColor);
        foreach (var castle in level.Plan.Slots.Values.Where(slot => slot.Building == Castles.Castle))
        {
            var at = OnChart(castle.Middle);
            chart.Fill(Svg.Circle(at.X, at.Y, 7), Theme.Ink).Fill(Svg.Star(at.X, at.Y, 5.5f, 2.5f), Theme.Parchment);
        }
        return chart;

        // Centres the land on (50, 50) and flips Y, which grows downwards in the picture. With the
        // 210 by 105 land, its maximum corner lands at (92, 29) and its minimum at (8, 71).
        Vector2 OnChart(Vector2 point) => new Vector2(50) + (point - (min + max) / 2) * new Vector2(scale, -scale);

        // The invariant culture keeps the decimal point; a comma from the system's language would
        // break the path. The path is left open for rivers and roads, and Paint adds the closing
        // Z.
        string Path(Vector2[] points) =>
            "M"
            + string.Join(
                "L",
                points.Select(OnChart).Select(at => FormattableString.Invariant($"{at.X:F1} {at.Y:F1}"))
            );

        // Areas without an outline become strokes as wide as twice their radius. A single point is
        // given a second one next to it, so that there is a line to stroke.
        void Paint(IEnumerable<AreaPlan> areas, Color colour)
        {
            foreach (var area in areas)
                if (area.Outline is { } outline)
                    chart.Fill($"{Path(outline)}Z", colour);
                else
                    chart.Stroke(
                        Path(area.Along ?? [area.At!.Value, area.At.Value + Vector2.One]),
                        2 * area.Radius * scale,
                        colour
                    );
        }
    }
}
