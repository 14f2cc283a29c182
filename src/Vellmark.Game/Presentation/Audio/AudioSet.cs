/*
 * Holds the clips that sound emitters look up by field through
 * VellmarkAudioManager.instance.audioContent. A SoundClip field is one fixed sound, while a
 * ClipArray offers variations from which one is drawn. The fields are required, so an object
 * initializer that leaves one out does not compile. UnitAudio and PlayerWeaponAudio translate
 * their enum values into these fields with switches, so a new kind of unit or weapon sound needs
 * an enum value and a switch arm as well as a field.
 */
namespace Vellmark.Game.Presentation;

/// <summary>The library of all the game's short sounds.</summary>
public sealed partial class AudioSet
{
    /// <summary>What the hero's attacks and abilities play through.</summary>
    public required MixerGroup mixGroupFX;

    // Building and paying
    public required SoundClip nightSurvived;
    public required SoundClip buildingRepair;
    public required SoundClip coinslotFill;
    public required SoundClip lastCoinslotFill;
    public required SoundClip coinslotInteractionStart;
    public required SoundClip payBackground;
    public required SoundClip buildingBuild;
    public required SoundClip buildingUpgrade;
    public required ClipArray towerShot;
    public required ClipArray ballistaShot;
    public required SoundClip enemySpawn;

    // Steps
    public required ClipArray defaultOnFootStep;
    /// <summary>
    /// Whether a step sound is struck or looped is decided by the unit, not here: UnitAudio plays a
    /// clip at each ground contact in Bounce mode, but loops a single clip picked at the start in
    /// Rolling and Perpetual mode.
    /// </summary>
    public required ClipArray giantStep;
    /// <summary>
    /// Reached through StepType.Fly, the kind that names no size; its larger counterpart is
    /// StepType.FlyBig.
    /// </summary>
    public required ClipArray flyingSmall;
    public required ClipArray flyingBig;
    /// <summary>
    /// Reached through StepType.FlyWizzard. The cast is chosen separately, by AttackType.Wizard, so
    /// setting one on a unit does not set the other.
    /// </summary>
    public required ClipArray flyingWizzard;
    public required ClipArray siegeRoll;
    public required ClipArray racerRoll;
    public required ClipArray squishyBounce;
    public required ClipArray exploderRoll;
    public required ClipArray monsterRiderGallop;
    public required ClipArray slimeStep;
    public required ClipArray windboatFly;
    public required ClipArray steamCastle;
    public required ClipArray firestorm;

    // Attacks
    public required ClipArray defaultSwordAttack;
    public required ClipArray flailAttack;
    public required ClipArray pointySpearAttack;
    public required ClipArray massiveBluntAttack;
    public required ClipArray flyerSpit;
    public required ClipArray flatbowShot;
    /// <summary>
    /// Played as the shot of AttackType.Crossbow, despite the ending of its name.
    /// </summary>
    public required ClipArray crossbowShow;
    /// <summary>
    /// Covers only the launch, through AttackType.Catapult. The landing is drawn from
    /// catapultImpact by ProjectileAudio.
    /// </summary>
    public required ClipArray catapultShot;
    public required ClipArray ram;
    public required ClipArray racerBite;
    public required ClipArray hunterlingBite;
    public required ClipArray slimeSpit;
    public required ClipArray spiderBite;
    public required ClipArray fireSpit;
    public required ClipArray healingProjectile;
    public required ClipArray flyingWizardCast;
    public required ClipArray windboatShot;
    public required ClipArray heavyMechanicalHit;

    // Wounds
    public required ClipArray defaultHumanoidOnFootDamage;
    public required ClipArray bigOrganicDamage;
    /// <summary>
    /// DeathType has no small organic kind, so a unit that uses these wounds must take its death
    /// sound from another kind.
    /// </summary>
    public required ClipArray smallOrganicDamage;
    public required ClipArray siegeDamage;

    // Deaths
    public required ClipArray defaultHumanoidOnFootDeath;
    public required ClipArray bigOrganicDeath;
    public required ClipArray siegeDeath;
    /// <summary>
    /// DmgType has no matching kind, so an exploder's wounds come from one of the general sets.
    /// </summary>
    public required ClipArray exploderDeath;
    /// <summary>
    /// Selected by DeathType.Building, for buildings that carry a UnitAudio.
    /// </summary>
    public required ClipArray unitBuildingCollpse;

    // The boss
    public required ClipArray dorizivovAppear;
    public required ClipArray dorizivovSpawnUnits;
    public required ClipArray dorizivovScream;

    // The hero's weapons
    public required ClipArray playerSword;
    public required ClipArray playerSwordBigHit;
    public required ClipArray playerBow;
    public required ClipArray playerBowStab;
    public required ClipArray playerBowStabMiss;
    public required ClipArray playerCantUseActiveAbility;
    public required ClipArray assasinsTrainingWeaponTimedPerfectly;
    public required ClipArray activeAbilityCooldownReadyToUse;
    public required ClipArray playerSpear;
    public required ClipArray playerLightningWand;
    public required ClipArray playerLightningWandActiveAbility;
    public required ClipArray playerShadowCodex;
    public required ClipArray playerFalchion;
    public required ClipArray playerTrapPlace;
    public required ClipArray playerTrapHit;
    /// <summary>
    /// The attack sound of WeaponType.PotionVials, so it is heard when the weapon raises onAttack;
    /// playerPotionHit is not part of that path.
    /// </summary>
    public required ClipArray playerPotionThrow;
    public required ClipArray playerPotionHit;
    public required ClipArray playerPotionActive;
    /// <summary>
    /// Heard when the axe raises onAttack, like the sounds of the other weapon types.
    /// </summary>
    public required ClipArray playerAxeHit;
    public required ClipArray playerAxeActive;
    public required ClipArray playerBloodwandHit;
    public required ClipArray playerBloodwandActive;

    // The hero
    public required ClipArray playerDeath;
    /// <summary>
    /// Shares the hero's dmgAudioSource with playerDeath but is played more softly, at 0.65 against
    /// 1.
    /// </summary>
    public required ClipArray playerDamage;
    public required SoundClip playerRevive;

    // Commands
    public required ClipArray addedUnitToCommanding;
    public required ClipArray placeCommandingUnits;
    public required ClipArray holdPosition;

    // Projectiles
    public required ClipArray catapultImpact;

    // The interface
    public required ClipArray buttonSelect;
    public required ClipArray buttonApply;
    public required ClipArray buttonApplyHero;
    public required ClipArray coinCollect;

    // The night call and the end of a match
    public required SoundClip nightCallStart;
    public required SoundClip nightCallComplete;
    public required SoundClip victory;
    public required SoundClip defeat;

    // Scores
    public required SoundClip pointLockInMinor;
    public required SoundClip pointLockInMajor;
    public required SoundClip pointScreenBuildA;
    public required SoundClip pointScreenBuildB;
    public required SoundClip pointScreenBuildC;
    public required SoundClip pointFillStart;
    public required SoundClip pointFill;
    public required SoundClip newHighscore;
    public required SoundClip levelUp;

    // Pop-ups
    public required SoundClip showWaveCount;
    public required SoundClip closeWaveCount;
    public required SoundClip showTooltip;
}
