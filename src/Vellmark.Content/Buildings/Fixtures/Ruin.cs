/*
 * Prepares a hidden ruin ahead of the fall, so that showing it is enough to start the cloud and
 * the smoke, which play on enable. AddTo lays heaps across the footprint, adds the particles and
 * the crash sound, and hands them with the building's mesh to a BuildingDestructionHandler.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Buildings;

/// <summary>What is left of a fallen building: heaps of rubble under a plume of smoke.</summary>
internal static class Ruin
{
    /// <summary>
    /// The model is about this wide, so dividing a wanted size by it gives the scale.
    /// </summary>
    private const float HeapSize = 4;

    private static readonly Model Heap = new(
        "Rubble",
        Materials.Building,
        () =>
            [
                Lathe(7, (2, 0), (1.3f, 0.4f), (0, 0.7f)).Rough(0.12f).Paint(Stone).Darker(0.2f),
                Plate(0.45f, (-1, 0), (-1, 1.7f), (-0.4f, 1.5f), (-0.2f, 0.9f), (0.5f, 0.8f), (0.9f, 0))
                    .Darker()
                    .At(-0.6f, 0, -1.3f),
                Each(
                    6,
                    i =>
                        Box(0.7f, 0.45f, 0.5f)
                            .Tilt(17 * i)
                            .Darker(0.05f * i)
                            .At(0, 0.2f, 0.7f + 0.18f * i)
                            .Turn(137 * i)
                ),
                Beam(new(1.4f, 0, 0.9f), new(-0.2f, 1.5f, 0), 0.26f).Paint(Timber),
                Beam(new(-1.5f, 0.2f, 1), new(0.6f, 0.9f, -0.5f), 0.22f).Paint(Ink),
            ]
    );

    public static SceneObject AddTo(BuildingParts parts)
    {
        var ruin = parts.Built.AddChild("Ruin").Hidden();
        // One heap for about every 4 of width, or for every depth's worth if that is more, and at
        // least one. A building of 13 by 2 gives 3.25, so 3 heaps, each 4.33 wide.
        var heaps = Math.Max(1, Maths.RoundToInt(parts.Size.X / MathF.Max(parts.Size.Y, HeapSize)));
        var width = parts.Size.X / heaps;
        for (var i = 0; i < heaps; i++)
        {
            var heap = Heap.AddTo(ruin).Root;
            // Centres the row: two heaps 4 wide stand at -2 and 2.
            heap.LocalPosition = Vector3.Right * width * (i - (heaps - 1) / 2f);
            // Every other heap faces about, so that neighbours do not look alike.
            heap.LocalRotation = Quaternion.Euler(0, 180 * i, 0);
            // Height follows the mean of width and depth: 4 by 2 gives scales of 1, 0.75 and 0.5.
            heap.LocalScale = new Vector3(width, (width + parts.Size.Y) / 2, parts.Size.Y) / HeapSize;
        }

        var debris = Bursts.Chips(Materials.Building, count: 18, scale: 1.8f);
        (debris.lifetime, debris.speed) = ((1.2f, 2), (3, 8));
        var cloud = Bursts.Puff(count: 16, scale: 2.4f);
        cloud.playOnEnable = true;
        ruin.AddChild("Cloud").Add(cloud);
        var crash = Speakers.InWorld(ruin);
        crash.Clip = SoundLibrary.Set.unitBuildingCollpse.clips[0];
        ruin.Add(
            new BuildingDestructionHandler
            {
                shakeCamera = parts.Tagged.Has(ETag.CastleCenter) || parts.Tagged.Has(ETag.WallOrTower),
                mainMesh = parts.Mesh,
                debrisParticles = ruin.AddChild("Debris").Add(debris),
                smokeParticles = ruin.AddChild("Smoke").Add(Smoke()),
                destructionSource = crash,
            }
        );
        return ruin;
    }

    /// <summary>
    /// At 5 a second, living 1.8 to 2.8 seconds, about 9 to 14 puffs are in the air at once.
    /// </summary>
    private static Particles Smoke() =>
        new()
        {
            look = new()
            {
                Color = Color.Hex(0xA9A6C4, 0.75f),
                EndColor = Color.Hex(0xDDD6E0, 0.1f),
                Softness = 0.2f,
            },
            playOnEnable = true,
            rate = 5,
            lifetime = (1.8f, 2.8f),
            speed = (1, 2),
            size = (1.2f, 2.2f),
            spread = 12,
            acceleration = new(0.5f, 0.3f, -0.3f),
        };
}
