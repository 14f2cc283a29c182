namespace Vellmark.Game.Presentation;

/// <summary>Destroys its object so many seconds after it starts, active or not.</summary>
public sealed class LimitedLifetime : Component
{
    public float liftetime = 5f;

    protected override void OnStart() => Object.Destroy(liftetime);
}
