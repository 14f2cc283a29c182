/*
 * Checks colliders, overlap and ray queries, the capsule mover and resting bodies in a sandbox
 * made anew for each test. Place puts a collider on an object of its own in the active scene, and
 * Hill and Mover build the ground and the walker from it. Queries write into a caller's buffer and
 * return the filled part, which the tests copy with ToArray before the next query reuses it.
 */
namespace Vellmark.Engine.Tests.Collision;

public sealed class PhysicsTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly Collider[] buffer = new Collider[3];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Overlaps_see_this_frames_moves_and_answer_oldest_first()
    {
        // The balls start at x = 100, 90 and so on down to 50, all out of reach of a query of
        // radius 8 at the origin.
        var balls = Enumerable.Range(0, 6).Select(i => Place(new SphereCollider(), new(100 - i * 10, 0, 0))).ToList();
        Assert.Empty(Around(Vector3.Zero));

        // The balls now stand at x = 6, 4, 2, 0, -2 and -4, and no frame runs before the query.
        for (var i = 0; i < balls.Count; i++)
            balls[i].Position = new(6 - i * 2, 0, 0);
        balls[0].Enabled = false;
        balls[1].Object.Layer = 4;
        // Balls 2 to 5 are all in reach, but the buffer holds three, so the youngest, ball 5, is
        // left out.
        Assert.Equal(balls[2..5], Around(Vector3.Zero));

        // Moving the centre takes ball 2 out of reach while its object stays, which makes room for
        // ball 5.
        balls[2].Center = new(0, 50, 0);
        Assert.Equal(balls[3..6], Around(Vector3.Zero));

        balls[3].Object.Layer = 4;
        // Ball 3 joined layer 4 after ball 1, and the answer is still in order of creation.
        Assert.Equal([balls[1], balls[3]], Around(Vector3.Zero, layer: 4));

        Collider[] Around(Vector3 point, int layer = 0) =>
            Physics.OverlapSphere(point, 8, LayerMask.Of(layer), buffer).ToArray();
    }

    [Fact]
    public void A_crowd_on_one_spot_is_found_whole_however_its_members_come_and_go()
    {
        var balls = Enumerable.Range(0, 12).Select(i => Place(new SphereCollider(), new(i * 0.1f, 0, 0))).ToList();
        Assert.Equal(balls, Around());

        balls[0].Enabled = false;
        balls[11].Position = new(50, 0, 0);
        balls[4].Enabled = false;
        balls[4].Enabled = true;
        balls[7].Object.Destroy();
        // Ball 7 is destroyed but still expected here, because it stays until the frame ends. Ball
        // 4 keeps its old place after being switched off and on.
        Assert.Equal([.. balls[1..11]], Around());

        balls[0].Enabled = true;
        balls[11].Position = Vector3.Zero;
        balls[2].Position = new(0, 0, 50);
        sandbox.Step();
        // The frame has now removed ball 7, and ball 2 is 50 away. Balls 0 and 11 are back in
        // their places by age, not at the end.
        Assert.Equal([.. balls.Where((_, i) => i is not (2 or 7))], Around());

        Collider[] Around() => Physics.OverlapSphere(Vector3.Zero, 3, LayerMask.Of(0), new Collider[16]).ToArray();
    }

    [Fact]
    public void A_collider_follows_its_object_after_the_components_before_it_have_gone()
    {
        var thing = Scenes.Active.Add("Thing", Vector3.Zero);
        var (first, second) = (thing.Add(new SphereCollider()), thing.Add(new SphereCollider()));
        var ball = thing.Add(new SphereCollider());
        // The two colliders removed stood before the ball on the same object, so the ball's place
        // among the components shifts. Moves must still reach it.
        first.DestroyComponent();
        second.DestroyComponent();
        sandbox.Step();

        thing.Position = new(20, 0, 0);
        Assert.Equal([ball], Physics.OverlapSphere(thing.Position, 1, LayerMask.All, buffer).ToArray());
    }

    /// <summary>
    /// Scaling makes the box 10 long and 1 deep, and the turn lays its length towards (1, 0, -1).
    /// Both points are 4.24 from the centre. The first lies along the length, within 5, and the
    /// second lies across it, far beyond 0.5. Bounds of about 3.9 each way would hold both.
    /// </summary>
    [Theory]
    [InlineData(3f, -3f, true)]
    [InlineData(3f, 3f, false)]
    public void A_turned_box_is_met_by_its_shape_and_not_by_its_bounds(float x, float z, bool touches)
    {
        var wall = Place(new BoxCollider { Size = new(5, 2, 1) }, Vector3.Zero);
        (wall.Rotation, wall.Object.LocalScale) = (Quaternion.Euler(0, 45, 0), new(2, 1, 1));
        var (point, all) = (new Vector3(x, 0, z), LayerMask.All);

        // A point inside the shape is its own closest point, so exact equality tells inside from
        // outside.
        Assert.Equal(touches, wall.ClosestPoint(point) == point);
        Assert.Equal(touches, !Physics.OverlapSphere(point, 0.5f, all, buffer).IsEmpty);
        Assert.Equal(touches, !Physics.OverlapBox(point, Vector3.One, Quaternion.Identity, all, buffer).IsEmpty);
        Assert.Equal(touches, !Physics.OverlapCapsule(point with { Y = 9 }, point, 0.5f, all, buffer).IsEmpty);
        Assert.Equal(touches, Physics.Raycast(point with { Y = 9 }, Vector3.Down, all, out _));
    }

    [Fact]
    public void A_ray_stops_at_the_nearest_surface_within_its_length()
    {
        Hill();
        var post = Place(new CapsuleCollider { Radius = 1, Height = 6 }, new(0, 3, 0));
        Assert.True(Physics.Raycast(new(-9, 3, 0), Vector3.Right, LayerMask.All, out var hit));
        // The post's near side is at x = -1, which is 8 from the start at -9. A length of 7
        // therefore falls short.
        Assert.Equal((post, 8f), (hit.Collider, MathF.Round(hit.Distance, 2)));
        Assert.False(Physics.Raycast(new(-9, 3, 0), Vector3.Right, LayerMask.All, out _, length: 7));

        Assert.True(Physics.Raycast(new(15, 30, 0), Vector3.Down, LayerMask.All, out hit));
        // x = 15 is halfway up the climb from 10 to 20, so the ground is at 5 * 0.5 = 2.5.
        Assert.Equal(2.5f, hit.Point.Y, 0.01f);
        Assert.False(Physics.Raycast(new(500, 30, 0), Vector3.Down, LayerMask.All, out _));
    }

    [Fact]
    public void The_mover_keeps_its_feet_on_a_slope_both_ways_and_stops_at_the_border()
    {
        var (ground, mover) = (Hill(), Mover());
        foreach (var (step, end) in ((float, float)[])[(0.4f, 29.5f), (-0.4f, -29.5f)])
        {
            // 200 steps of 0.4 make 80, more than the 59 between the two ends, so the mover also
            // spends frames pushing against the border. The steps have no downward part, yet it
            // must stay on the ground downhill.
            for (var frame = 0; frame < 200; frame++)
            {
                mover.Move(new(step, 0, 0));
                Assert.True(mover.IsGrounded);
                Assert.Equal(ground.HeightAt(mover.Position), mover.Position.Y, 0.01f);
            }
            Assert.Equal(end, mover.Position.X, 0.05f);
        }
    }

    [Fact]
    public void The_mover_slides_along_a_thin_wall_at_any_speed_but_passes_a_trigger()
    {
        Hill();
        var (wall, mover) = (Place(new BoxCollider { Size = new(60, 4, 0.1f) }, new(0, 2, 5)), Mover());
        // A step of 2.5 is far longer than the wall is thick, so testing end positions alone could
        // miss it. The wall's near face is at z = 4.95 and the mover stops 0.5 before it, while
        // all ten sideways steps count in full.
        for (var frame = 0; frame < 10; frame++)
            mover.Move(new(-1, 0, 2.5f));
        Assert.InRange(Vector3.Distance(mover.Position, new(-10, 0, 4.45f)), 0, 0.05f);

        wall.IsTrigger = true;
        mover.Move(new(0, 0, 2.5f));
        Assert.InRange(mover.Position.Z, 6.9f, 7f);
    }

    [Fact]
    public void Dropped_bodies_pile_up_and_fall_asleep()
    {
        Hill();
        // The four posts stand 2 from the centre and are 2 wide, so they close off a shaft 2 by 2
        // that keeps the coins in a pile.
        foreach (var side in (Vector3[])[Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward])
            Place(new BoxCollider { Size = new(2, 9, 2) }, side * 2);
        List<Body> coins = [];
        while (coins.Count < 60)
        {
            var coin = Place(new SphereCollider { Radius = 0.25f }, (GlobalRandom.InsideUnitCircle / 4).AtHeight(4));
            coins.Add(coin.Object.Add(new Body()));
            sandbox.Run(seconds: 0.3f);
        }
        Assert.True(sandbox.RunUntil(() => coins.All(coin => coin.IsAsleep), seconds: 5));
        // A coin of radius 0.25 rests with its centre at 0.25, so the lowest may sink in by 0.1 at
        // most. The top one must lie at 1 or higher, which fails if the coins sink into each
        // other.
        Assert.InRange(coins.Min(coin => coin.Position.Y), 0.15f, 0.3f);
        Assert.InRange(coins.Max(coin => coin.Position.Y), 1f, 3.5f);
    }

    private static T Place<T>(T collider, Vector3 position)
        where T : Collider => Scenes.Active.Add("Thing", position).Add(collider);

    /// <summary>
    /// The centre is raised by 1 so that Position is at the feet, which the slope test compares
    /// with the ground's height.
    /// </summary>
    private static CapsuleMover Mover() => Place(new CapsuleMover { Center = Vector3.Up }, Vector3.Zero);

    /// <summary>A square of 60 that is level up to x = 10, then climbs 5 by x = 20.</summary>
    private static GroundCollider Hill()
    {
        // The heights reach 5 beyond the borders at 30, so the ground does not end where the mover
        // is stopped.
        var heights = new ScalarField(new(-35), new(35));
        for (var row = 0; row < heights.Rows; row++)
        for (var column = 0; column < heights.Columns; column++)
            heights[column, row] = 5 * Maths.InverseLerp(10, 20, heights.PositionOf(column, row).X);
        var borders = Clearance.Inside([new Vector2(-30, -30), new(-30, 30), new(30, 30), new(30, -30)]);
        return Place(new GroundCollider { heights = heights, borders = borders }, Vector3.Zero);
    }
}
