namespace Vellmark.Game.Presentation;

/// <summary>Spins an object at an even pace, whatever the curve, and leaves it as it found it.</summary>
public sealed class SpinAnimation : PoseAnimation
{
    /// <summary>The whole turn, in degrees.</summary>
    public Vector3 spinRotation;

    private Quaternion initialRotation = Quaternion.Identity;

    protected override void OnStart() => initialRotation = transformToAnimate.LocalRotation;

    protected override void Pose(float progress) =>
        transformToAnimate.LocalRotation =
            progress >= 1f ? initialRotation : Quaternion.Euler(initialRotation.EulerAngles + spinRotation * progress);
}
