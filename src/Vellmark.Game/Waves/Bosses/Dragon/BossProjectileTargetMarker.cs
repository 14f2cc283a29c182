namespace Vellmark.Game.Waves;

/// <summary>Keeps a mark on the ground where a boss's projectile will come down.</summary>
public sealed class BossProjectileTargetMarker : Component, IRecyclable
{
    public required AimbotProjectile projectile;

    /// <summary>Authored upright, facing along z; it is laid flat.</summary>
    public required SceneObject targetMarker;

    /// <summary>It changes nothing of its own; the marker's pose is put back with the rest of the tree.</summary>
    public void Recycle() { }

    protected override void OnUpdate() =>
        (targetMarker.Position, targetMarker.Rotation) = (projectile.RememberTarget, Quaternion.Euler(-90, 0, 0));
}
