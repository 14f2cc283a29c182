/*
 * Defines the shadow codex. The passive fires Hex, whose CurseEffect holds HexEcho as the weapon
 * that strikes everybody under the curse; the ability, a CurseBlastMA, uses HexBlast with the
 * mark, blast and invocation effects. GiveTo wires these to one Armament and adds a floating
 * familiar. Wisp and HexEcho must stay above Hex, because static fields initialise from top to
 * bottom and Hex reads both.
 */
using static Vellmark.Content.Heroes.HeroArms;

namespace Vellmark.Content.Heroes;

/// <summary>Spreads a curse from enemy to enemy; all who bear it share each blow, until it is lifted with a blast.</summary>
public static class HeroShadowCodex
{
    private const float Range = 14;
    private static readonly Color Violet = Color.Hex(0xC49BFF);

    private static readonly Template Wisp = Missiles.Of(
        "Hex",
        HeroWeaponModels.Curse,
        HeroWeaponModels.Shade,
        Violet,
        finish: shot => shot.Object.Add(Bursts.Motes(Violet, count: 0, radius: 0.2f).Steady(rate: 30))
    );

    /// <summary>
    /// Unlike the flourishes, this template is given no lifetime, since a mark has to last as long
    /// as its curse.
    /// </summary>
    private static readonly Template Mark = new(
        "Curse Mark",
        root =>
        {
            root.Add(
                new Disc
                {
                    radius = 1,
                    thickness = 0.2f,
                    dashes = 3,
                    tapers = true,
                    color = Violet,
                }
            );
            // The rotator turns the whole root, so the shard, set 0.9 off the axis, circles the
            // bearer. The random starting angle keeps a cursed crowd from turning in step.
            root.Add(new SimpleRotator { rotationDelta = new(0, 200, 0), randomYRotationOnEnable = true });
            HeroWeaponModels.Curse.AddTo(root.AddChild("Shard", new(0.9f, 3.2f, 0)));
        }
    );

    private static readonly Template Blast = Flourishes.Of(
        "Curse Blast",
        seconds: 0.45f,
        root =>
        {
            // The follow component lets the blast stay with a target that moves during its 0.45
            // seconds.
            root.Add<FollowTransform>();
            root.Ripple(radius: 2.4f, Violet);
            // Two lines make the beam: a wide, translucent violet one, and a thin, slightly taller
            // one as its core.
            root.Add(
                new Line
                {
                    end = Vector3.Up * 7,
                    thickness = 1.2f,
                    color = Violet.WithAlpha(0.55f),
                    depthLift = 2,
                }
            );
            root.Add(
                new Line
                {
                    end = Vector3.Up * 8.5f,
                    thickness = 0.3f,
                    depthLift = 2,
                }
            );
            root.Shower(Bursts.Motes(Violet, count: 14, radius: 1.4f));
        }
    );

    private static readonly Template Invocation = Flourishes.Of(
        "Invocation",
        seconds: 0.6f,
        root =>
        {
            root.Add<FollowTransform>();
            root.Ripple(radius: 5, Violet);
            root.Sweep(radius: 4, width: 1.2f, degrees: 200, speed: 500, Violet);
        }
    );

    /// <summary>Not flashed as the hero's own, or a cursed crowd would be all sparks.</summary>
    public static readonly Weapon HexEcho = Weapons.Spell(Blow(3));

    /// <summary>
    /// The wisp itself deals 8, while the blow shared among the cursed is HexEcho's 3. Both numbers
    /// need weighing together, as the shared part grows with the size of the crowd.
    /// </summary>
    public static readonly Weapon Hex = Weapons
        .Bow(Blow(8), Wisp, speed: 34, arc: 0.15f)
        .Wielded(new CurseEffect { weaponToDamageEverybody = HexEcho });

    public static readonly Weapon HexBlast = Weapons.Spell(Blow(30)).Wielded();

    public static void GiveTo(HeroParts hero)
    {
        var codex = new Armament(hero, WeaponItems.ShadowCodex, HeroWeaponModels.Codex, restingAngles: new(-15, 0, 0));
        // Enemies without the curse come first, so the hex spreads before it strikes the same
        // target again. Once everyone in range is cursed, the fallback entries keep the codex
        // firing.
        codex.Passive(
            new ManualAttack { weapon = Hex },
            cooldown: 0.5f,
            [Prey.Enemies.Not(ETag.VodooCursed).Within(Range), .. Armament.Around(Range)]
        );
        codex.Swings(arm: new(-35, 0, 0), weapon: new(35, 0, 0), seconds: 0.4f);
        AddFamiliar(codex.Root);

        // The blast sound is the first blood wand clip, played from a speaker at the codex. The
        // speaker is made before the ability because the ability takes it as a part.
        var boom = Speakers.Near(codex.Root);
        boom.Clip = HeroSounds.BloodwandActive.clips[0];
        // The ability owns the curse mark as well as the blast, so the look of a cursed enemy is
        // set here and not on Hex. The invocation is anchored to the hero's root.
        codex.Ability(
            new CurseBlastMA
            {
                weapon = HexBlast,
                cursedMarkerPrefab = Mark,
                curseBlastFX = Blast,
                activatePlayerFX = Invocation,
                playerFXOrigin = hero.Root,
                blastAudio = boom,
            },
            cooldown: 10
        );
        codex.Finish(PlayerWeaponAudio.WeaponType.ShadowCodex);
    }

    /// <summary>A scrap of shadow that bobs after whoever carries the book.</summary>
    private static void AddFamiliar(SceneObject codex)
    {
        var familiar = codex.AddChild("Familiar", new(-1.4f, 4.4f, 1.4f));
        // The shard keeps its rotation relative to the codex, so it turns with the book even while
        // its position drifts.
        HeroWeaponModels
            .Curse.AddTo(familiar)
            .Root.Add(new KeepRelativeRotationTo { transformToKeepRelativeRotationTo = codex });
        familiar.Add(new Trail { color = Violet.WithAlpha(0.6f), width = 0.4f });
        // The wiggler springs the familiar about its place, and the two velocity components below
        // push it: one steadily upwards, one varying over time. All three must sit on the same
        // object.
        familiar.Add(
            new Wiggler
            {
                acceleration = 22,
                speedDamping = 0.02f,
                positionDampingMultiplyer = 0.6f,
            }
        );

        familiar.Add(new WigglerVelocity { direction = Vector3.Up * 8 });
        familiar.Add(new WigglerAnimatedVelocity { direction = new(10, 16, 0), timeSpeed = 2.5f });
    }
}
