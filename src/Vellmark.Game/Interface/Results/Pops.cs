namespace Vellmark.Game.Interface;

/// <summary>How the things on a results screen spring into view.</summary>
public static class Pops
{
    /// <summary>Scales an object along a curve, on real time, and leaves it at full size.</summary>
    public static IEnumerator<Wait> Scale(SceneObject target, Curve curve, float seconds)
    {
        yield return Wait.OverRealTime(seconds, t => target.LocalScale = new Vector3(curve.Evaluate(t)));
        target.LocalScale = Vector3.One;
    }
}
