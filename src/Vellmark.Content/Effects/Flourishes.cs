namespace Vellmark.Content.Effects;

/// <summary>Arcs, rings and bolts of light, for the moment in which a blow falls. An effect's +z is the way of the blow.</summary>
public static class Flourishes
{
    private const float ParticlesLast = 1.2f;
    private static readonly Curve HoldAndFade = Curve.Straight((0, 1), (0.45f, 1), (1, 0));

    /// <summary>A template whose shapes fade out within so many seconds, and which then clears itself away.</summary>
    public static Template Of(string name, float seconds, Action<SceneObject> draw) =>
        new(
            name,
            root =>
            {
                root.Add(
                    new ShapeGroupFader
                    {
                        target = root.Add<ShapeGroup>(),
                        fadeTime = seconds,
                        fadeCurve = HoldAndFade,
                    }
                );
                root.Add(new DestroyAfter { destroyAfter = MathF.Max(seconds, ParticlesLast) });
                draw(root);
            }
        );

    extension(SceneObject effect)
    {
        /// <summary>The trail of a blade that sweeps clockwise through the way ahead.</summary>
        /// <param name="speed">Degrees a second.</param>
        /// <param name="roll">Degrees by which it leans from the level.</param>
        public void Sweep(
            float radius,
            float width,
            float degrees,
            float speed,
            Color color,
            float roll = 0,
            float heading = 0
        )
        {
            var plane = effect.AddChild("Sweep");
            plane.LocalRotation = Quaternion.Euler(0, 0, roll);
            var arc = plane.AddChild("Arc");
            arc.LocalRotation = Quaternion.Euler(0, heading - 0.7f * degrees - 0.07f * speed, 0);
            arc.Add(new SimpleRotate { angle = new(0, speed, 0) });
            arc.Add(Crescent(radius, width, degrees, color.WithAlpha(0.55f)));
            arc.Add(Crescent(radius, width * 0.4f, degrees, Color.White));
        }

        /// <summary>A ring that races out to a radius.</summary>
        public void Ripple(float radius, Color color, float seconds = 0.25f, float height = 0.15f)
        {
            var ring = effect.AddChild("Ripple", Vector3.Up * height);
            ring.Add(new Disc { radius = radius, color = color.WithAlpha(0.18f) });
            ring.Add(
                new Disc
                {
                    radius = radius,
                    thickness = 0.15f + radius * 0.04f,
                    color = color,
                }
            );
            ring.Add(
                new ScaleAnimation
                {
                    transformToAnimate = ring,
                    playOnStart = true,
                    targetScale = 1,
                    duration = seconds,
                    curve = Curve.EaseOut,
                }
            );
        }

        /// <summary>A crooked line with a white core, from the sky or else from the hero's wand.</summary>
        public void Bolt(Color color, float thickness, float crookedness, bool fromTheSky = false)
        {
            var bolt = effect.AddChild("Bolt");
            Line[] lines =
            [
                new() { color = color.WithAlpha(0.7f), thickness = thickness },
                new() { thickness = thickness * 0.35f },
            ];
            foreach (var line in lines)
                bolt.Add(line).depthLift = 3;
            bolt.Add(
                new Crackle
                {
                    lines = lines,
                    crookedness = crookedness,
                    fromTheSky = fromTheSky,
                }
            );
        }

        /// <summary>One shower of particles, at once.</summary>
        public Particles Shower(Particles particles, float height = 0)
        {
            (particles.playOnEnable, particles.duration) = (true, 0);
            return effect.AddChild("Shower", Vector3.Up * height).Add(particles);
        }

        /// <summary>Where the weapon's splash damage is dealt to enemies.</summary>
        public SplashDamageArea Splash(float radius, float ahead = 0) =>
            effect
                .AddChild("Splash", Vector3.Forward * ahead)
                .Add(new SplashDamageArea { sphereRadius = radius, layerMaskRecieveDamage = Layers.Enemies });
    }

    private static Disc Crescent(float radius, float width, float degrees, Color color) =>
        new()
        {
            radius = radius - width / 2,
            thickness = width,
            sweep = degrees / 360,
            tapers = true,
            color = color,
            depthLift = 2,
        };
}
