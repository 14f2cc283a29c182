namespace Vellmark.Content.Fighters;

/// <summary>
/// Describes an enemy or a recruit, and converts to its template. The sizes are in world units: a foot soldier has a
/// radius of 0.6 and stands 2.8 tall.
/// </summary>
public sealed partial class Fighter
{
    private readonly string name;
    private readonly bool hostile;
    private readonly List<ETag> tags = [];
    private readonly List<(Prey Prey, float Range)> goals = [];
    private readonly List<Action<FighterParts>> extras = [];
    private readonly List<Func<SceneObject, AutoAttack>> attacks = [];
    private float health;
    private int healthSegments;
    private float speed;
    private float radius = 0.6f;
    private float? keepsDistance;
    private float? swing;
    private bool ignoresHero;
    private Model model = null!;
    private Material? material;
    private Voice voice = new();

    private Fighter(string name, bool hostile) => (this.name, this.hostile) = (name, hostile);

    private bool Flying => tags.Contains(ETag.Flying);
    private bool Large => tags.Contains(ETag.LargeUnit);
    private bool Ranged => tags.Contains(ETag.RangedFighter);

    /// <summary>The name is also the stem of its text keys.</summary>
    public static Fighter Enemy(string name) => new Fighter(name, hostile: true).Tags(ETag.EnemyOwned);

    /// <summary>The smart command tells kinds of unit apart by their name.</summary>
    public static Fighter Recruit(string name) =>
        new Fighter(name, hostile: false).Tags(ETag.PlayerOwned, ETag.PlayerUnit);

    /// <summary>Fallen enemies come back as new ones, those whose parts can all be put back.</summary>
    public static implicit operator Template(Fighter fighter)
    {
        var template = new Template(fighter.name, fighter.Assemble);
        return fighter.hostile ? template.Reused() : template;
    }

    public Fighter Tags(params ETag[] more) => Noting(() => tags.AddRange(more));

    /// <param name="segments">More than one gives it a boss's health bar.</param>
    public Fighter Health(float points, int segments = 1) =>
        Noting(() => (health, healthSegments) = (points, segments));

    /// <summary>One tagged <see cref="ETag.LargeUnit"/> keeps to the wide ways.</summary>
    public Fighter Walks(float speed, float radius = 0.6f) => Noting(() => (this.speed, this.radius) = (speed, radius));

    public Fighter Flies(float speed, float radius = 0.7f) => Tags(ETag.Flying).Walks(speed, radius);

    /// <summary>Something to go for when it is within range, most wanted first. An enemy's last goal is always the castle.</summary>
    public Fighter Seeks(Prey prey, float range) => Noting(() => goals.Add((prey, range)));

    /// <summary>How near it goes to its goal; by default a little nearer than its first attack needs.</summary>
    public Fighter KeepsDistance(float distance) => Noting(() => keepsDistance = distance);

    /// <summary>Any other enemy turns on the hero who hits it.</summary>
    public Fighter IgnoresHero() => Noting(() => ignoresHero = true);

    /// <param name="prey">Most wanted first.</param>
    public Fighter Attacks(Weapon weapon, float range, float cooldown, params Prey[] prey) =>
        Attacks(_ => new AutoAttack { weapon = weapon }, range, cooldown, prey);

    /// <summary>For the special attacks: <paramref name="make"/> is given the fighter's root and sets what is special.</summary>
    public Fighter Attacks(Func<SceneObject, AutoAttack> make, float range, float cooldown, params Prey[] prey) =>
        Noting(() =>
            attacks.Add(root =>
            {
                var attack = make(root);
                attack.targetPriorities = [.. prey.Select(kind => kind.Within(range))];
                (attack.cooldownDuration, attack.cooldownRandomization) = (cooldown, 0.1f);
                return attack;
            })
        );

    /// <summary>A part named "Weapon" swings at each attack, parts named "Wheel" roll, and a flyer's blend shape beats.</summary>
    public Fighter Looks(Model model, Material? material = null) =>
        Noting(() => (this.model, this.material) = (model, material));

    /// <summary>How far forward the part "Weapon" swings, where a blade's or a bow's angle will not do.</summary>
    public Fighter Swings(float degrees) => Noting(() => swing = degrees);

    public Fighter Sounds(Voice voice) => Noting(() => this.voice = voice);

    /// <summary>Adds whatever else this kind has, once the rest is in place.</summary>
    public Fighter With(Action<FighterParts> extra) => Noting(() => extras.Add(extra));

    private Fighter Noting(Action note)
    {
        note();
        return this;
    }
}
