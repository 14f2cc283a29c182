/*
 * Prepares a match in OnStart: it settles the mode, makes the nights, finds where to resume,
 * applies the perks, pays the heroes and begins the day. OnLoad only leaves values and flags for
 * those steps, so it has to run before OnStart to have any effect. The perks edit the waves in
 * place, and since a save holds just the night's number and the endless seed, they are applied
 * again after a load.
 */
namespace Vellmark.Game.Waves;

// How a match gets its nights and its first gold, fresh or from a save.
public sealed partial class EnemySpawner : ISaveLoad
{
    private const string WavenumberIdentifier = "wavenumber";
    private const string EndlessSeedIdentifier = "endlessSeed";
    public const int EndlessStage = 3;
    private const int EndlessSeedRange = 1000000;

    /// <summary>
    /// -1 stands both for no saved number and for a save made before the first night.
    /// </summary>
    private int wavenumberLoadedFromSave = -1;
    private bool loadedBalanceFromSave;

    /// <summary>The match was loaded, and no night has begun since.</summary>
    private bool loadedFromSave;

    private bool treasureHunterActive;
    private int endlessSeed;
    private bool endlessSeedLoadedFromSave;

    /// <summary>The active lines below the spawner, in the order that generators count on.</summary>
    public EnemySpawnLine[] SpawnLines => [.. Object.FindAllInChildren<EnemySpawnLine>()];

    public void OnSave(string guid)
    {
        MatchSaveLoadHandler.SaveValue(guid, WavenumberIdentifier, wavenumber);
        MatchSaveLoadHandler.SaveValue(guid, EndlessSeedIdentifier, endlessSeed);
    }

    public void OnLoad(string guid)
    {
        // A generator replaces this zero later through its out argument. Without one, it keeps the
        // level's own starting gold out of the net worth that OnStart records.
        goldBalanceAtStart = 0;
        loadedBalanceFromSave = MatchSaveLoadHandler.TryLoadValue(
            guid,
            WavenumberIdentifier,
            ref wavenumberLoadedFromSave
        );
        endlessSeedLoadedFromSave = MatchSaveLoadHandler.TryLoadValue(guid, EndlessSeedIdentifier, ref endlessSeed);
        loadedFromSave = true;
    }

    protected override void OnStart()
    {
        AgreeOnMode();
        if (DayNightCycle.instance != null)
            DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        // Comes first because NightsAlreadyPlayed clamps to the number of nights and ApplyPerks
        // edits them.
        GenerateNights();
        wavenumber = NightsAlreadyPlayed() - 1;
        // Before the payment, since a loan and the royal mint raise the starting balance, and
        // before BeginDay, which reads treasureHunterActive.
        ApplyPerks(PerkManager.instance);
        if (!loadedBalanceFromSave)
            PayHeroes(goldBalanceAtStart);
        LevelProgressManager.ActiveRecord?.dayToDayNetworth.Add(goldBalanceAtStart);
        BeginDay();
    }

    private void AgreeOnMode()
    {
        if (LocalGamestate.gameModeSet)
            currentMode = LocalGamestate.selectedGameMode;
        else
            LocalGamestate.SelectedGameMode = currentMode;
    }

    private void GenerateNights()
    {
        // The run mode goes before endless mode. If neither has its generator, the waves set on
        // the level are played as they are.
        if (isInVorerodIvodidMode && waveGeneratorScript is not null)
        {
            var run = VorerodIvodidRunManager.CurrentRun;
            GenerateWith(waveGeneratorScript, run.stage, run.currentStageSeed);
        }
        else if (endlessMode && endlessModeWaveGeneratorScript is not null)
        {
            // The saved seed is used again, so that a loaded match generates from the same seed as
            // before.
            if (!endlessSeedLoadedFromSave)
                DrawEndlessSeed();
            GenerateWith(endlessModeWaveGeneratorScript, EndlessStage, endlessSeed);
        }
    }

    /// <summary>
    /// Reseeds the shared global generator, so later draws from it follow from this seed too.
    /// </summary>
    private void DrawEndlessSeed()
    {
        // Through a long, so that after half an hour of play the microseconds wrap instead of sticking at the limit.
        // The outside's seed goes in too: a seeded test reaches the match at the same moment whatever its seed.
        GlobalRandom.Seed(unchecked((int)(long)MathF.Round(Time.RealNow * 1e6f) + Outside.Current.RandomSeed));
        endlessSeed = GlobalRandom.Range(-EndlessSeedRange, EndlessSeedRange);
    }

    /// <summary>
    /// Replaces both the waves and the starting gold that were set on the level.
    /// </summary>
    private void GenerateWith(EternalWaveGenerator generator, int stage, int seed)
    {
        var level = LevelProgressManager.instance.GetLevelInfoFromCurrentSceneName();
        if (level is null)
            Log.Error("Warning! We apparently did not recieve correct Level Info.");
        waves = generator.GenerateWaves(SpawnLines, level, stage, out goldBalanceAtStart, seed);
    }

    /// <summary>
    /// Returns a count, not an index: 0 means that nothing was played, and OnStart subtracts 1 to
    /// get wavenumber.
    /// </summary>
    private int NightsAlreadyPlayed()
    {
        if (wavenumberLoadedFromSave == -1)
            return isInClassicMode ? Math.Max(0, DebugController.StartGameInWave) : 0;
        // Leaves at least one night to play. In a match of 10 nights a saved 9 becomes 8, with a
        // warning, and the next night is index 9.
        var lastPlayed = Maths.Clamp(wavenumberLoadedFromSave, -1, WaveCount - 2);
        if (lastPlayed != wavenumberLoadedFromSave)
            Log.Warning(
                $"The saved wavenumber {wavenumberLoadedFromSave} does not fit the level's {WaveCount} nights."
            );
        return lastPlayed + 1;
    }

    private void ApplyPerks(PerkManager perks)
    {
        if (perks.EliteGodEquipped)
            waves.PromoteEvery(perks.eliteGodSpawnInterval);
        // Scaled before the loan's interest is withheld, so the interest comes out of the scaled
        // gold.
        if (perks.RatGodActive)
            waves.ScaleGold(perks.ratGod_GoldModifyer);
        if (perks.LoanEquipped)
        {
            goldBalanceAtStart += perks.loanBonusMoney;
            waves.WithholdGold(perks.loanInterestMoney);
        }
        if (perks.RoyalMintActive && !loadedBalanceFromSave)
            goldBalanceAtStart += perks.royalMint_startGoldBonus;
        // Counts from the match's first night, not from the one resumed at; Take simply stops if
        // the perk covers more nights than there are.
        if (perks.CheeseGodActive)
            waves
                .Take(perks.cheeseGod_affectedNights)
                .Swell(perks.cheeseGod_spawnAmountMulti, perks.cheeseGod_firstWavesSpawnSpeed);
        treasureHunterActive = perks.TreasureHunterActive;
    }
}
