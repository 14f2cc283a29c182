/*
 * Checks the camera's projection, the gathering of meshes into batches, one-frame drawing and
 * particles. The constructor sets up a camera that looks straight down, so north on the ground is
 * up on the screen. The batch tests call Gather on the draw list by hand and then read which
 * copies it kept.
 */
namespace Vellmark.Engine.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly DrawList list = new();
    private readonly Camera camera;
    private readonly Mesh mesh = new()
    {
        Vertices = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX],
        SubMeshes =
        [
            [0, 1, 2],
        ],
    };

    /// <summary>The camera looks straight down on the origin and sees 10 units to the north and south.</summary>
    public DrawingTests()
    {
        camera = Scenes.Active.Add("Camera", new(0, 50, 0)).Add(new Camera { orthographicSize = 10 });
        camera.Rotation = Quaternion.Euler(90, 0, 0);
    }

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Screen_points_have_y_up_and_agree_with_the_picture()
    {
        var point = new Vector3(4, 2, 5);
        var onScreen = camera.WorldToScreen(point);
        var inClip = Vector3.Transform(point, camera.View.WorldToClip);

        // 1080 pixels show 20 units, which makes 54 per unit around the centre at (960, 540). The
        // depth is 50 - 2 = 48.
        Assert.True(Vector3.Distance(new(960 + 4 * 54, 540 + 5 * 54, 48), onScreen) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(onScreen)) < 0.001f);
        Assert.True(Vector2.Distance(onScreen.XY, (inClip.XY + Vector2.One) / 2 * camera.PixelSize) < 0.01f);
    }

    [Fact]
    public void Copies_of_a_mesh_share_a_batch_and_only_what_can_be_seen_is_kept()
    {
        // The sun shines down towards the north. The thing at -15 is out of view but throws its
        // shadow into it, the one at 15 throws its shadow away, and the one at -80 is too far off.
        Scenes.Active.Add("Sun").Add(new Light { kind = LightKind.Sun }).Rotation = Quaternion.Euler(30, 0, 0);
        var shown = new[] { Show(0), Show(1), Show(2), Show(3) };
        Show(-15);
        Show(15);
        Show(-80);
        shown[0].Enabled = false;
        shown[2].Object.Layer = 3;
        // The mask has just the bit of layer 0, which drops the thing moved to layer 3.
        camera.cullingMask = 1;

        list.Gather(camera);

        var batch = Assert.Single(list.Batches);
        Assert.Equal([1, 3], batch.InView.Select(copy => copy.ToZ.W).Order());
        Assert.Equal([-15], batch.ShadowOnly.Select(copy => copy.ToZ.W));
    }

    [Fact]
    public void What_is_drawn_for_a_frame_is_gone_in_the_next()
    {
        ThisFrame.DrawMesh(mesh, new("Ghost"), Matrix4x4.Identity);
        list.Gather(camera);
        Assert.Single(list.Batches[0].InView);

        sandbox.Step();
        list.Gather(camera);
        // The batch itself stays in the list after its copies have gone, so it can still be
        // indexed.
        Assert.Empty(list.Batches[0].InView);
    }

    [Fact]
    public void Particles_freeze_while_paused_clean_up_after_themselves_and_leave_the_dice_alone()
    {
        var dice = GlobalRandom.State;
        var burst = Scenes.Active.Add("Burst").Add(new Particles { burst = 12, destroyWhenDone = true });
        // Time passes before Play to show that a burst not yet started does not count as done.
        sandbox.Run(2);
        burst.Play();
        burst.Pause();
        sandbox.Run(2);
        Assert.Equal((12, false), (burst.Count, burst.IsPlaying));

        burst.Play();
        // Playing again goes on with the paused 12 and adds no second burst.
        Assert.Equal(12, burst.Count);
        sandbox.Run(2);
        // The variable still refers to an object, but a destroyed component compares equal to
        // null. Assert.Null would look at the reference and fail.
        Assert.True(burst == null);
        Assert.Equal(dice, GlobalRandom.State);
    }

    /// <summary>
    /// Each copy gets a material of its own, and they must still end up in one batch.
    /// </summary>
    private MeshRenderer Show(float z) =>
        Scenes.Active.Add("Thing", new(0, 0, z)).Add(new MeshRenderer { mesh = mesh, material = new($"At {z}") });
}
