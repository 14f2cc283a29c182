namespace Vellmark.Game.Waves;

/// <summary>The kinds that generators choose from. The order matters: every shuffle starts from it.</summary>
public sealed class VorerodIvodidEnemySet
{
    public List<VorerodIvodidEnemy> enemies = [];

    public List<VorerodIvodidEnemy> ListAllFlying() => enemies.FindAll(kind => kind.flying);

    public List<VorerodIvodidEnemy> ListAllGroundSmall() => enemies.FindAll(kind => kind.smallGround);

    public List<VorerodIvodidEnemy> ListAllGroundBig() => enemies.FindAll(kind => kind.bigGround);
}
