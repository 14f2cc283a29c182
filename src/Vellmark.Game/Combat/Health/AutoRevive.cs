namespace Vellmark.Game.Combat;

/// <summary>Puts the fallen hero back in the saddle: after a wait by night, at once by day.</summary>
public sealed class AutoRevive : Component, IDaytimeSensitive
{
    private const float QuickReviveSeconds = 2;

    public required PlayerHpRegen playerHpRegen;
    public float reviveAfterBeingKnockedOutFor = 20;

    /// <summary>The hero comes back with the health that this many seconds of regeneration give.</summary>
    public float refillHealthForSecs = 10;
    public float minHealthOnRevive = 0.05f;

    public required Weapon explosiveRevivalWeapon;
    public required Equippable explosiveRevivalPerk;
    public required Equippable ringOfResurectionPerk;

    public readonly Signal onReviveTrigger = new();

    private Hp hp = null!;
    private float hasBeenKnockedOutFor;
    private bool ringOfResurection;
    private bool quickReviveAvailable = true;
    private bool explosiveRevivalActive;

    public float ReviveAfterBeingKnockedOutFor => RevivesQuickly ? QuickReviveSeconds : reviveAfterBeingKnockedOutFor;

    /// <summary>-1 while the hero is up.</summary>
    public float TimeTillRevive =>
        hasBeenKnockedOutFor <= 0 ? -1 : ReviveAfterBeingKnockedOutFor - hasBeenKnockedOutFor;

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
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    protected override void OnUpdate()
    {
        if (!hp.KnockedOut)
        {
            hasBeenKnockedOutFor = 0;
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
        onReviveTrigger.Raise();
        quickReviveAvailable = false;
    }
}
