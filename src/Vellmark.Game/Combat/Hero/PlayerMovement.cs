/*
 * Turns the stick into motion once a frame and shows the result on the mesh and animator. OnUpdate
 * settles sprinting, calls MoveScript, then derives Moving from the Velocity that is left, and
 * Present draws from both. A subclass may replace MoveScript and TeleportTo and still use Heading
 * and SpendSpeed. OnCreate publishes the instance and fetches components, and OnStart reads the
 * perks and the camera that steering depends on.
 */
namespace Vellmark.Game.Combat;

/// <summary>The hero's ride, steered relative to the camera. It also holds the game speed that the player has chosen.</summary>
public class PlayerMovement : Component
{
    private const float SpeedWhenSlowed = 0.33f;

    public static PlayerMovement instance = null!;

    /// <summary>1 or 2: the time scale whenever the game is not paused.</summary>
    public static float gameplayTimeScale = 1;

    public float speed = 14;
    public float speedDuringDay = 14;
    public float sprintSpeed = 23;
    public float sprintSpeedDuringDay = 23;
    public float moveSpeedWhenDead = 8;
    public float gravity = -19.62f;
    public float yFallThroughMapDetection = -10;

    public required SceneObject meshParent;
    public required Animator meshAnimator;

    /// <summary>Degrees a second.</summary>
    public float maxMeshRotationSpeed = 360;

    public required Equippable heavyArmorPerk;
    public required Equippable warHorsePerk;
    public required Equippable canAlwaysSprint;

    private SceneObject viewTransform = null!;
    private CapsuleMover? controller;
    private AvoidanceAgent rvoController = null!;
    private Vector3 startPosition;
    private Quaternion desiredMeshRotation;
    private float yVelocity;
    private float slowedFor = -1;
    private bool sprintingToggledOn;
    private bool heavyArmorEquipped;
    private bool racingHorseEquipped;
    private bool canAlwaysSprintEquipped;

    public Hp Hp { get; private set; } = null!;
    public bool Moving { get; private set; }
    public bool Sprinting { get; private set; }

    /// <summary>Knocked out: the hero still roams, slowly, as a ghost.</summary>
    public bool Dead { get; set; }

    public Vector3 Velocity { get; private set; }

    public static void ToggleTimeScale()
    {
        // A scale of 0 is a pause, which a toggle must not end. Otherwise the choice alternates
        // between 1 and 2, and is kept for when play resumes.
        if (Time.Scale != 0)
            Time.Scale = gameplayTimeScale = gameplayTimeScale == 1 ? 2 : 1;
    }

    /// <summary>
    /// The longer slow wins and they do not add up: with 3 seconds left, Slow(1) leaves 3 and
    /// Slow(5) makes it 5.
    /// </summary>
    public void Slow(float duration) => slowedFor = MathF.Max(slowedFor, duration);

    public virtual void TeleportTo(Vector3 point)
    {
        // The mover is off while the position is set, and MoveScript makes no move until the
        // routine turns it on again.
        controller.EnableIfPresent(false);
        Position = point;
        StartRoutine(EnableControllerNextFrame());
    }

    /// <param name="steering">x is forward and y to the right, as the camera sees it.</param>
    public virtual void MoveScript(Vector2 steering)
    {
        // Set before the check below, so Moving and the avoidance agent follow the stick even
        // while the mover is off.
        Velocity = Heading(steering) * SpendSpeed();
        if (controller == null || !controller.Enabled)
            return;
        // Standing on the ground clears the fall, so each new one starts from rest. At the default
        // gravity, half a second in the air gives about -9.81.
        yVelocity = controller.IsGrounded ? 0 : yVelocity + gravity * Time.Delta;
        controller.Move((Velocity + Vector3.Up * yVelocity) * Time.Delta);
        // Below the limit the hero has dropped out of the level and returns to where it started.
        // The fall speed is cleared too, or it would carry on from there.
        if (Position.Y >= yFallThroughMapDetection)
            return;
        (yVelocity, Velocity) = (0, Vector3.Zero);
        TeleportTo(startPosition);
    }

    protected override void OnCreate()
    {
        instance = this;
        (Hp, controller, rvoController) = (Get<Hp>(), Find<CapsuleMover>(), Get<AvoidanceAgent>());
    }

