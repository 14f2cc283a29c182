/*
 * Each frame takes the unit's avoidance velocity as the wanted facing, unless an attack holds it,
 * then turns the model towards it.
 */
namespace Vellmark.Game.Combat;

/// <summary>Faces the way the unit is walking.</summary>
public sealed class RotateForwardToRVOVelocity : RotateForward, IRecyclable
{
    public void Recycle() => Forget();

    public required PathfindMovement target;
    /// <summary>
    /// Compared with the squared speed: 1.5 means about 1.22.
    /// </summary>
    public float minSqVelocity = 1.5f;

    protected override void OnUpdate()
    {
        if (target != null)
            FaceTravel(target.RVO.Velocity, minSqVelocity);
        Turn();
    }
}
