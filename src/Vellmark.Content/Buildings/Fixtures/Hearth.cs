/*
 * Stands a horn and a bonfire in the scene under one object. AddTo places and turns that object,
 * AddHorn gives it the model, the trigger, the cues and the Nighthorn that ties them together, and
 * AddBonfire lights the fire on a child set to one side.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Buildings;

/// <summary>The horn that calls the night, and the bonfire beside it that burns until dawn.</summary>
internal static class Hearth
{
    /// <summary>
    /// The four lengths of the horn are grouped as a part named "Horn", the name AddHorn looks up
    /// to punch it without the stand. One leaning leg is modelled and mirrored across x for the
    /// other.
    /// </summary>
    private static readonly Model Stand = new(
        "Horn Stand",
        Materials.Building,
        () =>
            [
                Cylinder(1.2f, 0.25f).Paint(Stone),
                Beam(new(0.6f, 0, 0), new(0.2f, 1.7f, 0), 0.24f).Paint(Timber).MirrorX(),
                Group(
                        Beam(new(-1.3f, 0.15f, 0), new(-0.5f, -0.15f, 0), 0.16f, 0.34f, sides: 6).Paint(Linen),
                        Beam(new(-0.55f, -0.15f, 0), new(0.4f, 0, 0), 0.34f, 0.55f, sides: 6).Paint(Linen),
                        Beam(new(0.3f, -0.05f, 0), new(0.95f, 0.6f, 0), 0.55f, 0.8f, sides: 6).Paint(Linen),
                        Beam(new(0.9f, 0.55f, 0), new(1.15f, 0.95f, 0), 0.85f, 1.3f, sides: 6).Paint(Gold)
                    )
                    .AsPart("Horn")
                    .Up(1.9f),
            ]
    );

    public static void AddTo(Scene scene, Vector3 place)
    {
        var hearth = scene.Add("Hearth", place);
        // The bonfire is a child, so this turn swings it round the horn as well.
        hearth.Rotation = Quaternion.Euler(0, 45, 0);
        AddHorn(hearth);
        AddBonfire(hearth.AddChild("Bonfire", Vector3.Right * 3.2f));
    }

    private static void AddHorn(SceneObject hearth)
    {
        var model = Stand.AddTo(hearth);
        var above = hearth.AddChild("Cues", Vector3.Up * 5.5f);
        var horn = hearth.AddChild("Night Horn").OnLayer(Layers.Interactor);
        horn.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        // Blast runs once here, while the feedback is put together; a blow then plays that one
        // source.
        horn.Add(
            new Nighthorn
            {
                nightCue = Cues.Night(above),
                harvestCue = Cues.Harvest(above),
                autoCollectGoldTooltip = "Horn/Collect",
                startNightTooltip = "Horn/Night",
                startPreFinalNightTooltip = "Horn/Last But One Night",
                startFinalNightTooltip = "Horn/Last Night",
                onBlowFeedback = hearth.Add(new Feedback().Do(Blast(hearth).Play).Punch(model["Horn"], 0.4f, 0.8f)),
            }
        );
    }

    private static SoundSource Blast(SceneObject hearth)
    {
        var speaker = Speakers.Near(hearth);
        speaker.Clip = SoundLibrary.Set.nightCallComplete;
        return speaker;
    }

    private static void AddBonfire(SceneObject bonfire)
    {
        PropModels.Bonfire.AddTo(bonfire);
        // Made before the glow, because NightLight has to be given these flames.
        var flames = bonfire.AddChild("Flames", Vector3.Up * 0.5f).Add(Bursts.Flames(radius: 0.55f, rate: 36));
        flames.Object.LocalScale = new(1.45f);
        var glow = bonfire.AddChild("Glow", Vector3.Up * 2.5f);
        glow.Add(new Light { range = 20 });
        glow.Add(new NightLight { flames = flames, distanceFlickerRange = 2 });
    }
}
