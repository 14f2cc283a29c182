namespace Vellmark.Game.Economy;

/// <summary>Turns a mill's sails about their own up axis by day, and lets them run down at night.</summary>
public sealed class MillRotor : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 90f;
    public float acceleration = 10f;

    private float currentSpeed;
    private DayNightCycle daynight = null!;

    protected override void OnStart() => daynight = DayNightCycle.instance;

    protected override void OnUpdate()
    {
        var night = daynight.CurrentTimestate == DayNightCycle.Timestate.Night;
        currentSpeed = Maths.MoveTowards(currentSpeed, night ? 0f : rotationSpeed, acceleration * Time.Delta);
        Object.Turn(Vector3.Up * (currentSpeed * Time.Delta));
    }
}
