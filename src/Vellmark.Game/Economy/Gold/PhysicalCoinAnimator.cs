/*
 * Scales its object along a curve for animationTime seconds, then removes itself and leaves the
 * coin.
 */
namespace Vellmark.Game.Economy;

/// <summary>Grows a new coin from nothing to its full size.</summary>
public sealed class PhysicalCoinAnimator : Component
{
    public float animationTime = 0.5f;
    public Curve animationCurve = Curve.Overshoot;

    private float clock;

    protected override void OnCreate() => Object.LocalScale = Vector3.Zero;

    protected override void OnUpdate()
    {
        clock += Time.Delta;
        var grown = clock >= animationTime;
        // The final scale is a plain 1, so a late last frame does not read the curve past its end.
        Object.LocalScale = new Vector3(grown ? 1f : animationCurve.Evaluate(clock / animationTime));
        if (grown)
            DestroyComponent();
    }
}
