/*
 * Records at start the object's local rotation and the inverse of its direction to the other
 * object, then each frame applies the turn between that direction and the present one to the
 * starting rotation. If nothing has moved, the two directions cancel out and the starting rotation
 * remains.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Turns its object by as much as the direction to another object has turned.</summary>
public sealed class KeepRelativeRotationTo : Component
{
    public required SceneObject transformToKeepRelativeRotationTo;
    public Vector3 upVector = Vector3.Up;

    private Vector3 upVectorAdjusted;
    private Quaternion initialOffset;
    private Quaternion localRotationStart;

    /// <summary>In the parent's space.</summary>
    private Quaternion TowardsOther
    {
        get
        {
            var other = transformToKeepRelativeRotationTo.Position;
            // Brought into the parent's space because LocalPosition, subtracted below, is in it
            // too.
            var otherPosition = Object.Parent == null ? other : Object.Parent.ToLocal(other);
            var selfPosition = Object.LocalPosition;
            return Quaternion.Looking(otherPosition - selfPosition, upVectorAdjusted);
        }
    }

    protected override void OnStart()
    {
        upVectorAdjusted =
            Object.Parent == null
                ? upVector
                : Vector3.TransformNormal(upVector, Object.Matrix * Object.Parent.Matrix).Normalized;
        localRotationStart = Object.LocalRotation;
        // Must follow upVectorAdjusted, which TowardsOther reads.
        initialOffset = Quaternion.Inverse(TowardsOther);
    }

    protected override void OnUpdate()
    {
        if (transformToKeepRelativeRotationTo != null)
            Object.LocalRotation = TowardsOther * initialOffset * localRotationStart;
    }
}
