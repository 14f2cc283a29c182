/*
 * Builds the launching ramp for a given level and, as a separate model, the log that goes with it.
 * The slope is written three times and has to agree: the wedges rise 1.7 over 4.2, the planks step
 * 0.33 up for 0.82 back, and their tilt is 22 degrees. The posts and the beam across them share
 * the term 0.6 * level, so they rise together. Level 1 has timber posts and no roof or braziers.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>The launcher, and what it lets loose.</summary>
public static class LauncherModels
{
    /// <summary>
    /// Modelled upright from 0 to 5, then lowered by 2.5 before it is laid along x, which leaves
    /// the origin in the middle of the log. Leaning it first would put the origin outside it.
    /// </summary>
    public static readonly Model Log = new(
        "Spiked Log",
        Materials.Building,
        () =>
            Group(
                    Cylinder(0.8f, 5).PaintTops(Thatch).Paint(Wood),
                    Cylinder(0.87f, 0.3f).Row(3, y: 1.9f).Paint(Iron).Up(2.35f),
                    Cone(0.24f, 0.5f, sides: 3).Tilt(90).Around(5, radius: 0.72f).Row(4, y: 1.2f).Paint(Steel).Up(2.5f)
                )
                .Up(-2.5f)
                .Lean(90)
    );

    /// <summary>A ramp that faces forwards. Its log is no part of it.</summary>
    public static Model Launcher(int level) =>
        new(
            $"Launcher {level}",
            Materials.Building,
            () =>
                [
                    Box(6, 0.25f, 4.6f, bevel: 0.08f).Paint(Stone),
                    Wedge(0.7f, 1.7f, 4.2f).Row(3, x: 2.1f).Paint(Timber).Up(0.25f),
                    Each(
                        5,
                        i =>
                            Box(5.2f, 0.16f, 0.8f)
                                .Tilt(22)
                                .Paint(Wood)
                                .Lighter(0.1f * (i % 2))
                                .At(0, 0.42f + 0.33f * i, 1.7f - 0.82f * i)
                    ),
                    Box(0.45f, 3.4f + 0.6f * level, 0.45f)
                        .Paint(level == 1 ? Timber : Stone)
                        .At(2.75f, 0, -1.9f)
                        .MirrorX(),
                    Box(6.1f, 0.4f, 0.5f).Paint(Timber).At(0, 3.2f + 0.6f * level, -1.9f),
                    Masonry.Hanging(1.3f, 1.2f).At(0, 3.5f + 0.6f * level, -1.6f),
                    Goods.Wheel(0.8f).At(3, 1.4f, -0.9f).MirrorX(),
                    level == 1
                        ? []
                        : Group(
                            Roof(1.8f, 0.7f, 5.8f).Turn(90).Paint(Slate).At(0, 4.8f, -1.9f),
                            Masonry.Brazier().Scale(1.2f).At(2.8f, 0.25f, 1.9f).MirrorX()
                        ),
                ]
        );
}
