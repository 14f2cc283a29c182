/*
 * Builds the templates and particles for blasts, burning ground and the marks that announce a
 * blow. Quake, Explosion, Of and OfThePlayer all end in Against, which joins a splash area to a
 * growing, fading ring and to whatever emitters the caller passes; they differ in whom they hurt
 * and how they look. Fire and Crater instead rely on Scorch, which deals its damage in ticks to
 * the player's side. Circle, Fireball and Dust are the visual pieces, scaled by radius, and other
 * content uses them directly too.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Effects;

/// <summary>Where the enemy's heavy blows land, and the marks that foretell them.</summary>
public static class Blasts
{
    /// <summary>
    /// Marks the enemy's quakes and landing marks, and is also the colour that every Fireball fades
    /// towards, whatever colour it starts in.
    /// </summary>
    public static readonly Color Danger = Color.Hex(0xFF6B5B);
    public static readonly Color Ember = Color.Hex(0xFFB347);

    /// <summary>
    /// Pairs of time and opacity. Over the fade time of 0.55 used below, the ring still has 0.9 of
    /// its opacity at 0.22 seconds, just after it has reached full size at 0.2, and loses the rest
    /// from there.
    /// </summary>
    private static readonly Curve FadeOut = Curve.Straight((0, 1), (0.4f, 0.9f), (1, 0));
    private static readonly Model Plank = new("Plank", Materials.Enemy, () => Box(0.5f, 0.25f, 1.6f).Paint(Wood));

    public static readonly Template Blow = Bursts.Of("Enemy Blow", () => Bursts.Sparks(Color.Hex(0xFFB0A0), count: 4));

    /// <summary>
    /// Only dust, with no splash area, so it hurts nobody by itself.
    /// </summary>
    public static readonly Template Touchdown = Bursts.Of("Touchdown", () => Dust(radius: 8));

    /// <summary>An engine falls apart in planks.</summary>
    public static readonly Template Wreck = new(
        "Wreck",
        root =>
        {
            // The death burst is built into the wreck as a child, so it shares the wreck's
            // lifetime.
            root.AddChild(Bursts.BigEnemyDeath.Build());
            // Must outlast the planks, which take 2.2 seconds to shrink away; a shorter life would
            // cut them off in sight.
            root.Add(new LimitedLifetime { liftetime = 2.5f });
            for (var i = 0; i < 5; i++)
            {
                // Stacks the five pieces at heights from 1.5 to 3.1, in steps of 0.4, so that they
                // do not all start in one spot.
                var plank = Plank.AddTo(root.AddChild("Piece", Vector3.Up * (1.5f + i * 0.4f))).Root;
                // Planks collide with the ground alone, so they fall and come to rest without
                // pushing units or buildings about.
                plank.Add(new Body { collidesWith = LayerMask.Of(Layers.Ground) });
                plank.Add(new GiveRandomPhysicsImpulseOnEnable { velRange = 9, angVelRange = 12 });
                // Keeps full size for the first 0.8 of the time, about 1.76 seconds, and then
                // shrinks to nothing.
                plank.Add(
                    new AnimateSizeAndDestroy
                    {
                        animationCurve = Curve.Straight((0, 1), (0.8f, 1), (1, 0)),
                        duration = 2.2f,
                    }
                );
            }
        }
    );

    /// <summary>A shock wave of dust that hurts the player's side within it.</summary>
    public static Template Quake(float radius) => Of("Quake", radius, Danger, () => Dust(radius));

    /// <summary>
    /// Passes one radius to the splash area and both emitters, so the look grows with the reach.
    /// </summary>
    public static Template Explosion(float radius) =>
        Of("Explosion", radius, Ember, () => Fireball(radius, Ember), () => Dust(radius));

    /// <summary>A ring that races out to the radius and fades, with the splash area that a weapon deals its damage in.</summary>
    public static Template Of(string name, float radius, Color color, params Func<Particles>[] emitters) =>
        Against(Layers.PlayerSide, name, radius, color, emitters);

    /// <summary>The same, turned on the enemy.</summary>
    public static Template OfThePlayer(string name, float radius, Color color, params Func<Particles>[] emitters) =>
        Against(Layers.Enemies, name, radius, color, emitters);

    /// <summary>
    /// The layer mask is the only thing that sets the enemy's blasts apart from the player's. The
    /// radius is both the reach of the damage and the final size of the ring.
    /// </summary>
    private static Template Against(
        LayerMask victims,
        string name,
        float radius,
        Color color,
        Func<Particles>[] emitters
    ) =>
        new Template(
            name,
            root =>
            {
                root.Add(new SplashDamageArea { sphereRadius = radius, layerMaskRecieveDamage = victims });
                // Leaves time for the ring, gone after 0.55 seconds, and for particles such as
                // those of Dust, which live 0.7 at most. An emitter with longer-lived particles
                // would be cut short.
                root.Add(new DestroyAfter { destroyAfter = 1.2f });
                var wave = root.AddChild("Wave");
                // The ring is drawn at its full radius and the wave that owns it grows from 0 to
                // 1, so it ends exactly at the edge of the splash area.
                wave.LocalScale = Vector3.Zero;
                Circle(wave, radius, color);
                wave.Add(
                    new ScaleAnimation
                    {
                        transformToAnimate = wave,
                        curve = Curve.EaseOut,
                        targetScale = 1,
                        duration = 0.2f,
                        playOnStart = true,
                    }
                );
                wave.Add(
                    new ShapeGroupFader
                    {
                        target = wave.Add<ShapeGroup>(),
                        fadeCurve = FadeOut,
                        fadeTime = 0.55f,
                    }
                );
                // Emitters come as functions, not as finished particles, so each object built from
                // the template gets its own.
                foreach (var emitter in emitters)
                    root.Add(emitter()).playOnEnable = true;
            }
        ).Recycled();

    /// <summary>A rim with a faint filling: the ground that is about to be hit, or just was.</summary>
    public static void Circle(SceneObject owner, float radius, Color color)
    {
        // The filling and the rim are two discs of the same radius; only the rim has a thickness,
        // which makes it a ring.
        owner.Add(new Disc { radius = radius, color = color.Faded(0.18f) });
        owner.Add(
            new Disc
            {
                radius = radius,
                thickness = 0.25f,
                color = color,
            }
        );
    }

    /// <summary>Shows where a leap will end; its inner ring closes as the seconds run out.</summary>
    public static Template LandingMark(float radius, float seconds) =>
        new(
            "Landing Mark",
            root =>
                root.Add(
                    new CorruptKingJumpMarker
                    {
                        outerDisc = root.AddChild("Outer")
                            .Add(new Disc { radius = radius, color = Danger.WithAlpha(0.2f) }),
                        innerDisc = root.AddChild("Inner")
                            .Add(
                                new Disc
                                {
                                    radius = radius,
                                    thickness = 0.3f,
                                    color = Danger,
                                }
                            ),
                        fadeColor = Danger.WithAlpha(0.55f),
                        overallTime = seconds,
                        scaleUpTime = 0.2f,
                        scaleUpCurve = Curve.Overshoot,
                    }
                )
        );

    /// <summary>Ground that hurts the player's side on it. The damage is the whole, spread over ticks of half a second.</summary>
    public static FireArcherBurn Scorch(SceneObject owner, float damage, float radius, int ticks) =>
        owner.Add(
            new FireArcherBurn
            {
                damageModifyers = Damage.ToPlayerSide(damage).Times(0.3f, ETag.FireAndExplosionResistant),
                mustHaveTags = [.. Prey.PlayerSide.With],
                mayNotHaveTags = [ETag.Flying],
                range = radius,
                hotOilGroundBurnTicks = ticks,
                hotOilGroundBurnTickDuration = 0.5f,
                timeTillSelfDestroy = ticks * 0.5f + 1,
            }
        );

    /// <summary>
    /// Burns for half a second a tick and is removed one second later: 6 ticks burn for 3 seconds
    /// and the object goes after 4. The damage is the total, so more ticks spread it thinner.
    /// </summary>
    public static Template Fire(float damage, float radius, int ticks) =>
        new Template(
            "Enemy Fire",
            root =>
            {
                var flames = root.Add(Bursts.Flames(radius, lit: true));
                // The flames start switched off and are handed to the burn as its hotOilGround,
                // which leaves it to the burn to light them.
                flames.emitting = false;
                Scorch(root, damage, radius, ticks).hotOilGround = flames;
            }
        ).Recycled();

    /// <summary>For a missile to leave behind: a blast that strikes once, all round where it fell.</summary>
    public static Template Crater(float damage, float radius, Template look) =>
        new Template(
            "Crater",
            root =>
            {
                // A single tick carries the whole damage, which turns the burn into one blow. The
                // object lasts 1 * 0.5 + 1 = 1.5 seconds, so the look must be over by then.
                Scorch(root, damage, radius, ticks: 1);
                root.AddChild(look.Build());
            }
        ).Recycled();

    /// <summary>
    /// Size, speed and starting ball all scale with the radius, while the count stays at 16. A
    /// radius of 4 starts within a ball of 1 and throws particles at 4 to 14, which the drag then
    /// slows.
    /// </summary>
    public static Particles Fireball(float radius, Color color) =>
        new()
        {
            look = new()
            {
                Color = color,
                EndColor = Danger.WithAlpha(0),
                Glow = 0.5f,
                Softness = 0.2f,
            },
            shape = EmissionShape.Ball(radius / 4),
            burst = 16,
            lifetime = (0.3f, 0.6f),
            speed = (radius, radius * 3.5f),
            size = (radius * 0.3f, radius * 0.55f),
            spread = 85,
            drag = 5,
        };

    /// <summary>
    /// Starts on a ring at half the radius and is driven outwards. The count grows with the radius
    /// and is cut to a whole number: 7 gives 28 puffs, 3.5 gives 14, and below 0.25 there are none.
    /// The end colour is the same hue at zero opacity, so the dust thins out without changing tint.
    /// </summary>
    public static Particles Dust(float radius) =>
        new()
        {
            look = new()
            {
                Color = Color.Hex(0xE3D1A0, 0.8f),
                EndColor = Color.Hex(0xE3D1A0, 0),
                Softness = 0.15f,
            },
            shape = EmissionShape.Ring(radius / 2),
            burst = (int)(radius * 4),
            lifetime = (0.4f, 0.7f),
            speed = (1, 4),
            outwardSpeed = radius * 2,
            size = (0.9f, 1.6f),
            spread = 30,
            drag = 4,
        };
}
