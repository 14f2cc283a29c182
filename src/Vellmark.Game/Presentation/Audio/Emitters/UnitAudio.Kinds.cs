/*
 * Defines the kinds of step, attack, wound and death that a unit can be given, and translates each
 * into clips of the AudioSet. The four SoundsOf overloads are told apart by the enum type alone,
 * and ChooseSounds in the other half of the class calls each of them once per start. The four
 * choices are independent, so a unit may combine any step with any attack, wound or death.
 */
namespace Vellmark.Game.Presentation;

public sealed partial class UnitAudio
{
    /// <summary>
    /// The kind selects only the clips; how they are played, struck or looped, follows from
    /// locomotionMode. The first value is what an unset field holds, so a unit left alone walks
    /// with DefaultOnFoot.
    /// </summary>
    public enum StepType
    {
        DefaultOnFoot,
        Giant,
        Fly,
        SiegeRoll,
        RacerRoll,
        SquishyBounce,
        ExploderRoll,
        MonsterRider,
        Slime,
        FlyBig,
        FlyWizzard,
        Windboat,
        Steamcastle,
        Firestorm,
    }

    /// <summary>
    /// Slime and Windboat also occur in StepType, but the same name leads to different clips there:
    /// slimeStep for the step, slimeSpit for the attack.
    /// </summary>
    public enum AttackType
    {
        DefaultSword,
        MassiveBlunt,
        FlyerSpit,
        Flatbow,
        Crossbow,
        Catapult,
        RacerBite,
        HunterlingBite,
        Ram,
        Slime,
        Healing,
        Firespit,
        Spear,
        Wizard,
        Spider,
        Flail,
        Windboat,
        HeavyMechanical,
    }

    /// <summary>
    /// Coarser than the attacks, as wounds are told apart only by body. Exploders and buildings
    /// have a death of their own but no wound, so they must use one of these four.
    /// </summary>
    public enum DmgType
    {
        DefaultHumanoidOnFoot,
        BigOrganic,
        SmallOrganic,
        Siege,
    }

    /// <summary>
    /// SmallOrganic has no counterpart here, so a unit with those wounds needs one of these deaths.
    /// </summary>
    public enum DeathType
    {
        DefaultHumanoidOnFoot,
        BigOrganic,
        Siege,
        Exploder,
        Building,
    }

    /// <summary>
    /// Each named value has an arm. The last arm catches numbers outside the enum, and also a value
    /// added later without an arm, which would yield null instead of an exception.
    /// </summary>
    private static ClipArray? SoundsOf(StepType type, AudioSet set) =>
        type switch
        {
            StepType.DefaultOnFoot => set.defaultOnFootStep,
            StepType.Giant => set.giantStep,
            StepType.Fly => set.flyingSmall,
            StepType.SiegeRoll => set.siegeRoll,
            StepType.RacerRoll => set.racerRoll,
            StepType.SquishyBounce => set.squishyBounce,
            StepType.ExploderRoll => set.exploderRoll,
            StepType.MonsterRider => set.monsterRiderGallop,
            StepType.Slime => set.slimeStep,
            StepType.FlyBig => set.flyingBig,
            StepType.FlyWizzard => set.flyingWizzard,
            StepType.Windboat => set.windboatFly,
            StepType.Steamcastle => set.steamCastle,
            StepType.Firestorm => set.firestorm,
            _ => null,
        };

    /// <summary>
    /// The result is the whole set of variations, not one clip, so a fresh variation can be drawn
    /// for each attack.
    /// </summary>
    private static ClipArray? SoundsOf(AttackType type, AudioSet set) =>
        type switch
        {
            AttackType.DefaultSword => set.defaultSwordAttack,
            AttackType.MassiveBlunt => set.massiveBluntAttack,
            AttackType.FlyerSpit => set.flyerSpit,
            AttackType.Flatbow => set.flatbowShot,
            AttackType.Crossbow => set.crossbowShow,
            AttackType.Catapult => set.catapultShot,
            AttackType.RacerBite => set.racerBite,
            AttackType.HunterlingBite => set.hunterlingBite,
            AttackType.Ram => set.ram,
            AttackType.Slime => set.slimeSpit,
            AttackType.Healing => set.healingProjectile,
            AttackType.Firespit => set.fireSpit,
            AttackType.Spear => set.playerSpear,
            AttackType.Wizard => set.flyingWizardCast,
            AttackType.Spider => set.spiderBite,
            AttackType.Flail => set.flailAttack,
            AttackType.Windboat => set.windboatShot,
            AttackType.HeavyMechanical => set.windboatShot,
            _ => null,
        };

    private static ClipArray? SoundsOf(DmgType type, AudioSet set) =>
        type switch
        {
            DmgType.DefaultHumanoidOnFoot => set.defaultHumanoidOnFootDamage,
            DmgType.BigOrganic => set.bigOrganicDamage,
            DmgType.SmallOrganic => set.smallOrganicDamage,
            DmgType.Siege => set.siegeDamage,
            _ => null,
        };

    /// <summary>
    /// These clips are played on a source that is detached from a dying unit, so they can outlast
    /// it.
    /// </summary>
    private static ClipArray? SoundsOf(DeathType type, AudioSet set) =>
        type switch
        {
            DeathType.DefaultHumanoidOnFoot => set.defaultHumanoidOnFootDeath,
            DeathType.BigOrganic => set.bigOrganicDeath,
            DeathType.Siege => set.siegeDeath,
            DeathType.Exploder => set.exploderDeath,
            DeathType.Building => set.unitBuildingCollpse,
            _ => null,
        };
}
