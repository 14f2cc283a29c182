/*
 * Drops a copy of an optional template at its own position, after the base attack if that is
 * enabled.
 */
namespace Vellmark.Game.Combat;

/// <summary>Leaves something where the hero stands.</summary>
public sealed class SpawnMA : ManualAttack
{
    public Template? spawnHere;
    public bool enableBaseAttack;

    public override void Attack()
    {
        if (enableBaseAttack)
            base.Attack();
        spawnHere?.Instantiate(Position);
    }
}
