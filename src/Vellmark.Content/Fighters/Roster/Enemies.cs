namespace Vellmark.Content.Fighters;

/// <summary>
/// Everything that comes by night, but for the bosses. Level files call an enemy by its template's name, and
/// docs/enemies.md has them all in one table.
/// </summary>
public static partial class Enemies
{
    public static IReadOnlyDictionary<string, Template> ByName =>
        field ??= Declared.All<Template>(typeof(Enemies)).ToDictionary(enemy => enemy.Name);

    private static Prey Footmen => Prey.Defenders.OnFoot;
    private static Prey Rider => Prey.PlayerSide.That(ETag.Player);
    private static Prey Towers => Prey.Buildings.That(ETag.Tower);

    private static List<DamageModifyer> Harm(float amount) => Damage.ToPlayerSide(amount);

    extension(Fighter fighter)
    {
        /// <summary>Turns aside for whoever and whatever stands near its way to the castle.</summary>
        private Fighter Plunders() => fighter.Seeks(Footmen, range: 7).Seeks(Prey.Buildings, range: 9);

        /// <summary>The plain foot soldier of the night: plunders, and hits footmen and buildings within reach.</summary>
        private Fighter Brawls(float harm, float range, float cooldown) =>
            fighter.Plunders().Attacks(EnemyArms.Melee(Harm(harm)), range, cooldown, Footmen, Prey.Buildings);

        /// <summary>Stops for the first thing that it can shoot at.</summary>
        private Fighter Skirmishes(float range) => fighter.Seeks(Prey.Defenders, range).Seeks(Prey.Buildings, range);

        /// <summary>Blows up as soon as something is in reach, and also when it is killed.</summary>
        private Fighter Explodes(Weapon blast, Prey near) =>
            fighter
                .Tags(ETag.Exploding)
                .With(parts =>
                {
                    parts.Hp.SpwanAttackOnDeath = blast;
                    parts.Root.Add(
                        new SelfDestructWhenInRangeOf
                        {
                            selfDestructIfInRangeOf = near.Within(2.6f),
                            checkInterval = 0.25f,
                        }
                    );
                });
    }
}
