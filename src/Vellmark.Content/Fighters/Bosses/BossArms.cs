namespace Vellmark.Content.Fighters;

/// <summary>The bosses' attacks. Each marks the ground before it lands there.</summary>
internal static class BossArms
{
    public static readonly Color Witchfire = Color.Hex(0xC99BFF);

    public static readonly Template Downfall = Bursts.Shatter("Downfall", Materials.Enemy, scale: 4);

    private static readonly Model Comet = new(
        "Comet",
        Materials.Enemy,
        () => [Kit.Blob(1, sides: 6).Paint(Kit.Flame), Kit.Cone(0.8f, 2.4f, sides: 5).Tilt(-90)]
    );

    /// <summary>Something so big, and hit so often, only pales where the rest flash white.</summary>
    public static readonly Material Paled = Materials.Toon(
        "Paled",
        0xFF9C8A,
        0xE06A6A,
        outline: 1.8f,
        lightContribution: 0.3f
    );

    public static MaterialFlasherFX Flinch(PlacedModel figure) =>
        new()
        {
            targetRenderers = figure.Renderers,
            flashMaterial = Paled,
            specialFlashMaterial = Paled,
        };

    /// <summary>For a <see cref="FinalBossSpellThrower"/>: a slow, high shot at a marked place.</summary>
    public static Weapon Meteor(float damage, float radius, float speed) =>
        EnemyArms.Lob([], Marked("Meteor", radius), Blasts.Crater(damage, radius, Blasts.Explosion(radius)), speed);

    /// <summary>A lobbed fire that marks where it will come down, and burns there a while.</summary>
    public static Weapon Firebrand(float damage, float radius, int ticks) =>
        EnemyArms.Lob([], Marked("Firebrand", radius, blockable: true), Blasts.Fire(damage, radius, ticks));

    /// <summary>A comet with a circle on the ground beneath the place it flies to.</summary>
    private static Template Marked(string name, float radius, bool blockable = false) =>
        Missiles.Of(
            name,
            Comet,
            Materials.Enemy,
            Blasts.Ember,
            blockable,
            finish: shot =>
            {
                var marker = shot.Object.AddChild("Target");
                var upright = marker.AddChild("Circle");
                upright.LocalRotation = Quaternion.Euler(90, 0, 0);
                Blasts.Circle(upright, radius, Blasts.Danger);
                shot.Object.Add(new BossProjectileTargetMarker { projectile = shot, targetMarker = marker });
                shot.Object.Add(new ProjectileAudio { target = shot, aSource = Speakers.InWorld(shot.Object) });
            }
        );

    /// <summary>A circle that fills, and is struck when it is full.</summary>
    public static Template Omen(Weapon blow, float radius, float seconds, Action<SceneObject>? dress = null) =>
        new(
            "Omen",
            root =>
            {
                Blasts.Circle(root, radius, Blasts.Danger);
                root.Add(
                    new SpawnAttackAfter
                    {
                        spwanAttackOnDeath = blow,
                        delay = seconds,
                        disc = root.Add(new Disc { radius = radius, color = Blasts.Danger.WithAlpha(0.45f) }),
                        mute = true,
                    }
                );
                dress?.Invoke(root);
            }
        );

    /// <summary>Lets a comet fall on an omen, to arrive with the blow.</summary>
    public static void AddFallingStar(SceneObject omen, float seconds)
    {
        const float Height = 30;
        var star = omen.AddChild("Star", Vector3.Up * Height);
        star.Forward = Vector3.Down + Vector3.Forward * 0.01f;
        Comet.AddTo(star);
        star.Add(new SimpleMove { movementSpeed = Vector3.Down * Height / seconds });
    }

    /// <summary>A blast that is heard as well as seen.</summary>
    public static Template Thundering(Template blast) =>
        new(
            blast.Name,
            root =>
            {
                root.AddChild(blast.Build());
                var crash = Speakers.InWorld(root);
                crash.Clip = SoundLibrary.Set.catapultImpact.clips[0];
                root.Add(new RandomPichShiftOnStart { target = crash, radius = 0.2f });
                root.Add(new LimitedLifetime { liftetime = 2 });
            }
        );
}
