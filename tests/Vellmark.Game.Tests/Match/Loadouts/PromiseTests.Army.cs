/*
 * Lists what the perks for troops and towers promise, each as a perk, an expected number and a way
 * to measure it in a match. Scales states a factor, Adds a difference and Makes a plain yes or no.
 * The small readers at the end serve the other parts of the class too, while waiting for a unit's
 * return goes through SecondsUntil among the hero's promises.
 */
using Vellmark.Game.Tests.Combat;

namespace Vellmark.Game.Tests.Match;

public partial class PromiseTests
{
    /// <summary>
    /// Times are stated as factors of duration: 1 / 0.6 means that a replacement takes about 1.67
    /// times as long, and 1 / 1.5 about two thirds. A perk with two effects has an entry for each.
    /// </summary>
    private static Promise[] OfTheArmy =>
        [
            Scales(Perks.Marshal, 1.5f, _ => Blow(The(Recruits.Swordsman))),
            Scales(Perks.Marshal, 1.5f, match => TowerOf(match).DamageMultiplyer),
            Scales(Perks.LoneChampion, 0.5f, _ => Blow(The(Recruits.Swordsman))),
            Scales(Perks.Whetstones, 1.25f, _ => Blow(The(Recruits.Swordsman))),
            Scales(Perks.BodkinPoints, 1.25f, _ => Blow(The(Recruits.Longbowman))),
            Scales(Perks.Fletchers, 1.25f, _ => Range(The(Recruits.Longbowman).AutoAttacks[0])),
            Scales(Perks.Fletchers, 1.8f, match => TowerOf(match).ProjectileSpeedMultiplyer),
            Scales(Perks.Legends, 1.4f, _ => The(Recruits.Warden).HpValue),
            Scales(Perks.Legends, 1.4f, _ => Blow(The(Recruits.Warden))),
            Scales(Perks.MarchingDrums, 1.4f, _ => The(Recruits.Swordsman).PathfindMovement!.movementSpeed),
            Scales(Perks.PickedMen, 1.75f, _ => The(Recruits.Swordsman).HpValue),
            Scales(Perks.PickedMen, 1 / 0.6f, match => SecondsToReplace(The(Recruits.Swordsman), match)),
            Scales(Perks.DrillYard, 1 / 1.5f, match => SecondsToReplace(The(Recruits.Swordsman), match)),
            Scales(
                Perks.Veterans,
                1.1f,
                match =>
                {
                    var unit = The(Recruits.Swordsman);
                    // Called for its effect, not its result: the unit dies and returns, and the
                    // health it returns with is what is measured.
                    SecondsToReplace(unit, match);
                    return unit.HpValue;
                }
            ),
            Adds(
                Perks.FieldRations,
                16,
                match =>
                {
                    var unit = The(Recruits.Swordsman);
                    // Starting at 1 leaves room to heal, so the maximum does not cut the gain
                    // short. The 16 points over 4 seconds come to 4 a second.
                    unit.SetHpTo(1);
                    match.Run(4);
                    return unit.HpValue;
                }
            ),
            Scales(
                Perks.UnderTheBanner,
                2,
                match =>
                {
                    var unit = The(Recruits.Swordsman);
                    // The hero must stand at the unit before the command is held, so that the unit
                    // is within his reach.
                    match.PutHeroAt(unit.Position.X, unit.Position.Z);
                    match.Hold(Actions.CommandUnits, seconds: 0.2f);
                    return unit.HpValue;
                }
            ),
            Makes(
                Perks.Hoarfrost,
                match =>
                {
                    var movement = match.Place(Enemies.Raider, 60, 0).PathfindMovement!;
                    movement.Slow(2);
                    // Waits past the 2 given to Slow, so the raider is still slowed only if the
                    // perk prolongs it.
                    match.Run(3.5f);
                    return movement.IsSlowed;
                }
            ),
            Scales(Perks.Spyglass, 0.75f, match => Tonights(Enemies.Duskwing, match).HpValue),
        ];

    /// <summary>
    /// Matches the beginning of the name, so a copy with a longer name is found too. It throws when
    /// there is none.
    /// </summary>
    private static Hp The(Template fighter) => Scenes.FindAll<Hp>().First(hp => hp.Name.StartsWith(fighter.Name));

    /// <summary>
    /// Multiplies both places where a bonus can sit, so 1.25 on the attack or on its weapon gives
    /// the same reading.
    /// </summary>
    private static float Blow(Hp fighter) =>
        fighter.AutoAttacks[0].DamageMultiplyer * fighter.AutoAttacks[0].weapon.BlacksmithMulti;

    private static float Range(AutoAttack attack) => attack.targetPriorities[0].range;

    private static float SecondsToReplace(Hp unit, TestMatch match)
    {
        // Night must have begun before the unit is killed, as its return is timed within the
        // night.
        match.BeginNight();
        unit.TakeDamage(float.MaxValue);
        return SecondsUntil(() => unit.Alive, match);
    }
}
