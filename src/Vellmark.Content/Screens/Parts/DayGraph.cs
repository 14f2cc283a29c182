/*
 * Builds the empty graph for either score or net worth: a titled well with a surface between two
 * hairlines. The drawer it hands back holds the surface and the templates for strokes and scale
 * labels, and the caller gives it the data.
 */
namespace Vellmark.Content.Screens;

/// <summary>A match's days as a gold line, over the faint one of the best match.</summary>
public static class DayGraph
{
    private static readonly Template Stroke = new("Stroke", root => new Widget(root).Size(5f).Filled(Color.White, 0f));

    /// <summary>
    /// A pivot of 1.15 lies 0.15 × 72 = 10.8 units past the label's right edge, so the label ends
    /// that far to the left of the point it is placed at.
    /// </summary>
    private static readonly Template ScaleLabel = new(
        "Scale",
        root =>
            new Widget(root)
                .Size(72f, 24f)
                .Pivot(new(1.15f, 0.5f))
                .With(
                    new Label
                    {
                        FontSize = 20f,
                        Color = Theme.Muted,
                        Alignment = Anchor.Right,
                        Wraps = false,
                    }
                )
    );

    public static Widget Build(GraphDrawer.Type type, out GraphDrawer drawer)
    {
        // Shifted by 32 within the box of 480, the surface leaves 40 + 32 = 72 units on the left
        // for the scale labels and 8 on the right.
        var surface = Ui.Box(
                400f,
                200f,
                Ui.Box(400f, 2f).Filled(Theme.Hairline).Pin(Anchor.Top),
                Ui.Box(400f, 2f).Filled(Theme.Hairline).Pin(Anchor.Bottom)
            )
            .Pin(Anchor.Centre, x: 32f);
        drawer = new GraphDrawer
        {
            type = type,
            graphSurface = surface,
            marker = Stroke,
            scaleLabel = ScaleLabel,
            colorCurrent = Theme.Gold,
            colorOldBest = Theme.Faint,
        };
        var title = Ui.Subheading(type == GraphDrawer.Type.Score ? "Menu/Score Graph" : "Menu/Networth Graph");
        return Ui.Well(title, Ui.Box(480f, 224f, surface)).Named("Graph").With(drawer);
    }
}
