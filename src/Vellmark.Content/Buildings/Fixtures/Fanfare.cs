/*
 * Gives a building the feedbacks that its BuildingFXProcessor plays, all made by Spring: a sound,
 * a burst from one shared dust emitter, and a stretch of the mesh over 0.55 seconds.
 */
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Content.Buildings;

/// <summary>How a building springs up out of a ring of dust when it is built, upgraded or repaired.</summary>
internal static class Fanfare
{
    public static void AddTo(BuildingParts parts)
    {
        var (root, look) = (parts.Root, parts.Mesh.Object);
        var dust = Bursts.Puff(count: 10 + (int)(parts.Size.X + parts.Size.Y), scale: 1.3f);
        dust.shape = EmissionShape.Box((parts.Size + Vector2.One).AtHeight(0.5f));
        root.AddChild("Dust", Vector3.Up * 0.5f).Add(dust);

        root.Add(
            new BuildingFXProcessor
            {
                targetBuilding = parts.Slot,
                targetHp = parts.Hp,
                onBuildFX = Spring(from: 0, AudioOneShot.BuildingBuild),
                onUpgradeFX = Spring(from: 0.55f, AudioOneShot.BuildingUpgrade),
                onParentBuildFX = Spring(from: 0),
                onParentUpgradeFX = Spring(from: 0.55f),
                onReviveFX = Spring(from: 0.1f),
            }
        );

        // Scales the mesh's object and not the root, so what else hangs on the root keeps its
        // size. A start of 0 grows from nothing, 0.55 from just over half height.
        Feedback Spring(float from, AudioOneShot sound = AudioOneShot.None) =>
            root.Add(
                new Feedback()
                    .With(new OneShotAudioTrigger { oneshot = sound })
                    .Do(dust.Play)
                    .Over(
                        0.55f,
                        share => look.LocalScale = Stretch(float.Lerp(from, 1, Curve.Overshoot.Evaluate(share)))
                    )
            );
    }

    /// <summary>Squat while it is low, and slim as it overshoots.</summary>
    private static Vector3 Stretch(float height)
    {
        // Height 0 gives width 1.2, and an overshoot to 1.2 gives 0.96. The floor of 0.02 keeps
        // the vertical scale above zero.
        var width = 1 + (1 - height) * 0.2f;
        return new(width, MathF.Max(height, 0.02f), width);
    }
}
