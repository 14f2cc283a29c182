using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Lands;

/// <summary>The terraces with their patches, cliffs and ramps.</summary>
internal sealed class GroundMeshes(Relief relief, Scatter scatter)
{
    /// <summary>How deep the turf hangs over a cliff's rim.</summary>
    private const float Lip = 0.3f;

    /// <summary>All patches together rise this far above the ground, each a little above the last.</summary>
    private const float PatchLift = 0.04f;

    public void AddTo(SceneObject land)
    {
        var patches = Patches();
        Form turf = [.. relief.Terraces.Select(terrace => Turf(terrace, patches)), .. relief.Ramps.Select(Slope)];
        Form cliffs = [.. relief.Terraces.Select(Cliffs), .. relief.Ramps.Select(Flanks)];
        land.Show(new Model("Turf", Materials.Ground, () => turf).LitAsLevel());
        land.Show(new Model("Cliffs", Materials.Earth, () => cliffs));
    }

    private static Paint PaintOf(GroundCover cover) =>
        cover switch
        {
            GroundCover.Dark => Materials.GroundPatches,
            GroundCover.Light => Materials.GroundHigh,
            GroundCover.Sand => Materials.Sand,
            GroundCover.Road => Materials.Road,
            GroundCover.Snow => Materials.Snow,
            GroundCover.Ash => Materials.Ash,
            _ => Materials.Earth,
        };

    /// <summary>
    /// The authored patches, the shade under thickets, pale shores and tilled earth, from the bottom up.
    /// </summary>
    private List<(Region Area, Paint Paint)> Patches() =>
        [
            .. relief.Plan.Patches.Select(patch => (relief.Outline(patch), PaintOf(patch.Of))),
            (Region.Union(scatter.Thickets).Grown(1.6f), Materials.GroundLow),
            (
                relief.Water.Grown(1.2f)
                    - Region.Union(relief.Terraces.Skip(1).Select(plateau => plateau.Top.Grown(0.1f))),
                Materials.Sand
            ),
            (Region.Union(relief.Plan.Fields.Select(field => field.Bed)).Grown(0.3f), Soil.Darker(0.07f)),
        ];

    private Form Turf(Terrace terrace, List<(Region Area, Paint Paint)> patches)
    {
        var (top, height) = terrace;
        var grass = height > 0f ? Materials.GroundHigh : Materials.Ground;
        var ramps = Region.Union(relief.Ramps.Select(ramp => ramp.Footprint(0f)));
        var step = PatchLift / patches.Count;
        return
        [
            top.Sheet(height).Paint(grass),
            .. top.Rings.Select(ring =>
                Sheets.Wall(ring.Placed(0f, height - Lip), ring.Placed(0f, height)).Paint(grass).Darker(0.2f)
            ),
            .. patches.Select((patch, i) => (patch.Area & top).Sheet(height + step * (i + 3)).Paint(patch.Paint)),
            // A pale rim marks the far edges, whose cliffs the camera never sees.
            (top - top.Grown(-0.3f) - ramps)
                .Sheet(height + step * 2)
                .Paint(grass)
                .Lighter(0.3f),
        ];
    }

    private Form Cliffs(Terrace terrace) => [.. terrace.Top.Rings.Select(ring => Cliff(ring, terrace.Height))];

    /// <summary>A band of earth, a narrow ledge, and rock spreading out to the foot.</summary>
    private Form Cliff(Vector2[] ring, float top)
    {
        var dice = relief.DiceFor(ring[0]);
        var bottom = (top > 0f ? 0f : -relief.Plan.Drop) - 0.3f;
        var seams = Array.ConvertAll(ring, _ => float.Lerp(top - Lip, bottom, dice.Between(0.22f, 0.42f)));
        var rim = ring.Placed(-0.02f, top - Lip + 0.02f);
        var seam = ring.Placed(i => (0.02f, seams[i]));
        var ledge = ring.Placed(i => (Relief.CliffFoot * dice.Between(0.15f, 0.8f), seams[i] - 0.15f));
        var foot = ring.Placed(_ => (Relief.CliffFoot * dice.Between(0.7f, 1.6f), bottom));
        var rock = relief.Plan.EarthenCliffs ? Soil.Darker(0.08f) : Stone;
        return
        [
            Sheets.Wall(seam, rim),
            Sheets.Wall(ledge, seam).Paint(rock).Lighter(0.1f),
            Sheets.Wall(foot, ledge).Paint(rock),
        ];
    }

    private static Form Slope(Ramp ramp)
    {
        var steps = (int)(ramp.Length / 1.2f);
        return Group(Stretch(-Ramp.Inset, Ramp.Landing), Each(steps, Step))
            .Warp(point => point with { Y = ramp.HeightAlong(Vector2.Dot(point.XZ - ramp.Rim, ramp.Outward)) + 0.002f })
            .Paint(Materials.GroundHigh);

        // Bands that darken towards the foot show the slope, which the light does not.
        Form Step(int i) =>
            Stretch(Ramp.Landing + ramp.Length * i / steps, Ramp.Landing + ramp.Length * (i + 1) / steps)
                .Darker(0.04f + 0.13f * i / steps);

        Form Stretch(float near, float far) => Region.Strip(ramp.Point(near), ramp.Point(far), ramp.Width).Sheet(0f);
    }

    /// <summary>A stone kerb along each side, on a wall down to the ground.</summary>
    private static Form Flanks(Ramp ramp)
    {
        var (top, foot) = (ramp.Top + 0.3f, ramp.Foot);
        return Plate(0.6f, (-1f, foot), (-1f, top), (Ramp.Landing, top), (ramp.End, foot + 0.3f), (ramp.End, foot))
            .Turn(-90)
            .At(ramp.Width / 2f + 0.1f, 0f, 0f)
            .MirrorX()
            .Paint(Stone)
            .Rotate(Quaternion.Looking(ramp.Outward.AtHeight()))
            .At(ramp.Rim.AtHeight());
    }
}
