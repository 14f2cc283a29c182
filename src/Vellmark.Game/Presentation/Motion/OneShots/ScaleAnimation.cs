namespace Vellmark.Game.Presentation;

/// <summary>Swells an object from its own scale towards another, as far as the curve says.</summary>
public sealed class ScaleAnimation : PoseAnimation, IRecyclable
{
    public float targetScale;

    /// <summary>Grows from nothing as soon as it starts.</summary>
    public bool playOnStart;

    private float initialScale = 1f;

    /// <summary>Its object's scale is put back with the rest of the tree, and its play begins afresh.</summary>
    public void Recycle() => initialScale = 1f;

    protected override void OnStart()
    {
        initialScale = playOnStart ? 0f : transformToAnimate.LocalScale.X;
        if (playOnStart)
            Trigger();
    }

    protected override void Pose(float progress) =>
        transformToAnimate.LocalScale = new Vector3(Maths.Lerp(initialScale, targetScale, CurveAt(progress)));
}
