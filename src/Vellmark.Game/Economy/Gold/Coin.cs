/*
 * Moves one gold from where it appears into a hero's purse, a little each frame. OnUpdate runs one
 * stage at a time: Fall if the coin must be grounded and is not yet, then Hop until its clock runs
 * out, then FlyTo once there is a target. FlyTo ends in BePickedUpBy, which pays the hero and
 * destroys the object. Meanwhile the coin stands in TagManager's lists, which it joins on creation
 * and leaves at pickup or destruction.
 */
namespace Vellmark.Game.Economy;

/// <summary>One gold. It falls, hops, lies until a hero draws it in, and flies into the purse.</summary>
public sealed class Coin : Component
{
    private const float Gravity = 9.81f;
    private const float LandingDistance = 0.05f;
    private const float SparkleDistance = 3f;

    public required SceneObject mesh;
    public float maxSpeed = 20f;
    public float accelerationTime = 1f;
    public Curve accelerationCurve = Curve.EaseIn;
    public float spawnAnimationDuration = 1f;

    /// <summary>The height of the hop where its curve is 1.</summary>
    public float spawnAnimationScale = 10f;
    public Curve spawnAnimationCurve = Curve.Arch;
    public bool groundOnSpawn;
    public LayerMask groundLayer;
    public Vector3 groundingOffset;

    /// <summary>Lists the coin among those that fly to the hero by themselves at dawn.</summary>
    public bool registerInTagManager;
    public Template? onPickUpParticles;
    public PlayerInteraction? target;
    public Vector3 targetOffset = new(0f, 2f, 0f);
    public float pickupRange = 0.1f;

    private float spawnAnimationClock;
    /// <summary>
    /// The foot of the hop: the place of creation, or the ground point once FindGround has hit
    /// something.
    /// </summary>
    private Vector3 initialPosition;
    private float accelerationClock;
    /// <summary>
    /// Also set when the ray finds no ground, so that such a coin skips the fall and hops where it
    /// was made.
    /// </summary>
    private bool grounded;
    private Vector3 groundingPos;
    private float groundingVelocity;
    private bool particlesSpawned;

    public bool IsFree => target == null;

    public void SetTarget(PlayerInteraction? player) => target = player;

    protected override void OnCreate()
    {
        mesh.Rotation = Quaternion.Euler(AnyAngle(), AnyAngle(), AnyAngle());
        initialPosition = Position;
        if (groundOnSpawn)
            FindGround();
        // Comes after the grounding, so a scene without a TagManager still gets a coin that falls
        // and flies.
        if (TagManager.instance == null)
            return;
        if (registerInTagManager)
            TagManager.instance.freeCoins.Add(this);
        TagManager.instance.coins.Add(this);
    }

    protected override void OnUpdate()
    {
        mesh.TurnInWorld(new Vector3(45f, 120f, 0f) * Time.Delta);
        // A target set during the fall or the hop has to wait: the flight starts only when both
        // are over.
        if (groundOnSpawn && !grounded)
            Fall();
        else if (spawnAnimationClock < spawnAnimationDuration)
            Hop();
        else if (target != null)
            FlyTo(target);
    }

    protected override void OnDestroy() => LeaveRegistry();

    private static int AnyAngle() => GlobalRandom.Range(0, 360);

    private void FindGround()
    {
        if (Physics.Raycast(Position, Vector3.Down, groundLayer, out var hit))
            initialPosition = groundingPos = hit.Point + groundingOffset;
        else
            grounded = true;
    }

    private void Fall()
    {
        groundingVelocity += Gravity * Time.Delta;
        Position = Vector3.MoveTowards(Position, groundingPos, groundingVelocity);
        // MoveTowards does not overshoot, so the gap only closes. A gap of 0.03 counts as landed,
        // and the coin is then set exactly on the spot.
        grounded = Vector3.Distance(Position, groundingPos) < LandingDistance;
        if (grounded)
            Position = groundingPos;
    }

    private void Hop()
    {
        spawnAnimationClock += Time.Delta;
        var height = spawnAnimationScale * spawnAnimationCurve.Evaluate(spawnAnimationClock / spawnAnimationDuration);
        Position = initialPosition + Vector3.Up * height;
    }

    private void FlyTo(PlayerInteraction hero)
    {
        accelerationClock += Time.Delta;
        var aim = hero.Position + targetOffset;
        // The clock runs only in flight, so the coin starts from the beginning of the curve
        // however long it lay. With a speed of 20, a frame of 0.02 s and a curve value of 0.5, the
        // step is 0.2.
        var step = maxSpeed * Time.Delta * accelerationCurve.Evaluate(accelerationClock / accelerationTime);
        Position = Vector3.MoveTowards(Position, aim, step);

        var distance = Vector3.Distance(Position, aim);
        // The coin may spend several frames within this distance, and the flag keeps the effect to
        // one.
        if (!particlesSpawned && distance < SparkleDistance)
        {
            onPickUpParticles?.Instantiate(aim, Quaternion.Identity, hero.Object);
            particlesSpawned = true;
        }
        if (distance < pickupRange)
            BePickedUpBy(hero);
    }

    private void BePickedUpBy(PlayerInteraction hero)
    {
        // At once, or a save in this same frame would count the coin both in the purse and on its way.
        LeaveRegistry();
        hero.AddCoin(1);
        var perks = PerkManager.instance;
        if (perks != null && perks.HealingGoldEquipped)
        {
            var regeneration = PlayerUpgradeManager.instance.playerHealthRegenerationMultiplyer;
            PlayerMovement.instance.Hp.Heal(perks.healingGoldHealAmount * regeneration);
        }
        VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.CoinCollect);
        Object.Destroy();
    }

    private void LeaveRegistry()
    {
        if (TagManager.instance == null)
            return;
        TagManager.instance.freeCoins.Remove(this);
        TagManager.instance.coins.Remove(this);
    }
}
