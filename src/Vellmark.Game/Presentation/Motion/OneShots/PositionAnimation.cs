namespace Vellmark.Game.Presentation;

/// <summary>Thrusts an object from its own place towards another, as far as the curve says.</summary>
public sealed class PositionAnimation : PoseAnimation, IRecyclable
{
    /// <summary>It takes its pose afresh as it starts.</summary>
    public void Recycle() => initialPosition = default;

    /// <summary>In the space of the object's parent.</summary>
    public Vector3 targetPosition;

    private Vector3 initialPosition;

    protected override void OnStart() => initialPosition = transformToAnimate.LocalPosition;

    protected override void Pose(float progress) =>
        transformToAnimate.LocalPosition = Vector3.Lerp(initialPosition, targetPosition, CurveAt(progress));
}
