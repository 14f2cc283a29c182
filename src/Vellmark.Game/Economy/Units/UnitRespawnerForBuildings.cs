/*
 * Counts down to the next revival while it is night and the building stands, and revives the first
 * fallen unit in the list when the time is up. OnDuskEarly and OnDawn_BeforeSunrise switch the
 * night flag, and OnUpdate chooses between Train, which runs the countdown, and Idle, which
 * refills it. With the experience perk, each revival also raises a shared multiplier that is
 * applied to the revived unit's health and damage, and dusk sets it back to 1.
 */
namespace Vellmark.Game.Economy;

/// <summary>Brings a building's fallen units back during the night, one at a time.</summary>
public sealed class UnitRespawnerForBuildings : Component, IDaytimeSensitive
{
    private const float MaximumExperienceMulti = 3f;

    public required Hp hp;
    public List<Hp> units = [];

    /// <summary>Seconds per unit, indexed by the building's level; the last entry serves all higher levels.</summary>
    public List<float> timeToRespawnAUnitDependingOnLevel = [];
    public required BuildSlot myBuildSlot;
    public required TaggedObject taggedObject;
    public required ProductionBar productionBar;
    public SceneObject? copyUnitPositionsFrom;
    public Equippable? gladiatorSchoolPerk;
    public Equippable? elliteWarriorsPerk;

    private BlacksmithUpgrades blacksmithUpgrades = null!;
    /// <summary>
    /// Seconds left, with totalTrainingSpeed already divided out when the countdown is refilled.
    /// </summary>
    private float timeTillNextRespawn;
    private bool gladiatorSchool;
    private float totalTrainingSpeed = 1f;
    private bool godOfDeathActive;
    private bool night;
    private bool experienceGainActive;
    private float experienceGainMulti = 1f;
    /// <summary>
    /// The experience factor currently contained in each unit's health and damage, at the same
    /// index as in units. It is sized once in OnStart, so units must be complete by then.
    /// </summary>
    private float[] currentlyAppliedExperienceBoosts = [];
    private float currentExperienceMulti = 1f;

    public float ResetCooldownTime =>
        timeToRespawnAUnitDependingOnLevel[
            Math.Clamp(myBuildSlot.Level, 0, timeToRespawnAUnitDependingOnLevel.Count - 1)
        ];

    private float TrainingTime => ResetCooldownTime / totalTrainingSpeed;

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        blacksmithUpgrades = BlacksmithUpgrades.instance;
        timeTillNextRespawn = ResetCooldownTime;
        productionBar.UpdateVisual(0f);
        ReadPerks(PerkManager.instance);
        currentlyAppliedExperienceBoosts = [.. units.Select(_ => 1f)];
    }

    protected override void OnUpdate()
    {
        if (godOfDeathActive)
            return;
        if (hp.KnockedOut)
        {
            // The countdown is neither run nor refilled while the building is down, so it goes on
            // from the same value if the building is restored the same night.
            productionBar.UpdateVisual(0f);
            return;
        }
        var someoneIsDown = AtLeastOneUnitIsKnockedOut();
        // The gladiator school trains ahead with nobody down. The countdown may then pass zero,
        // and the next unit to fall is revived at the following update instead of after a full
        // wait.
        if (night && (someoneIsDown || gladiatorSchool))
            Train(someoneIsDown);
        else
            Idle();
    }

    public void OnDuskEarly()
    {
        night = true;
        timeTillNextRespawn = TrainingTime;
        if (!experienceGainActive)
            return;
        // The shared multiplier is reset before the loop, which scales every unit back to it.
        currentExperienceMulti = 1f;
        for (var i = 0; i < units.Count; i++)
            BringToCurrentExperience(i);
    }

    public void OnDawn_BeforeSunrise() => night = false;

    public bool AtLeastOneUnitIsKnockedOut() => IndexOfFirstFallenUnit() >= 0;

    public void RespawnAKnockedOutUnit()
    {
        var index = IndexOfFirstFallenUnit();
        if (index < 0)
            return;
        var unit = units[index];
        var movement = unit.Get<PathfindMovementPlayerunit>();
        unit.Revive(true, 1f);
        // The unit reappears at the point of the building's collider nearest to its home position,
        // and is moved onto the navmesh only after that.
        unit.Position = taggedObject.colliderForBigOjectsToMeasureDistance!.ClosestPoint(movement.HomePositionOriginal);
        movement.SnapToNavmesh();
        if (!experienceGainActive)
            return;
        // With a gain of 1.5 the revivals of one night yield 1.5, 2.25 and then 3 instead of
        // 3.375. Only the unit just revived is brought up to the new value; the others keep
        // theirs.
        currentExperienceMulti = Math.Clamp(currentExperienceMulti * experienceGainMulti, 1f, MaximumExperienceMulti);
        BringToCurrentExperience(index);
    }

    private void ReadPerks(PerkManager perks)
    {
        godOfDeathActive = perks.GodOfDeathActive;
        gladiatorSchool = PerkManager.IsEquipped(gladiatorSchoolPerk);
        var elliteWarriors = PerkManager.IsEquipped(elliteWarriorsPerk);
        var elliteWarriorSpeed = elliteWarriors ? perks.elliteWarriors_TrainingSpeedMultiplyer : 1f;
        var gladiatorSchoolSpeed = gladiatorSchool ? perks.gladiatorSchool_TrainingSpeedMultiplyer : 1f;
        totalTrainingSpeed = elliteWarriorSpeed * gladiatorSchoolSpeed;
        experienceGainActive = perks.ExperienceGainEquipped;
        experienceGainMulti = perks.experienceGainPercentage;
    }

    private void Train(bool someoneIsDown)
    {
        timeTillNextRespawn -= Time.Delta * blacksmithUpgrades.unitRespawnSpeedMulti;
        // Equals 1 minus the remaining share of TrainingTime. With a cooldown of 20 and a training
        // speed of 2 the countdown starts at 10; at 5 left the bar shows 1 - 5 / 20 * 2 = 0.5.
        productionBar.UpdateVisual(1f - timeTillNextRespawn / ResetCooldownTime * totalTrainingSpeed);
        if (!someoneIsDown || timeTillNextRespawn > 0f)
            return;
        timeTillNextRespawn = TrainingTime;
        RespawnAKnockedOutUnit();
    }

    private void Idle()
    {
        // Refilled every idle frame, so progress does not carry over and a unit that falls later
        // waits the full time.
        timeTillNextRespawn = TrainingTime;
        productionBar.UpdateVisual(0f);
    }

    private int IndexOfFirstFallenUnit()
    {
        for (var i = 0; i < units.Count; i++)
        {
            // Units whose object is inactive are passed over, even when knocked out.
            if (units[i].Object.ActiveInHierarchy && units[i].KnockedOut)
                return i;
        }
        return -1;
    }

    private void BringToCurrentExperience(int index)
    {
        // Multiplying by the ratio swaps the old boost for the new one and leaves other
        // multipliers intact: from 1.5 to 2.25 it is 1.5, and from 2.25 back to 1 it is about
        // 0.44.
        var ratio = currentExperienceMulti / currentlyAppliedExperienceBoosts[index];
        units[index].ScaleHp(ratio);
        foreach (var attack in units[index].Object.FindAll<AutoAttack>())
            attack.DamageMultiplyer *= ratio;
        currentlyAppliedExperienceBoosts[index] = currentExperienceMulti;
    }
}
