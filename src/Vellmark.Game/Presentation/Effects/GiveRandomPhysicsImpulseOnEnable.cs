/*
 * Replaces the body's velocity and spin in OnStart, with a separate random draw for each.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Flings and spins a piece of debris.</summary>
public sealed class GiveRandomPhysicsImpulseOnEnable : Component
{
    public float velRange = 10f;

    /// <summary>Radians per second.</summary>
    public float angVelRange = 90f;

    protected override void OnStart()
    {
        var body = Get<Body>();
        body.Velocity = Impulse(velRange);
        body.AngularVelocity = Impulse(angVelRange);
    }

    /// <summary>
    /// Normalizing removes the random vector's own length, so range alone limits the speed. A
    /// negative draw turns the direction round.
    /// </summary>
    private static Vector3 Impulse(float range) =>
        new Vector3(GlobalRandom.Value, GlobalRandom.Value, GlobalRandom.Value).Normalized
        * GlobalRandom.Range(-range, range);
}
