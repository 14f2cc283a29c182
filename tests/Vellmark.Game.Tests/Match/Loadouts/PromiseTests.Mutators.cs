/*
 * Lists what the mutators promise, measured on the night's own enemies, the coming wave, the hero
 * or the buildings. Tonights carries much of it: it begins the night, waits for an enemy of the
 * wanted kind and hands back its health component, from which speed, damage and range can be
 * reached as well. Readers such as Blow, Range and AtDusk come from the other parts of the class.
 */
using Vellmark.Game.Tests.Combat;

namespace Vellmark.Game.Tests.Match;

public partial class PromiseTests
{
    /// <summary>
    /// Enemies are taken from the night's waves and not placed by hand, so changes made on spawning
    /// are in the reading. Counts of the coming wave need no night at all. The cube root of 2 is
    /// about 1.26.
    /// </summary>
    private static Promise[] OfTheMutators =>
        [
            Scales(Mutators.Mercy, 0.8f, match => Tonights(Enemies.Raider, match).HpValue),
            Scales(Mutators.Mercy, 0.8f, match => Blow(Tonights(Enemies.Raider, match))),
            Scales(Mutators.Fangs, 1.5f, match => Blow(Tonights(Enemies.Raider, match))),
            Scales(Mutators.ThickHides, 1.5f, match => Tonights(Enemies.Raider, match).HpValue),
            Scales(Mutators.Tailwind, 1.4f, match => Tonights(Enemies.Raider, match).PathfindMovement!.movementSpeed),
            Scales(Mutators.RisingTide, MathF.Cbrt(2), match => Tonights(Enemies.Raider, match).HpValue),
            Scales(Mutators.LongArms, 1.5f, match => Range(Tonights(Enemies.Poacher, match).AutoAttacks[0])),
            Scales(Mutators.LeanYears, 0.5f, GoldTonight),
            Scales(Mutators.EarlyRush, 2, _ => EnemySpawner.GetNextWave().spawns.Sum(group => group.count)),
            Scales(Mutators.LongSleep, 2, SecondsDown),
            Scales(Mutators.VowOfPeace, 2, _ => Sparring.Passive.cooldownTime),
            Scales(Mutators.VowOfPeace, 2, match => match.Hero.Hp.HpValue),
            Adds(Mutators.Champions, 1, _ => EnemySpawner.GetNextWave().spawns.Count(group => group.eliteEnemies)),
            Adds(
                Mutators.NarrowPaths,
                2,
                match =>
                    match
                        .Slot(Castles.Castle)
                        .upgrades[1]
                        .upgradeBranches.Count(branch => branch.choiceDetails.disabledInThisMode)
            ),
            Adds(
                Mutators.TrollBlood,
                80,
                match =>
                {
                    // From 1 point of health, 2 seconds must restore 80 more than without the
                    // mutator, which is 40 a second.
                    var dummy = match.Dummy(20);
                    dummy.SetHpTo(1);
                    match.Run(2);
                    return dummy.HpValue;
                }
            ),
            Makes(
                Mutators.RestlessDead,
                match =>
                {
                    // No time passes between the death and the search, so the wraith has to appear
                    // at the moment the raider dies.
                    Tonights(Enemies.Raider, match).TakeDamage(float.MaxValue);
                    return Scenes.FindAll<Hp>().Any(hp => hp.Name == Enemies.Wraith.Name);
                }
            ),
            Makes(
                Mutators.Disarray,
                match =>
                {
                    // Four seconds into the night, some enemy must already be on the near side of
                    // X = 30, which the usual arrivals must not manage in that time.
                    AtDusk(match).Run(4);
                    return TagManager.instance.EnemyUnits.Any(enemy => enemy.Position.X < 30);
                }
            ),
            Makes(
                Mutators.Rubble,
                match =>
                {
                    // The house is brought down during the night, because the promise concerns the
                    // morning after: it must still lie in ruins once the night is skipped. Its
                    // health is looked up afresh for that reading.
                    HealthOf(Houses.House, AtDusk(match)).TakeDamage(float.MaxValue);
                    match.SkipNight();
                    return HealthOf(Houses.House, match).KnockedOut;
                }
            ),
        ];

    /// <summary>The first of a kind that the coming night brings.</summary>
    private static Hp Tonights(Template enemy, TestMatch match)
    {
        // The wait may run out unnoticed after 30 seconds; in that case the search at the end
        // throws, unless another object's name begins the same way.
        AtDusk(match)
            .RunUntil(() => TagManager.instance.EnemyUnits.Any(comer => comer.Name == enemy.Name), seconds: 30);
        // Gives the newcomer two steps to finish setting up before its values are read.
        match.Step(2);
        return The(enemy);
    }
}
