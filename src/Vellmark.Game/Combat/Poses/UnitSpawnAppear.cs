/*
 * Hides target at zero scale on creation, waits out initialDelay, then scales it evenly on all
 * axes along scaleCurve and switches itself off once animationTime has passed. With a delay of 1
 * and an animation of 0.5 it ends after about 1.5 seconds.
 */
namespace Vellmark.Game.Combat;

/// <summary>Grows a new unit out of nothing.</summary>
public sealed class UnitSpawnAppear : Component, IRecyclable
{
    public required SceneObject target;
    public Curve scaleCurve = Curve.Overshoot;
    public float animationTime;
    public float initialDelay;

    private float timer;
    private float delay;

    public void Recycle() => (timer, delay) = (0, 0);

    protected override void OnCreate() => target.LocalScale = Vector3.Zero;

    protected override void OnUpdate()
    {
        delay += Time.Delta;
        if (delay < initialDelay)
            return;
        timer += Time.Delta;
        target.LocalScale = new Vector3(scaleCurve.Evaluate(Maths.InverseLerp(0, animationTime, timer)));
        if (timer <= animationTime)
            return;
        Object.LocalScale = Vector3.One;
        Enabled = false;
    }
}
