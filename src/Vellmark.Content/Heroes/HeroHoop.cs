/*
 * Lets the hero roll as a physical ball while the horse inside stays upright. AddTo, called while
 * the hero is mounted, builds the ball, the visible hoop and the movement that drives them, and
 * returns that movement. From then on OnUpdate reads the ball's velocity each frame, and from it
 * turns the horse and sets its gait.
 */
namespace Vellmark.Content.Heroes;

/// <summary>The ball in which the rolling hero gallops. The ball moves, and the horse only keeps up appearances.</summary>
public sealed class HeroHoop : Component
{
    /// <summary>
    /// Lifts the ball, drops its foot and sizes both collider and hoop. Up 2.4 and down 2.4 again
    /// puts the foot at the root's own height.
    /// </summary>
    private const float Radius = 2.4f;
    private const float RiderScale = 0.8f;

    /// <summary>Degrees a second.</summary>
    private const float TurnRate = 540;

    public required Body ball;
    public required SceneObject facing;
    public required Animator gait;

    public static PlayerMovement AddTo(Hp hero, SceneObject facing, Animator gait)
    {
        var root = hero.Object;
        var ball = root.AddChild("Ball", Vector3.Up * Radius).OnLayer(Layers.Hero);
        ball.Add<UnparentOnStart>();
        var foot = ball.AddChild("Foot", Vector3.Down * Radius);
        foot.Add(new FakeChildTo { fakeParent = ball });
        var collider = ball.Add(new SphereCollider { Radius = Radius });
        // The body's own gravity is off; the pull is the 20 given to PlayerBallMovement.
        var body = ball.Add(
            new Body
            {
                rolls = true,
                collidesWith = Layers.Solid,
                gravityScale = 0,
                friction = 0.7f,
                bounciness = 0.5f,
            }
        );

        var hoop = root.AddChild("Hoop", Vector3.Up * Radius);
        HeroModels.Hoop.AddTo(hoop).Root.LocalScale = new(Radius);
        (facing.LocalPosition, facing.LocalScale) = (Vector3.Up * 0.3f, new(RiderScale));
        root.Add(
            new HeroHoop
            {
                ball = body,
                facing = facing,
                gait = gait,
            }
        );
        // The movement animates the hoop through an Animator of its own, so the horse's gait is
        // left to OnUpdate. Day and night speeds are equal.
        return root.Add(
            new PlayerBallMovement
            {
                rigidbody = body,
                myCollider = collider,
                targetPosition = foot,
                playerHp = hero,
                lmRecieveDamage = Layers.Enemies,
                damage = HeroArms.Blow(2.5f),
                gravity = 20,
                speed = 20,
                speedDuringDay = 20,
                sprintSpeed = 30,
                sprintSpeedDuringDay = 30,
                meshParent = hoop,
                maxMeshRotationSpeed = 0,
                meshAnimator = hoop.Add<Animator>(),
                heavyArmorPerk = Perks.PlateArmour,
                warHorsePerk = Perks.Courser,
                canAlwaysSprint = Perks.Spurs,
            }
        );
    }

    protected override void OnUpdate()
    {
        var way = ball.Velocity.Flat;
        // Compares the square, so the bar is a speed of 1: a drift of (0.6, 0.6) gives 0.72 and
        // counts as standing. The horse then keeps its last heading, and no direction is taken
        // from a vector near zero. At 540 degrees a second, an about-turn takes a third of a
        // second.
        var rolling = way.LengthSquared() > 1;
        gait.SetFlag("Moving", rolling);
        if (rolling)
            facing.Rotation = Quaternion.RotateTowards(facing.Rotation, Quaternion.Looking(way), TurnRate * Time.Delta);
    }
}
