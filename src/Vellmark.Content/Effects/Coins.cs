/*
 * Models the coin once and builds two templates from it through one recipe. A single flag
 * separates them: the dropped coin is grounded when it spawns and enters the tag manager, the paid
 * coin does neither. The rest is common to both, so a change to the recipe alters each.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Effects;

/// <summary>Gold in the world.</summary>
public static class Coins
{
    /// <summary>
    /// Each part is lowered by half its height, so both centre on the origin before the tilt; the
    /// paler box, 0.28 deep against 0.2, stands 0.04 proud of either face.
    /// </summary>
    public static readonly Model Model = new(
        "Coin",
        Materials.Coin,
        () =>
            Group(
                    Cylinder(0.55f, 0.2f, sides: 10, bevel: 0.05f).Up(-0.1f),
                    Box(0.38f, 0.28f, 0.38f).Up(-0.14f).Lighter(0.25f)
                )
                .Tilt(90)
    );

    /// <summary>Falls to the ground and waits for the hero, or for dawn.</summary>
    public static readonly Template Dropped = Of("Dropped Coin", lies: true);

    /// <summary>Hops out of a building, to be sent straight to the hero.</summary>
    public static readonly Template Paid = Of("Paid Coin", lies: false);

    private static Template Of(string name, bool lies) =>
        new(
            name,
            root =>
            {
                root.OnLayer(Layers.Coin).Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
                root.Add(
                    new Coin
                    {
                        mesh = Model.AddTo(root).Root,
                        maxSpeed = 55,
                        accelerationTime = 0.7f,
                        spawnAnimationDuration = 0.45f,
                        spawnAnimationScale = 2.5f,
                        groundOnSpawn = lies,
                        groundLayer = LayerMask.Of(Layers.Ground),
                        groundingOffset = Vector3.Up * 0.7f,
                        registerInTagManager = lies,
                        onPickUpParticles = Bursts.CoinGlint,
                    }
                );
            }
        );
}
