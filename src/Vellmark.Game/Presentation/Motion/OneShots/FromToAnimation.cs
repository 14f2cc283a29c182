namespace Vellmark.Game.Presentation;

/// <summary>Swings an object from its own rotation towards another, as far as the curve says.</summary>
public sealed class FromToAnimation : PoseAnimation, IRecyclable
{
    /// <summary>It takes its pose afresh as it starts.</summary>
    public void Recycle() => initialRotation = targetRotation = Quaternion.Identity;

    public Vector3 eulerTargetRotation;

    private Quaternion initialRotation = Quaternion.Identity;
    private Quaternion targetRotation = Quaternion.Identity;

    protected override void OnStart()
    {
        initialRotation = transformToAnimate.LocalRotation;
        targetRotation = Quaternion.Euler(eulerTargetRotation);
    }

    protected override void Pose(float progress) =>
        transformToAnimate.LocalRotation = Quaternion.Lerp(initialRotation, targetRotation, CurveAt(progress));
}
