namespace Vellmark.Content.Heroes;

/// <summary>Gallops the horse while the hero moves, and lets it breathe and swish its tail while it stands.</summary>
public sealed class HorseGait : Animator
{
    /// <summary>When in a stride each of the <see cref="legs"/> strikes.</summary>
    private static readonly float[] Footfalls = [0, 0.12f, 0.45f, 0.6f];

    public required SceneObject body;
    public required SceneObject head;
    public required SceneObject tail;

    /// <summary>The two hind legs, then the two forelegs.</summary>
    public required SceneObject[] legs;
    public required Particles dust;

    /// <summary>From 0, standing, to 1, at the gallop.</summary>
    private float effort;
    private float strides;

    protected override void OnLateUpdate()
    {
        var (moving, sprinting) = (GetFlag("Moving"), GetFlag("Sprinting"));
        effort = Maths.MoveTowards(effort, moving ? 1 : 0, 8 * Time.Delta);
        strides = (strides + Time.Delta * (sprinting ? 3.4f : 2.5f)) % 1;
        var (swing, lift) = MathF.SinCos(strides * MathF.Tau);
        var breath = MathF.Sin(Time.Now * 2.2f);

        for (var i = 0; i < legs.Length; i++)
            legs[i].LocalRotation = Quaternion.Euler(
                50 * effort * MathF.Sin((strides - Footfalls[i]) * MathF.Tau),
                0,
                0
            );
        body.LocalRotation = Quaternion.Euler(-7 * lift * effort, 0, 0);
        body.LocalPosition = Vector3.Up * float.Lerp(0.03f * breath, 0.22f * (1 + swing), effort);
        head.LocalRotation = Quaternion.Euler(float.Lerp(3 * breath, 14 + 9 * lift, effort), 0, 0);
        tail.LocalRotation = Quaternion.Euler(
            (48 + 12 * swing) * effort,
            0,
            14 * MathF.Sin(Time.Now * 3.1f) * (1 - effort)
        );
        (dust.emitting, dust.rate) = (moving, sprinting ? 44 : 20);
    }
}
