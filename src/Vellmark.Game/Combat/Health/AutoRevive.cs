namespace Vellmark.Game.Combat;

/// <summary>
/// Puts the fallen hero back in the saddle: after a wait by night, at once by day. Rising by night, he is shielded
/// for a moment, since he rises where he was when he fell and whoever felled him is often still there.
/// </summary>
public sealed class AutoRevive : Component, IDaytimeSensitive
{
    private const float QuickReviveSeconds = 2;

    public required PlayerHpRegen playerHpRegen;
    public float reviveAfterBeingKnockedOutFor = 20;

    /// <summary>The hero comes back with the health that this many seconds of regeneration give.</summary>
    public float refillHealthForSecs = 10;
    public float minHealthOnRevive = 0.05f;

    /// <summary>Seconds after rising by night in which no blow lands: long enough to ride clear of a crowd.</summary>
    public float shieldOnRisingFor = 5;

    /// <summary>Shown round the hero while that shield holds.</summary>
    public SceneObject? risingShield;

    public required Weapon explosiveRevivalWeapon;
    public required Equippable explosiveRevivalPerk;
    public required Equippable ringOfResurectionPerk;

    public readonly Signal onReviveTrigger = new();

    private Hp hp = null!;
    private float hasBeenKnockedOutFor;
    private float shieldLeft;
    private bool ringOfResurection;
    private bool quickReviveAvailable = true;
    private bool explosiveRevivalActive;

    public float ReviveAfterBeingKnockedOutFor => RevivesQuickly ? QuickReviveSeconds : reviveAfterBeingKnockedOutFor;

    /// <summary>-1 while the hero is up.</summary>
    public float TimeTillRevive =>
        hasBeenKnockedOutFor <= 0 ? -1 : ReviveAfterBeingKnockedOutFor - hasBeenKnockedOutFor;

    /// <summary>Seconds that the shield of rising still holds; 0 when there is none.</summary>
    public float ShieldLeft => shieldLeft;

    private bool RevivesQuickly => ringOfResurection && quickReviveAvailable;

    public void OnDawn_AfterSunrise() => quickReviveAvailable = true;

    protected override void OnStart()
    {
        hp = Get<Hp>();
        var godOfDeathActive = PerkManager.instance.GodOfDeathActive;
        if (godOfDeathActive)
            reviveAfterBeingKnockedOutFor *= PerkManager.instance.godOfDeath_playerRespawnMultiplyer;
        explosiveRevivalActive = PerkManager.IsEquipped(explosiveRevivalPerk);
        ringOfResurection = PerkManager.IsEquipped(ringOfResurectionPerk);
        risingShield.SetActiveIfPresent(false);
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    protected override void OnUpdate()
    {
        if (!hp.KnockedOut)
        {
            hasBeenKnockedOutFor = 0;
            if (shieldLeft > 0)
                HoldTheShield();
            return;
        }
        if (!DayNightCycle.instance.IsNight)
        {
            hp.Revive();
            onReviveTrigger.Raise();
        }
        hasBeenKnockedOutFor += Time.Delta;
        if (hasBeenKnockedOutFor >= ReviveAfterBeingKnockedOutFor)
            ReviveAfterTheWait();
    }

    private void ReviveAfterTheWait()
    {
        if (RevivesQuickly)
        {
            hp.Revive();
            Hp.ReviveAllUnitsWithTag([ETag.PlayerUnit], []);
        }
        else
        {
            var regenerated = playerHpRegen.HealingPerSecond * refillHealthForSecs / hp.maxHp;
            hp.Revive(callReviveEvent: true, MathF.Max(minHealthOnRevive, regenerated));
        }
        if (explosiveRevivalActive)
            explosiveRevivalWeapon.Attack(Position, null, Vector3.Zero, null);
        RaiseTheShield();
        onReviveTrigger.Raise();
        quickReviveAvailable = false;
    }

    private void RaiseTheShield()
    {
        if (shieldOnRisingFor <= 0)
            return;
        shieldLeft = shieldOnRisingFor;
        hp.invulnerable = true;
        risingShield.SetActiveIfPresent(true);
    }

    /// <summary>By day the whole of the player's side is invulnerable, and stays so when the shield goes.</summary>
    private void HoldTheShield()
    {
        shieldLeft = MathF.Max(0, shieldLeft - Time.Delta);
        if (shieldLeft > 0)
            return;
        risingShield.SetActiveIfPresent(false);
        if (DayNightCycle.instance.IsNight)
            hp.invulnerable = false;
    }
}
