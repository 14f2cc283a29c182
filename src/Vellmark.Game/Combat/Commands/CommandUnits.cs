/*
 * Reads one control per frame and runs either Gather or Lead, depending on the commanding flag.
 * Gather adds units in reach while the control is held, and letting go turns the flag on if anyone
 * follows. In Lead a new press places the units, holding on makes them hold position, and letting
 * go turns the flag off. OnUnitAdd and OnUnitRemove are a pair: the second takes back what the
 * first did to a unit, except for sheathed weapons, which wait in a list until a placing draws
 * them.
 */
namespace Vellmark.Game.Combat;

/// <summary>
/// The hero's command of the army, all on one control: hold it to gather, let go to lead, press to place the units,
/// and keep holding to make them hold their position.
/// </summary>
public sealed partial class CommandUnits : Component
{
    /// <summary>How near the hero must be to a unit building to call out all its units.</summary>
    private const float BuildingReach = 4;

    public static CommandUnits instance = null!;

    public required UnitCommandRadiusAnimation rangeIndicator;
    public required SceneObject commandingIndicator;
    public float attractRange;
    public float holdToHoldPositionTime = 1;
    public bool canCommandUnitsInThisMode = true;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float commanderUnitMoveSpeedMulti = 1.6f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float commanderHoldHealthMulti = 1.2f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float commanderHoldDamageMulti = 1.2f;

    private readonly List<PathfindMovementPlayerunit> playerUnitsCommanding = [];
    /// <summary>
    /// Attacks that SheatheWeapons switched off and DrawWeapons has yet to switch on again.
    /// </summary>
    private readonly List<AutoAttack> autoAttacksToEnable = [];
    private readonly List<TaggedObject> results = [];
    private Hp hpPlayer = null!;
    /// <summary>
    /// False while units are still being gathered, even if some follow already. It stays true after
    /// a placing until the control is let go.
    /// </summary>
    public bool commanding;
    private bool commandUnitsToggledOn;
    private bool commandUnitsButtonLast;
    /// <summary>
    /// Seconds the control has been held since the press that placed the units.
    /// </summary>
    private float timeSincePlace;
    private bool switchedToHold;
    private bool royalProtectionEquipped;
    private float royalProtectionHealthMulti = 1;

    /// <summary>The followers, in the order they were gathered.</summary>
    public List<PathfindMovementPlayerunit> PlayerUnitsCommanding => playerUnitsCommanding;

    public bool ShouldShowUnitTypes => rangeIndicator.Active || commandingIndicator.ActiveSelf;

    private static AudioSet Sounds => VellmarkAudioManager.Instance!.audioContent;

    /// <summary>Takes command of the units, or places the followers if there are any already.</summary>
    public void TryToSelectUnits(List<TaggedObject> units)
    {
        // While units are led, the call puts them down and ignores the units passed in. The flag
        // is cleared here because no release of the control need follow such a call.
        if (commanding)
        {
            PlaceCommandedUnitsAndCalculateTargetPositions(smart: false);
            commanding = false;
            return;
        }
        foreach (var unit in units)
            OnUnitAdd(unit, smart: false);
        // OnUnitAdd may turn down every unit, so the followers are counted rather than the units
        // offered.
        commanding = playerUnitsCommanding.Count > 0;
    }

    /// <summary>A smart command takes only units of the first follower's kind, which it knows by their name.</summary>
    public void OnUnitAdd(TaggedObject unit, bool smart)
    {
        if (!canCommandUnitsInThisMode || unit == null || unit.Hp == null || !unit.Hp.Alive)
            return;
        var movement = unit.Find<PathfindMovementPlayerunit>();
        // Gather offers the same units frame after frame while the control is held. Without this
        // check a follower would be listed again and have its health and speed scaled twice.
        if (movement == null || movement.FollowingPlayer)
            return;
        if (smart && playerUnitsCommanding.Count > 0 && playerUnitsCommanding[0].Name != unit.Name)
            return;

        // Played before the unit is listed, so the pitch starts at 0.7 and rises with each
        // follower: the thirteenth is heard at 1.0.
        Play(Sounds.addedUnitToCommanding, 0.55f, pitch: 0.7f + 0.025f * playerUnitsCommanding.Count, priority: 50);
        playerUnitsCommanding.Add(movement);
        movement.FollowPlayer(true);
        ShowSelected(movement, true);
        unit.AddTag(ETag.AUTO_Commanded);
        if (royalProtectionEquipped)
            unit.Hp.ScaleHp(royalProtectionHealthMulti);
        // Under a commander followers keep their weapons and move faster; otherwise their attacks
        // are switched off.
        if (PlayerUpgradeManager.instance.commander)
            movement.movementSpeed *= commanderUnitMoveSpeedMulti;
        else
            SheatheWeapons(unit.Hp);
    }

