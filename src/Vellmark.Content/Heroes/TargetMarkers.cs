/*
 * Makes the rings that weapons lay round their targets. Each public method describes a disc, and
 * Ring hangs it hidden on the weapon and sets it turning; the caller keeps the returned object, to
 * show and place it.
 */
namespace Vellmark.Content.Heroes;

/// <summary>The rings that show whom the hero's weapon is about to strike.</summary>
public static class TargetMarkers
{
    /// <summary>
    /// The radii of 1.25, 1.6 and 2 leave gaps between the three rings, so they can surround one
    /// enemy together.
    /// </summary>
    public static SceneObject Next(SceneObject weapon) =>
        Ring(
            weapon,
            "Next Target",
            new()
            {
                radius = 1.25f,
                thickness = 0.16f,
                color = Color.White.WithAlpha(0.8f),
            },
            turn: 0
        );

    /// <summary>Gold, as it is something to press for.</summary>
    public static SceneObject OfAbility(SceneObject weapon) =>
        Ring(
            weapon,
            "Ability Target",
            new()
            {
                radius = 1.6f,
                thickness = 0.22f,
                dashes = 6,
                color = Theme.Gold,
            },
            turn: -90
        );

    public static SceneObject Locked(SceneObject weapon)
    {
        var marker = Ring(
            weapon,
            "Locked Target",
            new()
            {
                radius = 2,
                thickness = 0.3f,
                dashes = 4,
            },
            turn: 120
        );
        // The pulse is on this child, so the pointer swells while the ring keeps its size. Being
        // under the marker, it is shown and hidden with it.
        var above = marker.AddChild("Above", Vector3.Up * 6.2f);
        above.Add(new ScalePulse { scaleIncrease = 0.25f, pulseSpeed = 2 });
        Overhead.Canvas(above, "Pointer", new(34)).Add(new UIImage { Sprite = Icons.Pointer });
        return marker;
    }

    /// <param name="turn">Degrees a second.</param>
    private static SceneObject Ring(SceneObject weapon, string name, Disc disc, float turn)
    {
        var marker = weapon.AddChild(name).Hidden();
        marker.Add(disc);
        marker.Add(new SimpleRotate { angle = new(0, turn, 0) });
        return marker;
    }
}
