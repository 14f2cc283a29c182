namespace Vellmark.Game.Waves;

/// <summary>What all the spawns of a level share: their marker, and a weapon that greets each new enemy.</summary>
[RunOrder(Order.Managers)]
public sealed class EnemySpawnManager : Component
{
    public static EnemySpawnManager instance = null!;

    public required Template screenMarkerPrefabEnemySpawns;
    public Weapon? weaponOnSpawn;
    public float weaponAttackHeight = 1;

    internal void Greet(SceneObject enemy) =>
        weaponOnSpawn?.Attack(
            enemy.Position + Vector3.Up * weaponAttackHeight,
            null,
            Vector3.Forward,
            enemy.Find<TaggedObject>(),
            1,
            1
        );

    protected override void OnCreate() => instance = this;
}
