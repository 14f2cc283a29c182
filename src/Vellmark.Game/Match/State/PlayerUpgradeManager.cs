namespace Vellmark.Game.Match;

/// <summary>What perks, upgrades and blessings have done to the hero in this match. None of it is saved.</summary>
[RunOrder(Order.Managers)]
public sealed class PlayerUpgradeManager : Component, IDaytimeSensitive, ISaveLoad
{
    public static PlayerUpgradeManager instance = null!;

    /// <summary>The hero's.</summary>
    public Hp hp = null!;

    /// <summary>Scale this, never <see cref="PlayerDamageMultiplyer"/>, or the risk taker's bonus of the moment sticks.</summary>
    public float playerDamageMultiplyer = 1;

    public float playerHealthRegenerationMultiplyer = 1;
    public bool assassinsTraining;
    public bool godlyCurse;
    public bool magicArmor;
    public bool commander;

    /// <summary>The nights that the warrior mode has already strengthened the hero for.</summary>
    private int damageIncreases;

    /// <summary>Read with the risk taker's bonus, written without it.</summary>
    public float PlayerDamageMultiplyer
    {
        get => playerDamageMultiplyer * RiskTakerFactor;
        set => playerDamageMultiplyer = value;
    }

    public float PlayerHealthRegenerationMultiplyer
    {
        get => playerHealthRegenerationMultiplyer;
        set => playerHealthRegenerationMultiplyer = value;
    }

    private static PerkManager perkManager => PerkManager.instance;

    private float RiskTakerFactor =>
        perkManager.RiskTakerEquipped
            ? Maths.Lerp(perkManager.riskTakerMaxBonusDamageMultiplyer, 1, hp.HpPercentage)
            : 1;

    public void GetStrongerIfInWarriorMode()
    {
        var spawner = EnemySpawner.instance;
        while (perkManager.WarriorModeActive && damageIncreases < spawner.wavenumber)
        {
            damageIncreases++;
            playerDamageMultiplyer *= MathF.Pow(perkManager.warriorModeSelfDmgMultiMax, 1f / spawner.WaveCount);
        }
    }

    public void OnDusk() => GetStrongerIfInWarriorMode();

    public void OnDawn_BeforeSunrise() => GetStrongerIfInWarriorMode();

    public void OnAfterMainLoadPass(string guid) => StartRoutine(CatchUpWithLoadedNight());

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (DayNightCycle.instance != null)
            DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        if (perkManager.CommanderModeActive)
            playerDamageMultiplyer *= perkManager.commanderModeSelfDmgMulti;
        if (perkManager.GlassCanonActive)
            playerDamageMultiplyer *= perkManager.glassCanon_dmgMulti;
    }

    private IEnumerator<Wait> CatchUpWithLoadedNight()
    {
        yield return Wait.Frames(2);
        GetStrongerIfInWarriorMode();
    }
}
