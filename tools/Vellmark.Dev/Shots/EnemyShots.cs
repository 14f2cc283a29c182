/*
 * Lines up every enemy kind on an empty field, as plain or as elite, and holds them nearly still
 * for the picture. Each is spawned and adjusted first, then stopped and kept from attacking, and
 * the match runs briefly so that they take up their poses.
 */
namespace Vellmark.Dev.Shots;

/// <summary>The roster at the size it has in play.</summary>
public static class EnemyShots
{
    public static readonly Shot Plain = Parade("enemies-plain", elite: false);
    public static readonly Shot Elite = Parade("enemies-elite", elite: true);

    private static Shot Parade(string name, bool elite) =>
        Shot.In(
            name,
            () => TestMatch.OnField("land: { seed: 1, ground: [{ at: [0, 0], radius: 70 }] }"),
            match =>
            {
                const int Columns = 8;
                var view = Camera.Main!.Object;
                // False sorts before true, so those on foot come first and flyers last, each group
                // from short to tall.
                foreach (
                    var (i, kind) in Enemies
                        .ByName.Values.OrderBy(kind => kind.Sample.Get<TaggedObject>().Has(ETag.Flying))
                        .ThenBy(kind => kind.Sample.Get<CapsuleCollider>().Height)
                        .Index()
                )
                {
                    // Rows follow the camera's own right and forward, flattened to the ground.
                    // Number 10 is in column 2 of row 1: 2 * 9 - 31.5 = -13.5 across and 12 - 20 =
                    // -8 along.
                    var place =
                        view.Right.Flat.Normalized * (i % Columns * 9 - 31.5f)
                        + view.Forward.Flat.Normalized * (i / Columns * 12 - 20);
                    var enemy = kind.Instantiate(place, Quaternion.Euler(0, 200, 0));
                    Spawn.AdjustEnemyParametersAfterSpawn(enemy, elite);
                    enemy.Get<PathfindMovementEnemy>().movementSpeed = 0;
                    // Ten seconds of cooldown outlast the 0.8 that the match runs.
                    enemy.FindAll<AutoAttack>().ForEach(attack => attack.SetCooldownTo(10));
                    enemy.Find<UnitDashJumpEnemy>().EnableIfPresent(false);
                }
                match.Run(0.8f);
            }
        );
}
