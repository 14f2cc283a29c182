namespace Vellmark.Game.Waves;

/// <summary>Keeps a mark on the ground where a boss's projectile will come down.</summary>
public sealed class BossProjectileTargetMarker : Component
{
    public required AimbotProjectile projectile;

    /// <summary>Authored upright, facing along z; it is laid flat.</summary>
    public required SceneObject targetMarker;

    protected override void OnUpdate() =>
        (targetMarker.Position, targetMarker.Rotation) = (projectile.RememberTarget, Quaternion.Euler(-90, 0, 0));
}
