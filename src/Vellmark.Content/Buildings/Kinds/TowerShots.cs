/*
 * Builds the projectile templates that weapons fire. Each field gives Of a name, a shape function,
 * a trail colour and a launch sound, and Of adds the ally material they share.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Content.Buildings;

/// <summary>What flies from the towers and the castle.</summary>
public static class TowerShots
{
    public static readonly Template Arrow = Of(
        "Tower Arrow",
        () => Dart(0.14f, 1.5f),
        0xDDEEFF,
        AudioOneShot.BuildingStandardProjectile
    );
    public static readonly Template Bolt = Of(
        "Ballista Bolt",
        () => Dart(0.26f, 2.4f),
        0xFFF8E8,
        AudioOneShot.BallistaProjectile
    );
    public static readonly Template Pellet = Of(
        "Sling Stone",
        () => Blob(0.3f, sides: 5).Paint(Steel),
        0xDDEEFF,
        AudioOneShot.BuildingStandardProjectile
    );
    public static readonly Template Balm = Of(
        "Balm",
        () => Ball(0.35f, sides: 6).Paint(Linen),
        0x7FE0A0,
        AudioOneShot.None
    );

    private static Template Of(string name, Func<Form> form, int trail, AudioOneShot sound) =>
        Missiles.Of(
            name,
            new(name, Materials.Ally, form),
            Materials.Ally,
            Color.Hex(trail, 0.7f),
            finish: shot => shot.Object.Add(new ProjectileSpawnAudio { oneShotType = sound })
        );

    /// <summary>
    /// Raises the head by the length and then lowers the whole group by as much, so the head has no
    /// net offset when the tilt turns the dart. An Arrow's head goes up 1.5 and back down 1.5, and
    /// is 1.5 / 3 = 0.5 long.
    /// </summary>
    private static Form Dart(float thickness, float length) =>
        Group(
                Box(thickness, length, thickness).Paint(Linen),
                Cone(thickness * 1.7f, length / 3, sides: 4).Paint(Steel).Up(length),
                Cone(thickness * 2, length / 2, sides: 3)
            )
            .Up(-length)
            .Tilt(90);
}
