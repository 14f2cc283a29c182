namespace Vellmark.Content.Heroes;

/// <summary>Gallops the horse while the hero moves, and lets it breathe while it stands.</summary>
public sealed class HorseGait : Animator
{
    public required SceneObject body;
    public required SceneObject foreLegs;
    public required SceneObject hindLegs;

    /// <summary>From 0, standing, to 1, at the gallop.</summary>
    private float effort;
    private float strides;

    protected override void OnLateUpdate()
    {
        effort = Maths.MoveTowards(effort, GetFlag("Moving") ? 1 : 0, 8 * Time.Delta);
        strides = (strides + Time.Delta * (GetFlag("Sprinting") ? 3.6f : 2.7f)) % 1;
        var (swing, lift) = MathF.SinCos(strides * MathF.Tau);

        foreLegs.LocalRotation = Quaternion.Euler(-48 * swing * effort, 0, 0);
        hindLegs.LocalRotation = Quaternion.Euler(44 * swing * effort, 0, 0);
        body.LocalRotation = Quaternion.Euler(-7 * lift * effort, 0, 0);
        body.LocalPosition = Vector3.Up * float.Lerp(0.03f * MathF.Sin(Time.Now * 2.5f), 0.2f * (1 + swing), effort);
    }
}
