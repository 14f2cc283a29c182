/*
 * Restarts the pop of the target on each trigger, stopping a running one so that two never fight
 * over its scale.
 */
namespace Vellmark.Game.Interface;

/// <summary>Pops the reward card into view.</summary>
public sealed class LevelUpScreenAnimation : Component
{
    public float animationTime = 0.5f;
    public Curve scaleCurve = Curve.Overshoot;
    public required SceneObject target;

    public void Trigger()
    {
        StopAllRoutines();
        StartRoutine(Pops.Scale(target, scaleCurve, animationTime));
    }
}
