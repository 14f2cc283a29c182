/*
 * Builds one small scene with worn materials, capes, a range ring, a disc, a dashed line, a trail
 * and particles, each on its own stand. The stage then moves the trail's stand along an arc while
 * stepping the sandbox, which also gives the particles time to fly. The picture therefore depends
 * on the forty steps as much as on Build.
 */
namespace Vellmark.Dev.Shots;

/// <summary>One of each effect that the test yard does not show.</summary>
public static class EffectShots
{
    public static readonly Shot Effects = new(
        "kit-effects",
        sandbox =>
        {
            var arrow = Scenes.LoadNow(new("Effects", Build)).Find<Trail>()!;
            for (var frame = 0; frame < 40; frame++)
            {
                // The arrow goes from 4 to 15.7 on the right-hand axis, is highest near frame 25,
                // and ends about 3.2 up, still in flight.
                arrow.Position = YardLand.At(4 + frame * 0.3f, 4).AtHeight(5 * MathF.Sin(frame / 16f));
                sandbox.Step();
            }
        }
    );

    /// <summary>
    /// The blended shape lifts and swings each point by its distance below 2.4: a point at that
    /// height stays, and one at 0 moves by (0, 1.44, -2.16).
    /// </summary>
    private static readonly Model Cape = new(
        "Cape",
        Materials.PlayerCape,
        () =>
            Kit.Box(1.6f, 2.4f, 0.12f)
                .Taper(0.5f)
                .BlendsTo(point => point + new Vector3(0, 0.6f, -0.9f) * (2.4f - point.Y))
    );

    private static void Build(Scene scene)
    {
        Backdrop.AddCamera(scene, Vector3.Zero, size: 11);
        Backdrop.AddSun(scene);
        Backdrop.AddLawn(scene);

        Material[] worn =
        [
            Materials.Ally,
            Materials.AllyRanged,
            Materials.UnitSelected,
            Materials.Enemy,
            Materials.DamageFlash,
            Materials.SpecialFlash,
        ];
        // The soldiers stand 3 apart, each turned 40 degrees further than the last, from 145 to
        // 345, so the materials are seen from several sides.
        foreach (var (i, material) in worn.Index())
            SoldierModels.Swordsman.AddTo(Stand(-17 + 3 * i, 6), material).Root.LocalRotation = Quaternion.Euler(
                0,
                225 + 40 * (i - 2),
                0
            );
        // The same cape at both ends of its blend, hanging at -16 and blown out at -12.
        foreach (var weight in (int[])[0, 100])
            Cape.AddTo(Stand(-16 + weight * 0.04f, -1)).Renderers[0].blendWeight = weight;

        PropModels.RangeRing.AddTo(Stand(-12, -8)).Root.LocalScale = new(10);
        Stand(-3, -8)
            .Add(
                new Disc
                {
                    radius = 2.5f,
                    sweep = 0.3f,
                    color = Color.Hex(0xEE6352, 0.6f),
                }
            );
        Stand(2, -10)
            .Add(
                new Line
                {
                    end = new(6, 0, 0),
                    via = [new(2, 0, 3)],
                    dashLength = 0.5f,
                }
            );
        // The only Trail in the scene, which is how the stage finds it; the stands all share one
        // name.
        Stand(0, 0).Add(new Trail { lifetime = 0.6f, width = 0.5f });
        var rubble = new ParticleLook { Mesh = PropModels.Puff.Mesh, Material = Materials.Rock };
        // The pieces live for at least 3 seconds, so the single burst is still there when the
        // stage ends.
        Stand(13, -7)
            .Add(
                new Particles
                {
                    look = rubble,
                    playOnEnable = true,
                    burst = 30,
                    lifetime = (3, 4),
                    speed = (5, 10),
                    spread = 50,
                    size = (0.4f, 1),
                    acceleration = new(0, -25, 0),
                    lands = true,
                }
            );
        var sparks = new ParticleLook
        {
            Color = Color.Hex(0xFFC857),
            Glow = 0.5f,
            Softness = 0.4f,
            Stretch = 0.08f,
        };
        Stand(0, -1)
            .Add(
                new Particles
                {
                    look = sparks,
                    playOnEnable = true,
                    rate = 60,
                    speed = (3, 6),
                    spread = 60,
                }
            );

        SceneObject Stand(float right, float up) => scene.Add("Stand", YardLand.At(right, up).AtHeight());
    }
}
