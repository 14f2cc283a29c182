namespace Vellmark.Game.Presentation;

/// <summary>Makes a figure hop along like a wooden toy, leaning forward and rocking from foot to foot.</summary>
public sealed class BounceWalk : Component, IRecyclable
{
    private const float SlowestWalk = 0.4f;

    /// <summary>How quickly the gait sets in and dies down, in shares of it per second.</summary>
    private const float Briskness = 7;

    /// <summary>A child whose local pose nothing else sets.</summary>
    public required SceneObject figure;
    public float hopsPerSecond = 3.5f;
    public float height = 0.35f;

    /// <summary>In degrees.</summary>
    public float lean = 9;

    /// <summary>In degrees.</summary>
    public float rock = 7;

    public readonly Signal onGroundContact = new();

    private Vector3 restPosition;
    private Quaternion restRotation;
    private Vector3 lastPosition;
    private float hops;
    private float gait;

    public void Made() => onGroundContact.NoteMade();

    public void Recycle()
    {
        (restPosition, restRotation, lastPosition, hops, gait) = (default, default, default, 0, 0);
        onGroundContact.Recycle();
    }

    protected override void OnStart()
    {
        (restPosition, restRotation, lastPosition) = (figure.LocalPosition, figure.LocalRotation, Position);
        // Out of step with its neighbours, and without a draw that would shift the match's dice.
        hops = Maths.Repeat(Position.X * 0.73f + Position.Z * 0.37f, 2);
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
            return;
        var walking = Vector3.Distance(Position, lastPosition) > SlowestWalk * Time.Delta;
        lastPosition = Position;
        if (!walking && gait == 0)
            return;

        gait = Maths.MoveTowards(gait, walking ? 1 : 0, Briskness * Time.Delta);
        var hopsBefore = (int)hops;
        hops = (hops + hopsPerSecond * Time.Delta) % 2;
        if (walking && (int)hops != hopsBefore)
            onGroundContact.Raise();

        var swing = MathF.Sin(hops * MathF.PI) * gait;
        figure.LocalPosition = restPosition + Vector3.UnitY * (height * MathF.Abs(swing));
        figure.LocalRotation = restRotation * Quaternion.Euler(lean * gait, 0, rock * swing);
    }
}
