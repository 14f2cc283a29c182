namespace Vellmark.Engine.Graphics;

/// <summary>
/// Makes a cape or banner stream: the faster it moves, the further its mesh goes into its blend shape, fluttering
/// all the while. Disabled, it hangs at rest.
/// </summary>
public sealed class Cloth : Component
{
    public required MeshRenderer renderer;

    /// <summary>The speed at which it streams out fully.</summary>
    public float fullSpeed = 10;

    /// <summary>How far it streams when standing still, 0 to 1.</summary>
    public float breeze = 0.12f;

    private Vector3 lastPosition;
    private float lift,
        phase;

    protected override void OnEnable() => (lastPosition, lift) = (Position, 0);

    protected override void OnDisable() => renderer.blendWeight = 0;

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
            return;
        var speed = Vector3.Distance(Position, lastPosition) / Time.Delta;
        lastPosition = Position;
        lift = float.Lerp(lift, Math.Clamp(speed / fullSpeed, breeze, 1), 1 - MathF.Exp(-6 * Time.Delta));
        phase += Time.Delta * (3 + 14 * lift);
        renderer.blendWeight = 100 * lift * (0.85f + 0.15f * MathF.Sin(phase)) + 4 * MathF.Sin(phase * 0.7f);
    }
}
