namespace Vellmark.Content.Lands;

/// <summary>A level piece of ground and the cliffs round it.</summary>
internal sealed record Terrace(Region Top, float Height);

/// <summary>The lie of the land, worked out from its plan: what is dry, what is high and what is taken.</summary>
internal sealed class Relief
{
    /// <summary>Lakes and rivers all stand at this height.</summary>
    public const float WaterLevel = -0.8f;

    /// <summary>How far a cliff's foot spreads beyond its rim.</summary>
    public const float CliffFoot = 0.7f;

    /// <summary>From a bridge's edge to the middle of its parapet.</summary>
    public const float ParapetInset = 0.2f;

    /// <summary>Less than the hero's girth, so that he slides round a parapet's end as he rides along the bank.</summary>
    private const float OntoTheBank = 0.5f;

    public Relief(LandPlan plan)
    {
        Plan = plan;
        Coast = Region.Union(plan.Ground.Select(Outline));
        var waters = plan.Lakes.Select(Outline).Concat(plan.Rivers.Select(RiverBed));
        Water = Region.Union(waters) & Coast;
        Dry = Coast - Water;
        Terraces = [new Terrace(Dry, 0f)];
        RaisePlateaus();
        Heights = MeasureHeights();
        Roads = Region.Union(plan.Roads.Select(road => Region.Along(Sketch.Smooth(road.Along), road.Width / 2f)));
        Level = FindLevelGround();
    }

    public LandPlan Plan { get; }

    /// <summary>All the land, with its lakes and rivers.</summary>
    public Region Coast { get; }

    public Region Water { get; }
    public Region Dry { get; }
    public Region Roads { get; }

    /// <summary>Dry ground that is neither cliff nor ramp.</summary>
    public Region Level { get; }

    /// <summary>The main ground first, then upwards.</summary>
    public List<Terrace> Terraces { get; }

    public List<Ramp> Ramps { get; } = [];
    public ScalarField Heights { get; }

    /// <summary>Dice that depend on the place alone, so that editing one part of a map leaves the rest as it was.</summary>
    public Random DiceFor(Vector2 place) => new(unchecked(Plan.Seed * 7919 + (int)place.X * 104729 + (int)place.Y));

    public Random DiceFor(AreaPlan area) => DiceFor(area.At ?? (area.Outline ?? area.Along!)[0]);

    public Vector3 Afloat(Vector2 point) =>
        point.AtHeight(
            Water.DepthOf(point) > 0f ? WaterLevel
            : Coast.DepthOf(point) > 0f ? Heights.At(point)
            : -Plan.Drop
        );

    public Region Outline(AreaPlan area) =>
        Sketch.Of(area, DiceFor(area)) is { IsEmpty: false } region
            ? region
            : throw area.Source.Error("expected an outline that encloses some ground");

    private Region FindLevelGround()
    {
        var level = Dry;
        foreach (var plateau in Terraces.Skip(1))
            level = level - plateau.Top.Grown(CliffFoot) + plateau.Top.Grown(-0.3f);
        return level - Region.Union(Ramps.Select(ramp => ramp.Footprint(CliffFoot)));
    }

    /// <summary>
    /// How far each parapet of a bridge runs, measured from its near end, the left one first: over the gap that it
    /// spans and a little onto each bank, so that the banks beside its ends stay open to ride along.
    /// </summary>
    public ((float From, float To) Left, (float From, float To) Right) ParapetsOf(BridgePlan bridge)
    {
        var height = TerraceHeightAt(bridge.From);
        var aside = bridge.Direction.ToTheRight * (bridge.Width / 2f - ParapetInset);
        return (Span(bridge.From - aside), Span(bridge.From + aside));

        (float, float) Span(Vector2 start)
        {
            var (first, last) = (float.NaN, 0f);
            for (var along = 0f; along <= bridge.Length; along += 0.25f)
            {
                var point = start + bridge.Direction * along;
                if (Dry.DepthOf(point) > 0f && TerraceHeightAt(point) == height)
                    continue;
                first = float.IsNaN(first) ? along : first;
                last = along;
            }
            return float.IsNaN(first)
                ? (0f, 0f)
                : (MathF.Max(0f, first - OntoTheBank), MathF.Min(bridge.Length, last + OntoTheBank));
        }
    }

    /// <summary>The height of the terrace at a point, ramps aside.</summary>
    public float TerraceHeightAt(Vector2 point)
    {
        for (var i = Terraces.Count - 1; i > 0; i--)
            if (Terraces[i].Top.DepthOf(point) > -0.2f)
                return Terraces[i].Height;
        return 0f;
    }

    private Region RiverBed(CoursePlan river) =>
        Outline(
            new AreaPlan
            {
                Along = river.Along,
                Radius = river.Width / 2f,
                Rough = river.Width / 12f,
            }
        );

    private void RaisePlateaus()
    {
        // A ledge is left at the water's edge, so that two cliffs never stand in the same place.
        var footing = Dry.Grown(-CliffFoot);
        foreach (var plan in Plan.Plateaus.OrderBy(plateau => plateau.Height))
        {
            var plateau = new Terrace(Outline(plan) & footing, plan.Height);
            if (plateau.Top.IsEmpty)
                throw plan.Source.Error("expected the plateau to stand on the ground");
            Ramps.AddRange(plan.Ramps.Select(ramp => Ramp.Fit(ramp, plateau, TerraceHeightAt)));
            Terraces.Add(plateau);
        }
    }

    private ScalarField MeasureHeights()
    {
        var heights = new ScalarField(Coast.Min, Coast.Max);
        foreach (var plateau in Terraces.Skip(1))
            heights.Raise(plateau.Top, point => plateau.Top.DepthOf(point) > -0.2f ? plateau.Height : 0f);
        foreach (var ramp in Ramps)
            heights.Raise(ramp.Footprint(0f), ramp.HeightAt);
        foreach (var bridge in Plan.Bridges)
        {
            var (deck, height) = (bridge.Deck, TerraceHeightAt(bridge.From));
            if (height != TerraceHeightAt(bridge.To))
                throw bridge.Source.Error("expected both ends of the bridge at the same height");
            heights.Raise(deck, point => deck.DepthOf(point) > -0.2f ? height : 0f);
        }
        return heights;
    }
}
