/*
 * Builds the templates for everything that flies, the plain ones here and the special ones of the
 * other weapon classes. Of puts a renderer, a trailing wake and an AimbotProjectile on the root,
 * then lets the caller's finish action add to them. A missile holds only looks, tags and hit
 * effects; damage, speed and arc are set on the Weapon that fires it.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Arms;

/// <summary>What flies from a weapon to its target.</summary>
public static class Missiles
{
    /// <summary>
    /// The shaft and head are modelled upright and then tilted to lie flat. The head is raised by
    /// 1.25 and the group lowered by 1.2, so the head ends only 0.05 from the origin and most of
    /// the shaft trails behind it.
    /// </summary>
    private static readonly Model ArrowModel = new(
        "Arrow",
        Materials.Ally,
        () =>
            Group(
                    Box(0.12f, 1.3f, 0.12f).Paint(Linen),
                    Cone(0.2f, 0.45f, sides: 4).Up(1.25f).Paint(Steel),
                    Plate(0.08f, (0, 0.55f), (-0.24f, -0.1f), (0.24f, -0.1f))
                )
                .Up(-1.2f)
                .Tilt(90)
    );

    private static readonly Model GlobModel = new(
        "Glob",
        Materials.Enemy,
        () => Blob(0.36f, sides: 5).Scale(1, 1, 1.5f)
    );

    public static readonly Template Arrow = Of("Arrow", ArrowModel, Materials.Ally, Color.Hex(0xDDEEFF, 0.6f));
    public static readonly Template EnemyArrow = Of(
        "Enemy Arrow",
        ArrowModel,
        Materials.Enemy,
        Color.Hex(0xFF9C8A, 0.6f),
        blockable: true
    );
    public static readonly Template Spit = Of(
        "Spit",
        GlobModel,
        Materials.Enemy,
        Color.Hex(0xFF9C8A, 0.6f),
        blockable: true
    );

    /// <param name="blockable">Whether wind spirits can pluck it out of the air.</param>
    /// <param name="finish">Adds whatever else this missile has. Spent missiles fly again, so it must be recyclable.</param>
    public static Template Of(
        string name,
        Model model,
        Material material,
        Color trail,
        bool blockable = false,
        Action<AimbotProjectile>? finish = null
    )
    {
        return new Template(
            name,
            root =>
            {
                root.Add(
                    new MeshRenderer
                    {
                        mesh = model.Mesh,
                        material = material,
                        castsShadows = false,
                    }
                );
                // The wake is a child of its own so that it can be unparented when the missile
                // goes, instead of vanishing along with the mesh.
                var wake = root.AddChild("Wake");
                wake.Add(
                    new Trail
                    {
                        lifetime = 0.14f,
                        width = 0.22f,
                        color = trail,
                        endColor = trail.WithAlpha(0),
                    }
                );
                var projectile = root.Add(new AimbotProjectile { objectsToUnparentOnDestroy = [new(wake, 0.2f)] });
                // The tag needs a TaggedObject, which is added only here. A finish action that
                // wants other tags brings its own, as EnemyArms.Hex does.
                if (blockable)
                    root.Add(new TaggedObject { tags = [ETag.BlockableEnemyProjectile] });
                // Runs last, so that it finds the renderer, the wake and the projectile in place.
                finish?.Invoke(projectile);
            }
        ).Recycled();
    }
}
