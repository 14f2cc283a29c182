/*
 * Turns the placements from Scatter and the plan's fences, bridges and boats into children of one
 * "Scenery" object. Large props and fence parts go through Stand as objects of their own, while
 * small props are baked into shared undergrowth meshes. Bridges and boats are shown directly and
 * then moved into position. Heights come from the placements or the relief, so both must be worked
 * out before AddTo runs.
 */
namespace Vellmark.Content.Lands;

/// <summary>Puts the props, fences, bridges and boats into the scene.</summary>
internal static class Scenery
{
    /// <summary>Small props are merged into one mesh for each square of this side, so that most can be culled.</summary>
    private const float ChunkSize = 40f;

    /// <summary>The instancing manager draws no larger group; the rest of such a kind draw themselves.</summary>
    private const int MostInstances = GPUInstancingManager.InstanceLimit;

    public static void AddTo(SceneObject land, Relief relief, Scatter scatter)
    {
        var scenery = land.AddChild("Scenery");
        // Grouped by model rather than by prop, so the index counts all large placements that
        // share a model, and only those below the limit are instanced.
        foreach (var kind in scatter.Placed.Where(placed => placed.Prop.IsLarge).GroupBy(placed => placed.Model))
        foreach (var (index, placed) in kind.Index())
            Stand(
                scenery,
                placed.Model,
                placed.At.AtHeight(placed.Height),
                Quaternion.Euler(0f, placed.Turn, 0f),
                new(placed.Size),
                instanced: index < MostInstances
            );

        // Rounding centres the squares on multiples of 40: an x of 19 goes to square 0, and 21 to
        // square 1.
        foreach (
            var chunk in scatter
                .Placed.Where(placed => !placed.Prop.IsLarge)
                .GroupBy(placed => Vector2.Round(placed.At / ChunkSize))
        )
            AddUndergrowth(scenery, chunk);
        foreach (var fence in relief.Plan.Fences)
            AddFence(scenery, fence, relief.Heights);
        // Only built bridges are shown, though Scatter keeps the decks of the others clear as
        // well.
        foreach (var bridge in relief.Plan.Bridges.Where(bridge => bridge.Built))
            AddBridge(scenery, bridge, relief);
        foreach (var mooring in relief.Plan.Boats)
            AddBoat(scenery, mooring, relief);
    }

    private static void AddUndergrowth(SceneObject scenery, IEnumerable<Placement> props)
    {
        // The matrices bake each prop's place into the vertices, so the new child stays where its
        // parent is. All the props share the ground material, whatever their models use.
        var mesh = Mesh.Combine("Undergrowth", props.Select(placed => (placed.Model.Mesh, MatrixOf(placed))));
        scenery
            .AddChild(mesh.Name)
            .Add(
                new MeshRenderer
                {
                    mesh = mesh,
                    material = Materials.Ground,
                    castsShadows = false,
                }
            );

        // Scale, then turn, then move: with these row-vector matrices the leftmost applies first.
        // Moving earlier would swing and scale the prop about the origin.
        static Matrix4x4 MatrixOf(Placement placed) =>
            Matrix4x4.CreateScale(placed.Size)
            * Matrix4x4.CreateRotationY(placed.Turn * Maths.DegreesToRadians)
            * Matrix4x4.CreateTranslation(placed.At.AtHeight(placed.Height));
    }

    private static void AddFence(SceneObject scenery, Vector2[] points, ScalarField heights)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var spans = Vector2.Distance(from, to) / CountrysideModels.FenceLength;
            // Whole panels are stretched or squeezed to fill the stretch exactly. At 2.6 panel
            // lengths there are 3, each scaled to 0.87; at 0.4 there is one, scaled to 0.4. Being
            // a float, count also keeps i / count from integer division.
            var count = MathF.Max(1f, MathF.Round(spans));
            var facing = Quaternion.Looking((to - from).AtHeight());
            for (var i = 0; i < count; i++)
                Stand(
                    scenery,
                    CountrysideModels.Fence,
                    OnGround(Vector2.Lerp(from, to, i / count)),
                    facing,
                    new(1f, 1f, spans / count)
                );
        }
        // Panels stand at the start of their span, so the last point needs a post to close the
        // fence. An empty list of points would throw here.
        Stand(scenery, CountrysideModels.FencePost, OnGround(points[^1]), Quaternion.Identity, Vector3.One);

        Vector3 OnGround(Vector2 point) => point.AtHeight(heights.At(point));
    }

    private static void AddBridge(SceneObject scenery, BridgePlan plan, Relief relief)
    {
        var (left, right) = relief.ParapetsOf(plan);
        var bridge = scenery.Show(
            new Model(plan.Name, Materials.Rock, () => CountrysideModels.Bridge(plan.Length, plan.Width, left, right))
        );
        (bridge.Position, bridge.Forward) = (
            plan.Middle.AtHeight(relief.Heights.At(plan.Middle)),
            plan.Direction.AtHeight()
        );
    }

    private static void AddBoat(SceneObject scenery, Vector2 mooring, Relief relief)
    {
        var boat = scenery.Show(CountrysideModels.Skiff);
        boat.Position = relief.Afloat(mooring);
        // The heading comes from dice keyed by the mooring, not from a generator shared between
        // boats.
        boat.Forward = relief.DiceFor(mooring).Direction().AtHeight();
        boat.Add(Swell.Rocking());
    }

    private static void Stand(
        SceneObject scenery,
        Model model,
        Vector3 at,
        Quaternion turn,
        Vector3 scale,
        bool instanced = true
    )
    {
        var prop = scenery.Show(model);
        (prop.LocalPosition, prop.LocalRotation, prop.LocalScale) = (at, turn, scale);
        if (instanced)
            prop.Add<GPUInstanced>();
    }
}
