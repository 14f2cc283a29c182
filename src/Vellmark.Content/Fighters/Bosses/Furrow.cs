namespace Vellmark.Content.Fighters;

/// <summary>Throws up the earth above its object for as long as that is below ground.</summary>
public sealed class Furrow : Component
{
    public required Particles dust;
    public required Land land;

    protected override void OnStart() => dust.Play();

    protected override void OnUpdate()
    {
        dust.Position = land.OnGround(Position.XZ);
        dust.emitting = Position.Y < dust.Position.Y - 0.5f;
    }

    protected override void OnDisable() => dust.Stop();
}
