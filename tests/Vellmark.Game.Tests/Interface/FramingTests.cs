namespace Vellmark.Game.Tests.Interface;

public sealed class FramingTests
{
    /// <summary>A mesh 4 wide, 2 high and 3 deep, framed with a margin of a half all round.</summary>
    [Theory]
    [InlineData(0f, 5f, 4f)]
    [InlineData(-90f, 5f, 3f)]
    public void A_frame_fits_round_a_mesh_across_its_own_plane_and_again_each_time_it_shows(
        float tilt,
        float width,
        float across
    )
    {
        using var match = TestMatch.OnField();
        var model = Scenes
            .Active.Add("Model")
            .Add(new MeshRenderer { mesh = Box(new(4, 2, 3)), material = new("Plaster") });
        // Half grown, as a building springing up: the frame is for its full size all the same.
        model.Object.LocalScale = new(0.5f);
        var frame = Scenes.Active.Add("Frame");
        frame.LocalRotation = Quaternion.Euler(tilt, 0, 0);
        var rectangle = frame.Add<Rectangle>();
        frame.Add(
            new SizeRectangleToMeshBounds
            {
                meshFilter = model,
                xMargin = 0.5f,
                yMargin = 0.5f,
            }
        );
        AssertSize(width, across);

        model.mesh = Box(new(6, 6, 6));
        AssertSize(width, across);
        frame.SetActive(false);
        frame.SetActive(true);
        AssertSize(7, 7);

        void AssertSize(float x, float y)
        {
            Assert.Equal(x, rectangle.size.X, 3);
            Assert.Equal(y, rectangle.size.Y, 3);
        }
    }

    private static Mesh Box(Vector3 size) =>
        new() { Vertices = [new(-size.X / 2, 0, -size.Z / 2), new(size.X / 2, size.Y, size.Z / 2)] };
}