    /// <summary>
    /// Does not touch the follower list, so the caller must take the unit out itself.
    /// </summary>
    public void OnUnitRemove(PathfindMovementPlayerunit unit)
    {
        if (!canCommandUnitsInThisMode)
            return;
        unit.HasReachedHomePositionAlready = false;
        unit.FollowPlayer(false);
        ShowSelected(unit, false);
        unit.Get<TaggedObject>().RemoveTag(ETag.AUTO_Commanded);
        if (royalProtectionEquipped)
            unit.hp.ScaleHp(1 / royalProtectionHealthMulti);
        // Undoes the factor from OnUnitAdd, which holds only if the commander flag and the factor
        // are the same as they were then.
        if (PlayerUpgradeManager.instance.commander)
            unit.movementSpeed /= commanderUnitMoveSpeedMulti;
    }

    public void ForceCommandingEnd() => PlaceCommandedUnitsAndCalculateTargetPositions(smart: false);

    protected override void OnCreate()
    {
        instance = this;
        // Here, because this level's selectors list themselves when they are enabled.
        UnitProductionSelector.Clear();
    }

    protected override void OnStart()
    {
        hpPlayer = Get<Hp>();
        royalProtectionEquipped = PerkManager.instance.RoyalProtectionEquipped;
        // Turns less damage taken into more health: a factor of 0.5 gives twice the health.
        royalProtectionHealthMulti = 1 / PerkManager.instance.royalProtectionDamageTakenMultiplyer;
    }

    protected override void OnUpdate()
    {
        // Input is not read while time stands still, so commandUnitsButtonLast keeps its value
        // from the last running frame.
        if (Time.Scale == 0)
            return;
        var building = UnitProductionSelector.FindClosestToPoint(Position, out var distance);
        var control = ReadControl();
        if (!LocalGamestate.instance.PlayerFrozen && hpPlayer.Alive)
            SelectByKind();
        if (commanding)
            Lead(control);
        else
            Gather(control);
        // Comes after Lead and Gather: units placed in this frame have left the list and keep
        // their new homes, while new followers get theirs at once.
        KeepFollowersClose();
        ShowIndicators(control);
        UnitProductionSelector.CustomUpdate(
            distance <= BuildingReach && !commanding ? building : null,
            control.Held && !commanding,
            control.Smart
        );
    }

    private static void Play(ClipArray clips, float volume, float pitch, int priority) =>
        VellmarkAudioManager.Instance!.PlaySoundAsOneShot(clips, volume, pitch, Sounds.mixGroupFX, priority);

    private static void ShowSelected(PathfindMovementPlayerunit unit, bool selected)
    {
        var flasher = unit.Object.FindInChildren<MaterialFlasherFX>(includeInactive: true);
        if (flasher != null)
            flasher.SetSelected(selected);
        var marker = unit.Object.FindInChildren<UnitTypeDisplay>(includeInactive: true);
        if (marker != null)
            marker.SetSelected(selected);
    }

    private Control ReadControl()
    {
        var key = TouchUIManager.GetKeyPress(InputKey.CommandUnits);
        // A press flips the toggle, as the comparison is true when just one side is. Holding the
        // key switches it off, so letting go of the key is a true release.
        commandUnitsToggledOn = !key && commandUnitsToggledOn != Input.WentDown("Command Units Toggle");
        var smart = Input.IsHeld("Smart Command Units");
        var control = new Control(smart || key || commandUnitsToggledOn, commandUnitsButtonLast, smart);
        // Stored last, because the control above needs the value of the frame before. A second
        // call in one frame would therefore hide a fresh press.
        commandUnitsButtonLast = control.Held;
        return control;
    }

