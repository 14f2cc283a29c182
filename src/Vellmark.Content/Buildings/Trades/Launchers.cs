/*
 * Declares a building with two steps and the two log projectiles that it looses. Each step's
 * branch calls Load, which hangs a cradle under the building's Alive object: a lever with a
 * trigger box, and an interactor that holds the log template and the spot where it rests. The
 * second step loads the heavier log and also disables the cradle of the first, which it finds by
 * the name of its template.
 */
namespace Vellmark.Content.Buildings;

/// <summary>A ramp with a spiked log, which the hero lets loose once a night.</summary>
public static class Launchers
{
    public static readonly Template Log = LogOf("Spiked Log", damage: 45, girth: 1);
    public static readonly Template Trunk = LogOf("Spiked Trunk", damage: 120, girth: 1.3f);

    public static readonly Building Launcher = Building
        .Named("Launcher")
        .Health(110)
        .Covers(6, 4.6f)
        .Lit(7)
        .Step(cost: 3, Branch.To(LauncherModels.Launcher(1)).Activates(ramp => Load(ramp, Log)))
        .Step(
            cost: 6,
            Branch
                .To(LauncherModels.Launcher(2))
                .Health(90)
                .Activates(ramp => Load(ramp, Trunk))
                .Disables(ramp => ramp.Alive.FindChild(Log.Name)!)
        );

    private static Template LogOf(string name, float damage, float girth) =>
        new(
            name,
            root =>
            {
                // Girth 1.3 gives 0.9 * 1.3 = 1.17. The same figure lifts the centre of the log
                // and goes to Rolling, so both must follow the scale on y and z; the length along
                // x stays 1.
                var radius = 0.9f * girth;
                var log = LauncherModels.Log.AddTo(root).Root;
                (log.LocalPosition, log.LocalScale) = (Vector3.Up * radius, new(1, girth, girth));
                var dust = root.AddChild("Dust").Add(Bursts.Puff(count: 0, scale: 1.4f));
                (dust.shape, dust.rate) = (EmissionShape.Box(new(5, 0.3f, 0.5f)), 40);
                log.Add(new Rolling { radius = radius, dust = dust });
                root.Add(
                    new LaunchableProjectile
                    {
                        speed = 16,
                        dmgModifiers = Damage.ToEnemies(damage),
                        hitLayer = Layers.Enemies,
                        damageBoxExtents = new(6, 5, 2.5f),
                        groundedTranslation = true,
                        groundLayer = LayerMask.Of(Layers.Ground),
                    }
                );
            }
        );

    private static SceneObject Load(BuildingParts ramp, Template log)
    {
        // Must bear the template's name, because the second step looks for Log.Name under Alive to
        // disable the first cradle.
        var cradle = ramp.Alive.AddChild(log.Name);
        var lever = cradle.AddChild("Lever").OnLayer(Layers.Interactor);
        lever.Add(
            new BoxCollider
            {
                Size = ramp.Size.AtHeight(2),
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );
        lever.Add(
            new LaunchableDefenseMechanismInteractor
            {
                projectilePrefab = log,
                projectileSpawn = cradle.AddChild("Rest", new(0, 1.4f, -0.6f)),
                focusIndicator = Cues.Launch(lever, ramp.Size),
            }
        );
        return cradle;
    }
}
