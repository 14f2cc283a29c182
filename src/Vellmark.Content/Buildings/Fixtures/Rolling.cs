namespace Vellmark.Content.Buildings;

/// <summary>Turns a log about its x axis by the way it has come, and has it raise dust once it moves.</summary>
public sealed class Rolling : Component
{
    public required Particles dust;
    public float radius = 1;

    private Vector3 start;
    private bool underWay;

    protected override void OnStart() => start = Position;

    protected override void OnUpdate()
    {
        var way = Vector2.Distance(start.XZ, Position.XZ);
        Object.LocalRotation = Quaternion.Euler(float.RadiansToDegrees(way / radius), 0, 0);
        if (underWay || way < radius)
            return;
        underWay = true;
        dust.Play();
    }
}
