namespace Vellmark.Content.Heroes;

/// <summary>One of the hero's weapons under construction: its model in the hand, its two attacks and their markers.</summary>
public sealed class Armament
{
    private const float StrikeHeight = 2.6f;

    /// <summary>Out and back, quickest at the start: the damage has been dealt by the time the swing shows.</summary>
    private static readonly Curve OutAndBack = Curve.Through((0, 0), (0.25f, 1), (1, 0));

    private readonly HeroParts hero;
    private readonly Equippable item;
    private readonly SceneObject hand;
    private ManualAttack passive = null!;
    private ManualAttack ability = null!;

    /// <param name="restingAngles">How it is held between blows.</param>
    public Armament(HeroParts hero, Equippable item, Model model, Vector3 restingAngles)
    {
        (this.hero, this.item) = (hero, item);
        Root = hero.Root.AddChild(item.displayName);
        hand = hero.Arm.AddChild(item.displayName, HeroModels.Hand).Hidden();
        Animator = hand.Add<PlayerAttackAnimator>();
        Held = model.AddTo(hand);
        Held.Root.LocalRotation = Quaternion.Euler(restingAngles);
    }

    /// <summary>Goes with the weapon when another was chosen.</summary>
    public SceneObject Root { get; }
    public PlacedModel Held { get; }
    public PlayerAttackAnimator Animator { get; }

    /// <summary>Whatever is within a reach over the ground: a flyer counts as if it stood below itself.</summary>
    public static List<TargetPriority> Around(float reach) =>
        [Prey.Enemies.Within(reach), Prey.Enemies.That(ETag.Flying).Within(float.Hypot(reach, Graphs.FlightHeight))];

    public T Passive<T>(T attack, float cooldown, List<TargetPriority> targets)
        where T : ManualAttack
    {
        passive = Mount("Passive", attack, cooldown, targets);
        attack.attackMarkerPosition = TargetMarkers.Next(Root);
        attack.preferredTargetMarkerPosition = TargetMarkers.Locked(Root);
        return attack;
    }

    /// <param name="targets">None for an ability that is not aimed.</param>
    public T Ability<T>(T attack, float cooldown, List<TargetPriority>? targets = null)
        where T : ManualAttack
    {
        ability = Mount("Ability", attack, cooldown, targets ?? []);
        (attack.autoAttack, attack.allowAttackWithoutTarget) = (false, targets is null);
        attack.attackMarkerPosition = targets is null ? null : TargetMarkers.OfAbility(Root);
        return attack;
    }

    /// <summary>At each passive attack, the arm and the weapon turn to these angles and back.</summary>
    public void Swings(Vector3 arm, Vector3 weapon, float seconds) =>
        Animator.animations.AddRange(Turn(hero.Arm, arm, seconds), Turn(Held.Root, weapon, seconds));

    /// <summary>At each passive attack, the weapon darts to a point and back.</summary>
    public void Thrusts(Vector3 to, float seconds) =>
        Animator.animations.Add(
            hand.Add(
                new PositionAnimation
                {
                    transformToAnimate = Held.Root,
                    targetPosition = to,
                    curve = OutAndBack,
                    duration = seconds,
                }
            )
        );

    /// <summary>Sheds sparks from its part "Tip", and casts its bolts from there.</summary>
    public void Glitters(Color color)
    {
        Held["Tip"].Add<WandTip>();
        Held["Tip"].Add(Bursts.Motes(color, count: 0, radius: 0.3f).Steady(rate: 8)).speed = (0.5f, 1.5f);
    }

    public void Finish(PlayerWeaponAudio.WeaponType sound, float volume = 0.7f)
    {
        passive.Object.Add(
            new PlayerWeaponAudio
            {
                autoWeapon = passive,
                activeAbility = ability,
                weaponType = sound,
                volume = volume,
                pitchRange = 0.1f,
            }
        );
        Root.Add(
            new WeaponEquipper
            {
                requiredWeapon = item,
                passiveWeapon = passive,
                activeWeapon = ability,
                visuals = hand,
                facer = hero.Facer,
            }
        );
    }

    private ManualAttack Mount(string name, ManualAttack attack, float cooldown, List<TargetPriority> targets)
    {
        (attack.cooldownTime, attack.targetPriorities) = (cooldown, targets);
        (attack.transformForAttackDirection, attack.spawnAttackHeight) = (hero.Facing, StrikeHeight);
        return Root.AddChild(name).Add(attack);
    }

    private FromToAnimation Turn(SceneObject part, Vector3 angles, float seconds) =>
        hand.Add(
            new FromToAnimation
            {
                transformToAnimate = part,
                eulerTargetRotation = angles,
                curve = OutAndBack,
                duration = seconds,
            }
        );
}
