namespace Vellmark.Game.Combat;

/// <summary>Keeps the hero out of a circle.</summary>
public sealed class PushPlayer2D : Component
{
    public float ensureDistance = 10;

    protected override void OnUpdate()
    {
        var hero = PlayerMovement.instance;
        // Scenes without a rider, such as the title's backdrop, have nobody to keep out.
        if (hero == null)
            return;
        var away = (hero.Position - Position).Flat;
        // Right on the centre there is no way out to push along, and a teleport would only stall the ride.
        if (away.Normalized != Vector3.Zero && away.Length() < ensureDistance)
            hero.TeleportTo(hero.Position + away.Normalized * (ensureDistance - away.Length()));
    }
}
