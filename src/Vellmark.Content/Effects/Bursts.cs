using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Effects;

/// <summary>Short showers of particles that clear themselves away.</summary>
public static class Bursts
{
    private static readonly Model Chip = new("Chip", Materials.Enemy, () => Box(1, 1, 1).Up(-0.5f));
    private static readonly Color Dust = Color.Hex(0xF6EBD5, 0.85f);
    private static readonly Color Gold = Color.Hex(0xFFE08A);

    private static readonly ParticleLook DustLook = new()
    {
        Color = Dust,
        EndColor = Dust.WithAlpha(0),
        Softness = 0.15f,
    };

    // Deaths and hits come by the dozen a second, and a look never changes: each is made once.
    [KeptBetweenWorlds]
    private static readonly Dictionary<Material, ParticleLook> ChipLooks = [];

    [KeptBetweenWorlds]
    private static readonly Dictionary<Color, ParticleLook> SparkLooks = [];

    [KeptBetweenWorlds]
    private static readonly Dictionary<Color, ParticleLook> MoteLooks = [];

    public static readonly Template EnemyDeath = Shatter("Enemy Death", Materials.Enemy);
    public static readonly Template BigEnemyDeath = Shatter("Big Enemy Death", Materials.Enemy, scale: 2);
    public static readonly Template RecruitFall = Shatter("Recruit Fall", Materials.Ally);
    public static readonly Template Revival = Of("Revival", () => Motes(Color.Hex(0xC4E4FF), count: 12));
    public static readonly Template HeroHit = Of("Hero Hit", () => Sparks(Color.Hex(0xFFF8E8), count: 8));
    public static readonly Template Gust = Of(
        "Gust",
        () => Sparks(Color.Hex(0xD5F3FA), count: 10),
        () => Puff(count: 3)
    );
    public static readonly Template CoinGlint = Of("Coin Glint", () => Sparks(Gold, count: 5));

    /// <summary>The dust and the sound of an enemy coming on to the land.</summary>
    public static readonly Template Arrival = new Template(
        "Arrival",
        root =>
        {
            Ignite(root, [() => Puff(count: 4)]);
            root.Add(new ProjectileSpawnAudio { oneShotType = VellmarkAudioManager.AudioOneShot.EnemySpawn });
        }
    ).Recycled();

    /// <summary>A template of emitters that play at once. It goes when the first has finished, and plays again.</summary>
    public static Template Of(string name, params Func<Particles>[] emitters) =>
        new Template(name, root => Ignite(root, emitters)).Recycled();

    /// <summary>A figure bursting into chips of its own colour, in a puff of dust.</summary>
    public static Template Shatter(string name, Material material, float scale = 1) =>
        Of(name, () => Chips(material, count: (int)(9 * scale), scale), () => Puff(count: (int)(5 * scale), scale));

    public static Particles Chips(Material material, int count, float scale = 1) =>
        new()
        {
            look = Shared(ChipLooks, material, static material => new() { Mesh = Chip.Mesh, Material = material }),
            shape = new() { position = Vector3.Up * scale, scale = new(scale) },
            burst = count,
            lifetime = (0.7f, 1.1f),
            speed = (5, 10),
            size = (0.25f * scale, 0.5f * scale),
            spread = 50,
            acceleration = Vector3.Down * 30,
            spin = 500,
            lands = true,
        };

    public static Particles Puff(int count, float scale = 1) =>
        new()
        {
            look = DustLook,
            shape = new() { position = Vector3.Up * 0.8f * scale, scale = new(1.2f * scale) },
            burst = count,
            lifetime = (0.35f, 0.6f),
            speed = (2 * scale, 5 * scale),
            size = (0.9f * scale, 1.5f * scale),
            drag = 5,
        };

    /// <summary>Tongues of fire on a round patch of ground.</summary>
    /// <param name="rate">None fills the patch evenly, whatever its size.</param>
    /// <param name="lit">It burns from the start, and does not wait to be played.</param>
    public static Particles Flames(float radius, float? rate = null, Color? color = null, bool lit = false) =>
        new()
        {
            look = new()
            {
                Color = color ?? Color.Hex(0xFFD27A),
                EndColor = color?.WithAlpha(0) ?? Color.Hex(0xFF6B3C, 0.6f),
                Glow = 0.3f,
                Softness = 0.1f,
            },
            shape = EmissionShape.Disc(radius),
            playOnEnable = lit,
            rate = rate ?? 8 + 4 * radius * radius,
            lifetime = (0.45f, 0.8f),
            speed = (2, 3.8f),
            size = (0.6f, 1.2f),
            spread = 10,
        };

    public static Particles Sparks(Color color, int count) =>
        new()
        {
            look = Shared(
                SparkLooks,
                color,
                static color =>
                    new()
                    {
                        Color = color,
                        Glow = 0.4f,
                        Stretch = 0.03f,
                    }
            ),
            burst = count,
            lifetime = (0.18f, 0.32f),
            speed = (8, 16),
            size = (0.18f, 0.3f),
            drag = 6,
        };

    /// <summary>Specks of light that rise from a ring on the ground.</summary>
    public static Particles Motes(Color color, int count, float radius = 0.9f) =>
        new()
        {
            look = Shared(
                MoteLooks,
                color,
                static color =>
                    new()
                    {
                        Color = color,
                        Glow = 0.6f,
                        Softness = 0.4f,
                    }
            ),
            shape = EmissionShape.Ring(radius),
            burst = count,
            lifetime = (0.5f, 0.9f),
            speed = (2, 5),
            size = (0.25f, 0.45f),
            spread = 8,
        };

    /// <summary>Has it emit for as long as its object is active.</summary>
    public static Particles Steady(this Particles particles, float rate)
    {
        (particles.playOnEnable, particles.rate) = (true, rate);
        return particles;
    }

    private static ParticleLook Shared<TKey>(
        Dictionary<TKey, ParticleLook> looks,
        TKey key,
        Func<TKey, ParticleLook> make
    )
        where TKey : notnull
    {
        if (!looks.TryGetValue(key, out var look))
            looks[key] = look = make(key);
        return look;
    }

    private static void Ignite(SceneObject root, Func<Particles>[] emitters)
    {
        foreach (var emitter in emitters)
        {
            var particles = emitter();
            (particles.playOnEnable, particles.duration) = (true, 0);
            particles.destroyWhenDone = emitter == emitters[0];
            root.Add(particles);
        }
    }
}
