/*
 * Builds line-ups of fighters for the camera: plain enemies, elite enemies and the recruits of the
 * army. Each shot goes through Parade, which opens a match on one bare round field, sorts the
 * kinds, stands one of each in a grid, prepares it, stops it and lets a short time pass.
 * EnemyParade only supplies the list of enemies and a preparation that applies the elite or plain
 * values and holds attacks back.
 */
namespace Vellmark.Dev.Shots;

/// <summary>The enemies and the army at the size they have in play.</summary>
public static class FighterShots
{
    public static readonly Shot Plain = EnemyParade("enemies-plain", elite: false);
    public static readonly Shot Elite = EnemyParade("enemies-elite", elite: true);

    public static readonly Shot Army = Parade(
        "army",
        () => Declared.All<Template>(typeof(Recruits)),
        columns: 6,
        _ => { }
    );

    private static Shot EnemyParade(string name, bool elite) =>
        Parade(
            name,
            () => Enemies.ByName.Values,
            columns: 8,
            enemy =>
            {
                Spawn.AdjustEnemyParametersAfterSpawn(enemy, elite);
                enemy.FindAll<AutoAttack>().ForEach(attack => attack.SetCooldownTo(10));
                enemy.Find<UnitDashJumpEnemy>().EnableIfPresent(false);
            }
        );

    private static Shot Parade(
        string name,
        Func<IEnumerable<Template>> kinds,
        int columns,
        Action<SceneObject> prepare
    ) =>
        Shot.In(
            name,
            () => TestMatch.OnField("land: { seed: 1, ground: [{ at: [0, 0], radius: 70 }] }"),
            match =>
            {
                var view = Camera.Main!.Object;
                // False sorts before true, so walkers fill the first rows and fliers the last;
                // within each group the lower collider comes first. Rows recede from the camera,
                // so the small stand before the tall.
                foreach (
                    var (i, kind) in kinds()
                        .OrderBy(Flies)
                        .ThenBy(kind => kind.Sample.Get<CapsuleCollider>().Height)
                        .Index()
                )
                {
                    // Columns are centred on zero: with 8 of them, i = 0 lands 31.5 to the left
                    // and i = 7 as far to the right. Rows begin at -20 and step 12 away, so i = 8
                    // opens the second row at -8.
                    var place =
                        view.Right.Flat.Normalized * 9 * (i % columns - (columns - 1) / 2f)
                        + view.Forward.Flat.Normalized * (i / columns * 12 - 20);
                    var fighter = kind.Instantiate(
                        place + Vector3.Up * (Flies(kind) ? Graphs.FlightHeight : 0),
                        Quaternion.Euler(0, 200, 0)
                    );
                    prepare(fighter);
                    // Comes after prepare, so that no speed set there can move the fighter out of
                    // its place.
                    fighter.Get<PathfindMovement>().movementSpeed = 0;
                }
                match.Run(0.8f);
            }
        );

    private static bool Flies(Template kind) => kind.Sample.Get<TaggedObject>().Has(ETag.Flying);
}
