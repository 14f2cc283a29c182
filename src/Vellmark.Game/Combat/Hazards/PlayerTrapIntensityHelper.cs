namespace Vellmark.Game.Combat;

/// <summary>Makes a trap's blast look as strong as the trap was wound up.</summary>
public sealed class PlayerTrapIntensityHelper : Component
{
    public required Particles targetParticles;
    public Vector2 maxSpeedRange;

    protected override void OnCreate() =>
        targetParticles.speed.Max = Maths.Lerp(
            maxSpeedRange.X,
            maxSpeedRange.Y,
            SpawnAttackOnCollision.lastTriggerProducitonProgress
        );
}