    protected override void OnStart()
    {
        startPosition = Position;
        desiredMeshRotation = meshParent.Rotation;
        PlayerManager.RegisterPlayer(this);
        viewTransform = Camera.Main!.Object;
        // Perks are read once, so equipping one later does not change this ride.
        heavyArmorEquipped = PerkManager.IsEquipped(heavyArmorPerk);
        racingHorseEquipped = PerkManager.IsEquipped(warHorsePerk);
        canAlwaysSprintEquipped = PerkManager.IsEquipped(canAlwaysSprint);
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown("Change Timescale"))
            ToggleTimeScale();
        // A frozen hero gets a zero stick rather than no call, so gravity and the slow's countdown
        // go on.
        var stick = LocalGamestate.instance.PlayerFrozen ? Vector2.Zero : TouchUIManager.MoveVector2;
        UpdateSprint();
        // The stick's y is forward, which MoveScript expects in x. Sprinting must be settled by
        // now, since SpendSpeed reads it.
        MoveScript(new Vector2(stick.Y, stick.X));
        if (rvoController.Enabled)
            rvoController.Velocity = Velocity;
        // The limit is on the square, so the hero counts as moving above roughly 0.32 units a
        // second.
        Moving = Velocity.XZ.LengthSquared() > 0.1f;
        Present();
    }

    /// <summary>
    /// Without updates the flag would keep its last value and the ride could go on galloping on the
    /// spot.
    /// </summary>
    protected override void OnDisable() => meshAnimator.SetFlag("Moving", false);

    /// <summary>The steering as a direction over the ground, no longer than 1.</summary>
    protected Vector3 Heading(Vector2 steering) =>
        (
            viewTransform.Forward.Flat.Normalized * steering.X + viewTransform.Right.Flat.Normalized * steering.Y
        ).NoLongerThan(1);

    /// <summary>This frame's speed. Call it once a frame, since it also runs the slow down.</summary>
    protected float SpendSpeed()
    {
        if (Dead)
        {
            // Death cancels a running slow, so none is left over on revival. The early return also
            // keeps perks from changing the ghost's pace.
            slowedFor = -1;
            return moveSpeedWhenDead;
        }
        // A scene without a day and night cycle counts as day.
        var night = DayNightCycle.instance != null && DayNightCycle.instance.IsNight;
        var pace = (Sprinting, night) switch
        {
            (true, true) => sprintSpeed,
            (true, false) => sprintSpeedDuringDay,
            (false, true) => speed,
            (false, false) => speedDuringDay,
        };
        // Time is taken off before the test, so a slow with 0.01 seconds left is over in a frame
        // of 0.02. The factors multiply: a pace of 14 drops to 4.62, before any perk.
        if ((slowedFor -= Time.Delta) > 0)
            pace *= SpeedWhenSlowed;
        // Heavy armour weighs only at night, while the horse below changes the pace by day as
        // well.
        if (heavyArmorEquipped && night)
            pace *= PerkManager.instance.heavyArmor_SpeedMultiplyer;
        if (racingHorseEquipped)
            pace *= PerkManager.instance.racingHorse_SpeedMultiplyer;
        return pace;
    }

    /// <summary>A wounded hero keeps the toggle on, but only sprints again once healed.</summary>
    private void UpdateSprint()
    {
        if (TouchUIManager.GetKeyDown(InputKey.SprintToggle))
            sprintingToggledOn = !sprintingToggledOn;
        if (Input.IsHeld("Sprint"))
            sprintingToggledOn = false;
        Sprinting = sprintingToggledOn && (Hp.HpPercentage >= 1 || canAlwaysSprintEquipped);
    }

    private void Present()
    {
        // At rest the last heading is kept, since a zero velocity gives no direction to look in.
        if (Moving)
            desiredMeshRotation = Quaternion.Looking(Velocity.Flat);
        // The turn is spread over frames: at 360 degrees a second, facing about takes half a
        // second.
        meshParent.Rotation = Quaternion.RotateTowards(
            meshParent.Rotation,
            desiredMeshRotation,
            maxMeshRotationSpeed * Time.Delta
        );
        meshAnimator.SetFlag("Moving", Moving);
        meshAnimator.SetFlag("Sprinting", Sprinting);
        TouchUIManager.SetInputToggle(InputKey.SprintToggle, sprintingToggledOn);
    }

    private IEnumerator<Wait> EnableControllerNextFrame()
    {
        yield return Wait.EndOfFrame;
        controller.EnableIfPresent(true);
    }
}