    private void SelectByKind()
    {
        if (Input.WentDown("Select All Army"))
            SelectAll([ETag.PlayerUnit], [], tip: "allarmy");
        if (Input.WentDown("Select All Melee"))
            SelectAll([ETag.PlayerUnit, ETag.MeeleFighter], [ETag.PlayerHeroUnit], tip: "allmelee");
        if (Input.WentDown("Select All Ranged"))
            SelectAll([ETag.PlayerUnit, ETag.RangedFighter], [ETag.PlayerHeroUnit], tip: "allranged");
        if (Input.WentDown("Select All Heroes"))
            SelectAll([ETag.PlayerUnit, ETag.PlayerHeroUnit], [], tip: "allhero");
    }

    private void SelectAll(List<ETag> mustHaveTags, List<ETag> mayNotHaveTags, string tip)
    {
        TagManager.instance.FindAllTaggedObjectsWithTags(results, mustHaveTags, mayNotHaveTags);
        TryToSelectUnits(results);
        AfterTutorialTipManager.AddPostTutorialTipAsComplete(tip);
    }

    private void Lead(Control control)
    {
        if (control.Fresh || hpPlayer.KnockedOut)
        {
            PlaceCommandedUnitsAndCalculateTargetPositions(control.Smart);
            (timeSincePlace, switchedToHold) = (0, false);
        }
        // The clock grows inside the condition, so it runs only while the control is held and the
        // hero lives. The flag lets the order go out once per placing.
        if (
            control.Held
            && hpPlayer.Alive
            && (timeSincePlace += Time.Delta) > holdToHoldPositionTime
            && !switchedToHold
        )
        {
            switchedToHold = true;
            MakeUnitsInBufferHoldPosition();
        }
        // Waiting for the release keeps the press that placed the units from gathering them again.
        // Followers left over by a smart command are led again from the next frame, when Gather
        // counts them.
        if (control.Released || hpPlayer.KnockedOut)
            (commanding, timeSincePlace) = (false, 0);
    }

    private void Gather(Control control)
    {
        if (!control.Held || hpPlayer.KnockedOut)
        {
            // If the hero is knocked out while gathering, this hands the followers to Lead, which
            // places them in the next frame.
            commanding = playerUnitsCommanding.Count > 0;
            return;
        }
        if (control.Fresh)
            rangeIndicator.Activate();
        var units = TagManager.instance.PlayerUnits;
        for (var i = 0; i < units.Count; i++)
            if (IsWithinCall(units[i]))
                OnUnitAdd(units[i], control.Smart);
    }

    /// <summary>
    /// Flying units may also be measured on the ground plane, so their height does not put them out
    /// of reach.
    /// </summary>
    private bool IsWithinCall(TaggedObject unit) =>
        TagManager.instance.MeasureDistanceToTaggedObject(unit, Position) <= attractRange
        || (unit.Has(ETag.Flying) && Vector2.Distance(unit.Position.XZ, Position.XZ) <= attractRange);

    private void SheatheWeapons(Hp unit)
    {
        foreach (var attack in unit.AutoAttacks)
        {
            attack.Enabled = false;
            autoAttacksToEnable.Add(attack);
        }
    }

    private void KeepFollowersClose()
    {
        for (var i = playerUnitsCommanding.Count - 1; i >= 0; i--)
        {
            var follower = playerUnitsCommanding[i];
            follower.HomePosition = Position;
            // A follower whose movement is disabled is dropped without a placing. Its sheathed
            // attacks stay listed, for OnUnitRemove does not draw them.
            if (follower.Enabled)
                continue;
            playerUnitsCommanding.RemoveAt(i);
            OnUnitRemove(follower);
        }
    }

    private void ShowIndicators(Control control)
    {
        commandingIndicator.SetActive(playerUnitsCommanding.Count > 0 && !control.Held);
        if (!control.Held && rangeIndicator.Active)
            rangeIndicator.Deactivate();
    }

    /// <summary>The command control in this frame, whichever of its keys is used.</summary>
    private readonly record struct Control(bool Held, bool HeldBefore, bool Smart)
    {
        /// <summary>
        /// If the control is held in frames two and three of four, it is fresh in the second and
        /// released in the fourth.
        /// </summary>
        public bool Fresh => Held && !HeldBefore;
        public bool Released => !Held && HeldBefore;
    }
}
