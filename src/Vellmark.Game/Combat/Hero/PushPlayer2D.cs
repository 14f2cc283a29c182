namespace Vellmark.Game.Combat;

/// <summary>Keeps the hero out of a circle.</summary>
public sealed class PushPlayer2D : Component
{
    public float ensureDistance = 10;

    protected override void OnUpdate()
    {
        var hero = PlayerMovement.instance;
        var away = (hero.Position - Position).Flat;
        if (away.Length() < ensureDistance)
            hero.TeleportTo(hero.Position + away.Normalized * (ensureDistance - away.Length()));
    }
}
