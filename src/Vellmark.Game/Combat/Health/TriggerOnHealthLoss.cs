namespace Vellmark.Game.Combat;

/// <summary>Raises an event for each segment of health that is lost for the first time.</summary>
public sealed class TriggerOnHealthLoss : Component
{
    public required Hp healthToMonitor;
    public int healthSegments;

    public readonly Signal onHealthSegmentLost = new();

    private float healthSegmentSize;
    private int previousSegments;

    /// <summary>Overkill takes no segments that were never there.</summary>
    private int Segments => Math.Max(0, Maths.CeilToInt(healthToMonitor.HpValue / healthSegmentSize));

    protected override void OnStart()
    {
        healthSegmentSize = healthToMonitor.maxHp / healthSegments;
        previousSegments = Segments;
    }

    protected override void OnUpdate()
    {
        for (var current = Segments; previousSegments > current; previousSegments--)
            onHealthSegmentLost.Raise();
    }
}
