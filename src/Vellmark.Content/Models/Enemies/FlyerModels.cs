/*
 * Defines four flying enemies as static fields, each made by giving Enemy a name and a function
 * that returns its shapes. The shapes are plain forms placed in one shared space, where the face
 * looks along positive z and y is up. Moving pieces are named with AsPart before they are put in
 * place: the barge's 2.4 long screw is first lowered by 1.2, so it is centred on its own origin
 * when it gets its name.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Anatomy;

namespace Vellmark.Content.Models;

/// <summary>What comes over the walls. Wings and hems beat by their blend shape.</summary>
public static class FlyerModels
{
    /// <summary>
    /// The wing outline has only positive x, from 0.2 out to 2.1, and no MirrorX follows as it does
    /// for the spikes, so the other side rests with Wings.
    /// </summary>
    public static readonly Model Duskwing = Enemy(
        "Duskwing",
        () =>
            [
                Blob(0.55f, sides: 5).Scale(1, 1, 1.3f).Darker(0.25f).Up(0.5f),
                Eyes(0.36f).At(0, 0.6f, 0.58f),
                Spike(new(0.22f, 0.8f, 0.3f), new(0.45f, 1.55f, 0.4f), 0.34f).Paint(Ink).MirrorX(),
                Wings(
                        (0.2f, 0.3f),
                        (1.1f, 0.8f),
                        (2.1f, -0.1f),
                        (1.5f, -0.05f),
                        (1.25f, -0.7f),
                        (0.8f, -0.3f),
                        (0.2f, -0.7f)
                    )
                    .Up(0.45f),
            ]
    );

    /// <summary>
    /// Neck, head and tail are separate shapes that must overlap to look joined. The tail beam ends
    /// at z -3, and the fin, laid flat by its 90 degree tilt, starts at -2.8 and ends in a point at
    /// -3.8.
    /// </summary>
    public static readonly Model Wyvern = Enemy(
        "Wyvern",
        () =>
            [
                Blob(0.85f, sides: 6, roughness: 0.04f).Scale(1, 0.9f, 1.6f).Up(0.8f),
                Beam(new(0, 1, 0.9f), new(0, 1.8f, 1.9f), 0.8f, 0.5f),
                Box(0.8f, 1.2f, 0.65f).Taper(0.5f).Tilt(105).At(0, 1.95f, 1.7f).Lighter(0.1f),
                Eyes(0.6f, 0.22f).At(0, 2.05f, 2.2f),
                Spike(new(0.25f, 2.1f, 1.8f), new(0.55f, 2.7f, 1), 0.28f).Paint(Bone).MirrorX(),
                Beam(new(0, 0.8f, -1), new(0, 0.9f, -3), 0.7f, 0.18f),
                Plate(0.16f, (0, -0.9f), (0.55f, 0.1f), (-0.55f, 0.1f)).Paint(Bone).Tilt(90).At(0, 0.9f, -2.9f),
                Wings((0.4f, 0.6f), (1.9f, 1.5f), (3.9f, -0.2f), (2.7f, 0), (2.3f, -1.1f), (1.5f, -0.5f), (0.4f, -1))
                    .Darker(0.22f)
                    .Up(0.9f),
            ]
    );

    /// <summary>
    /// The robe's blend shape pulls points below y 1 backwards, by 0.4 for each unit of depth: the
    /// lowest point, at -0.6, moves 0.64, while the shoulders stay still. The orbs are spread
    /// around the centre before they are named, so the three form one part.
    /// </summary>
    public static readonly Model Warlock = Enemy(
        "Warlock",
        () =>
            [
                Lathe(6, (0, -0.6f), (0.8f, 0.3f), (0.45f, 1), (0.68f, 1.45f), (0.3f, 1.72f))
                    .BlendsTo(point => point with { Z = point.Z - MathF.Max(0, 1 - point.Y) * 0.4f }),
                SoldierModels.Head(),
                Lathe(6, (1.15f, 2.05f), (0.45f, 2.3f), (0, 3.8f)).Darker(0.3f).Tilt(-6),
                Blob(0.34f, sides: 4).Paint(Magic).Around(3, 1.5f).AsPart("Orbs").Up(1.1f),
            ]
    );

    /// <summary>The part "Screw" turns.</summary>
    public static readonly Model SkyBarge = Enemy(
        "Sky Barge",
        () =>
            [
                Group(
                        Lathe(8, (0, -3), (1.1f, -2.2f), (1.55f, -0.9f), (1.55f, 0.9f), (1.1f, 2.2f), (0, 3)),
                        Cylinder(1.62f, 0.35f).Paint(Linen).Up(-0.18f).Row(2, y: 1.6f),
                        Plate(0.14f, (0.5f, -1.8f), (1.8f, -3.2f), (0.2f, -2.9f)).Paint(Linen).Turn(90).Around(4)
                    )
                    .Tilt(90)
                    .Up(3.6f),
                Slab(0.8f, [new(0, 2.9f), new(1, 1.2f), new(1, -1.8f), new(-1, -1.8f), new(-1, 1.2f)])
                    .Taper(1.3f, 1.15f)
                    .Paint(Wood),
                Beam(new(1.1f, 0.8f, 1), new(1, 2.6f, 0.8f), 0.15f, sides: 3).Paint(Timber).MirrorX().MirrorZ(),
                Box(0.4f, 2.4f, 0.12f).Paint(Steel).Up(-1.2f).AsPart("Screw").At(0, 0.6f, -2.3f),
            ]
    );
}
