/*
 * Declares enemies as static templates of a partial class and gathers them by name when ByName is
 * first read.
 */
namespace Vellmark.Content.Fighters;

/// <summary>Everything that comes by night. Level files call an enemy by its template's name.</summary>
public static partial class Enemies
{
    public static readonly Template Raider = Fighter
        .Enemy("Raider")
        .Tags(ETag.Humanoid, ETag.MeeleFighter)
        .Health(30)
        .Walks(speed: 4)
        .Seeks(Prey.Defenders.OnFoot, range: 7)
        .Seeks(Prey.Buildings, range: 9)
        .Attacks(
            Weapons.EnemyBlade(Damage.ToPlayerSide(4)),
            range: 2.4f,
            cooldown: 1.1f,
            Prey.Defenders.OnFoot,
            Prey.Buildings
        )
        .Looks(SoldierModels.Swordsman);

    /// <summary>
    /// It notices prey at 13, one beyond its shot, and so walks a little closer before it shoots.
    /// </summary>
    public static readonly Template Poacher = Fighter
        .Enemy("Poacher")
        .Tags(ETag.Humanoid, ETag.RangedFighter)
        .Health(18)
        .Walks(speed: 3.6f)
        .Seeks(Prey.Defenders, range: 13)
        .Seeks(Prey.Buildings, range: 13)
        .Attacks(
            Weapons.EnemyBow(Damage.ToPlayerSide(3), Missiles.EnemyArrow),
            range: 12,
            cooldown: 1.8f,
            Prey.Defenders,
            Prey.Buildings
        )
        .Looks(SoldierModels.Swordsman)
        .Sounds(new(Attack: UnitAudio.AttackType.Flatbow));

    /// <summary>
    /// Built once, on first use, and then kept. Names have to be unique among the templates: a
    /// second enemy with the same name makes ToDictionary throw at that first read.
    /// </summary>
    public static IReadOnlyDictionary<string, Template> ByName =>
        field ??= Declared.All<Template>(typeof(Enemies)).ToDictionary(enemy => enemy.Name);
}
