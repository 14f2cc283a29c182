/*
 * Gathers in one constructor what these bosses share, then lets each boss's Settle add its own
 * attacks and voice. The constructor builds Root, hidden, at the lair's first point, puts the
 * figure beneath Facing, and adds hit points, damage feedback and a bar. Arm must be called at
 * least once before Sounds, which reads the first attack and would throw on an empty list.
 */
namespace Vellmark.Content.Fighters;

/// <summary>What every boss that finds no paths has: a figure, hit points under a bar of segments, and a voice.</summary>
internal sealed class BossBody
{
    private readonly List<AutoAttack> attacks = [];

    /// <param name="bulk">A trigger: what is hit, and what distances to the boss are measured to.</param>
    public BossBody(Lair lair, Model model, Collider bulk, int segments, params ETag[] tags)
    {
        // Top of the mesh, so that the bar floats 2.5 above the figure whatever its size.
        var height = model.Mesh.Bounds.Max.Y;
        Root = lair.Post(model.Name, lair.Points[0]).OnLayer(Layers.Enemy).Hidden();
        Facing = Root.AddChild("Facing");
        Figure = model.AddTo(Facing);
        Root.Add(
            new TaggedObject
            {
                tags =
                [
                    ETag.EnemyOwned,
                    ETag.Boss,
                    ETag.LargeUnit,
                    ETag.NaturallyHighHealthTarget,
                    ETag.RangedFighter,
                    .. tags,
                ],
                colliderForBigOjectsToMeasureDistance = Root.Add(bulk),
            }
        );
        Hp = Root.Add(
            new Hp
            {
                maxHp = lair.Health,
                hitFeedbackHeight = 3,
                fxToSpawnOnDeath = BossArms.Downfall,
                coin = Coins.Dropped,
                coinSpawnOffset = 1,
            }
        );
        Root.Add(
            new OnDamageFeedbackHandler
            {
                target = Hp,
                flasher = Root.Add(BossArms.Flinch(Figure)),
                onDmgByPlayerFX = Bursts.HeroHit,
                flashDuration = 0.07f,
            }
        );
        Bar = Overhead.SegmentBar(Hp, height + 2.5f, segments);
        Root.Add(new ScreenMarkerIcon { sprite = model.Icon, locaKey = model.Name });
    }

    public SceneObject Root { get; }
    public SceneObject Facing { get; }
    public PlacedModel Figure { get; }
    public Hp Hp { get; }
    public HealthbarMulti Bar { get; }

    /// <summary>
    /// The lower end is sunk by the radius, so that the capsule has its full width at ground level:
    /// Column(3.6f, 8) gives a height of 11.6 centred at 2.2, from -3.6 up to 8.
    /// </summary>
    public static CapsuleCollider Column(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height + radius,
            Center = Vector3.Up * (height - radius) / 2,
            IsTrigger = true,
        };

    /// <summary>
    /// Limits each prey to the range and keeps the order given. Targets and cooldown set on the
    /// attack beforehand are overwritten.
    /// </summary>
    public T Arm<T>(T attack, float range, float cooldown, params Prey[] prey)
        where T : AutoAttack
    {
        attack.targetPriorities = [.. prey.Select(kind => kind.Within(range))];
        (attack.cooldownDuration, attack.cooldownRandomization) = (cooldown, 0.1f);
        attacks.Add(attack);
        return Root.Add(attack);
    }

    /// <summary>The voice is that of its first attack.</summary>
    public void Sounds(Voice voice) => Root.Add(voice.For(Hp, attacks[0]));
}
