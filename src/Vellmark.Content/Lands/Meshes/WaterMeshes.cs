namespace Vellmark.Content.Lands;

/// <summary>The sea or lowland all round, and the still water of lakes and rivers with its falls.</summary>
internal static class WaterMeshes
{
    /// <summary>Half the side of the surround; no camera gets near its edge.</summary>
    private const float Horizon = 600f;

    public static void AddTo(SceneObject land, Relief relief)
    {
        var (coast, depth) = (relief.Coast, -relief.Plan.Drop);
        if (relief.Plan.Surround == Surround.Sea)
            land.Show(new Model("Sea", Materials.Ocean, () => Sea(coast).Up(depth)), castsShadows: false).Add(Swell());
        else
            land.Show(new Model("Lowland", Materials.GroundLow, () => Lowland(coast).Up(depth)), castsShadows: false);
        if (!relief.Water.IsEmpty)
            land.Show(
                new Model("Lakes", Materials.Ocean, () => Lakes(relief.Water, depth)).LitAsLevel(),
                castsShadows: false
            );
    }

    /// <summary>Open water, paling in steps to the surf under the cliffs.</summary>
    private static Form Sea(Region coast) =>
        [
            Plain().Darker(0.06f),
            Rounded(coast, 11f).Sheet(0.02f),
            Rounded(coast, 4.5f).Sheet(0.04f).Lighter(0.17f),
            coast.Grown(1.6f).Sheet(0.06f).Lighter(0.75f),
        ];

    private static SuperSimpleOceanAnimation Swell() =>
        new()
        {
            waveHeight = new(0f, 0.1f, 0f),
            waveSideways = new(0.15f, 0f, 0.15f),
            waveSidewaysFrequency = 0.3f,
        };

    private static Form Lowland(Region coast) =>
        [
            Plain().Darker(0.2f),
            Rounded(coast, 12f).Sheet(0.02f).Darker(0.14f),
            Rounded(coast, 4f).Sheet(0.04f).Darker(0.08f),
        ];

    private static Form Lakes(Region water, float seaLevel)
    {
        const float shallows = Relief.WaterLevel + 0.05f;
        // The falls are hidden in the banks, except where the water reaches the land's edge.
        var falls = water.Rings.Select(ring =>
            Sheets.Wall(ring.Placed(0.7f, seaLevel - 0.3f), ring.Placed(0f, shallows))
        );
        return
        [
            water.Sheet(Relief.WaterLevel),
            (water - water.Grown(-0.8f)).Sheet(shallows).Lighter(0.4f),
            .. falls.Select(fall => fall.Lighter(0.55f)),
        ];
    }

    private static Form Plain() => Region.Strip(new(0f, -Horizon), new(0f, Horizon), 2f * Horizon).Sheet(0f);

    private static Region Rounded(Region coast, float distance) => coast.Grown(distance + 3f).Grown(-3f);
}
