namespace Vellmark.Game.Presentation;

/// <summary>Leaves its parent and trails after it on a spring, like a tail or a tassel.</summary>
// Early, because what pushes it reads at its own start what this follows.
[RunOrder(Order.Early)]
public sealed class Wiggler : Component
{
    /// <summary>What it follows, when that is not its parent.</summary>
    public SceneObject? parentOverride;
    public float acceleration = 50f;

    /// <summary>The share of its speed that is left after a second.</summary>
    public float speedDamping = 0.5f;
    public float positionDampingMultiplyer = 1f;

    private Vector3 parentOffset;

    public Vector3 velocity { get; set; }

    protected override void OnStart()
    {
        if (parentOverride == null)
            parentOverride = Object.Parent!;
        parentOffset = Quaternion.Inverse(parentOverride.Rotation) * (Position - parentOverride.Position);
        Object.SetParent(null);
    }

    protected override void OnUpdate()
    {
        if (parentOverride == null)
        {
            Object.Destroy();
            return;
        }
        var goal = parentOverride.Position + parentOverride.Rotation * parentOffset;
        var kept = Maths.Clamp01(MathF.Pow(speedDamping, Time.Delta * positionDampingMultiplyer));
        var lag = (Position - goal) * kept;
        velocity = (velocity - lag * (Time.Delta * acceleration)) * MathF.Pow(speedDamping, Time.Delta);
        Position = goal + lag + velocity * Time.Delta;
    }
}
