namespace Vellmark.Game.Presentation;

/// <summary>Turns its object about the world's axes or its own, from a random heading if asked.</summary>
public sealed class SimpleRotator : Component
{
    public enum Axes
    {
        World,
        Own,
    }

    /// <summary>Degrees per second.</summary>
    public Vector3 rotationDelta;
    public Axes relativeTo;
    public bool randomYRotationOnEnable;

    protected override void OnEnable()
    {
        if (randomYRotationOnEnable)
            Object.TurnInWorld(Vector3.Up * (GlobalRandom.Value * 360f));
    }

    protected override void OnUpdate()
    {
        if (relativeTo == Axes.World)
            Object.TurnInWorld(rotationDelta * Time.Delta);
        else
            Object.Turn(rotationDelta * Time.Delta);
    }
}
