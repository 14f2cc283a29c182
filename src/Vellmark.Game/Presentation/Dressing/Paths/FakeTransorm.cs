/*
 * Copies an object's local position, scale and rotation, and compares them later within small
 * tolerances, so that rounding does not count as a move.
 */
namespace Vellmark.Game.Presentation;

/// <summary>A note of an object's local pose, to tell later whether it has been moved.</summary>
public sealed class FakeTransorm
{
    public Vector3 localPosition;
    public Vector3 localScale;
    public Quaternion localRotation;

    public FakeTransorm(SceneObject transform) => SetToTransormValues(transform);

    public void SetToTransormValues(SceneObject transform) =>
        (localPosition, localScale, localRotation) = (
            transform.LocalPosition,
            transform.LocalScale,
            transform.LocalRotation
        );

    /// <summary>
    /// The squared limit 1e-10 allows a distance of 0.00001. For unit quaternions the dot product
    /// is the cosine of half the angle between them, so 0.999999 allows about 0.16 degrees.
    /// </summary>
    public bool IsEqualTo(SceneObject transform) =>
        Vector3.DistanceSquared(localPosition, transform.LocalPosition) < 1e-10f
        && Vector3.DistanceSquared(localScale, transform.LocalScale) < 1e-10f
        && Quaternion.Dot(localRotation, transform.LocalRotation) > 0.999999f;
}
