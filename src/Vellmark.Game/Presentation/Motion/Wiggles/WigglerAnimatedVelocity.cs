namespace Vellmark.Game.Presentation;

/// <summary>Pushes the <see cref="Wiggler"/> on its object to and fro.</summary>
public sealed class WigglerAnimatedVelocity : WigglerVelocity
{
    /// <summary>Radians of the sway per second.</summary>
    public float timeSpeed = 1f;

    protected override float NextStrength()
    {
        time += Time.Delta * timeSpeed;
        return MathF.Sin(time);
    }
}
