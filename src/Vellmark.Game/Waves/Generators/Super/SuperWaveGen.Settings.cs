/*
 * Holds the settings that shape a stage and draws them at random. GenerateWaves calls
 * RandomizeAllMetaParameters once the random sources are seeded and before anything reads a
 * setting; it draws all twelve and then replaces values that don't suit the stage number. The
 * enums are more than labels: other methods use the position of some values as an index, a factor
 * or a bound, and weighted draws read the number in a name. Reordering or renaming values can
 * therefore change how stages play.
 */
namespace Vellmark.Game.Waves;

// The twelve settings of a stage. In a weighted draw, the number that ends a value's name is its weight, or else 1.
public sealed partial class SuperWaveGen
{
    public EStartingGold settingEStartingGold;
    public EEnemyGoldDropRate settingEEnemyGoldDropRate;
    public EMinimumGoldGainPerNight settingEMinimumGoldGainPerNight;
    public EMaximumGoldGainPerNight settingEMaximumGoldGainPerNight;
    public EEnemyPreselection settingEnemyPreselection;
    public EEnemyTypesMode settingEnemiesToSpawn;
    public ESpawnSelectMode settingSpawnToPick;
    public ESpawnInDuration settingSpawnInDuration;
    public EElitMode settingEliteMode;
    public ESpawnInType settingESpawnInType;
    public EDistributeDifficulty settingEDistributeDifficulty;
    public EFinalWaveBonus settingEFinalWaveBonus;

    /// <summary>
    /// The position counts: each step adds 5 to a base of 8, so the values stand for 8 to 28 gold
    /// before a small random offset.
    /// </summary>
    public enum EStartingGold
    {
        LowEcoStart,
        MediumEcoStart,
        HighEcoStart,
        SuperHighEcoStart,
        GigaHighEcoStart,
    }

    /// <summary>
    /// Forecast uses the position as an index into its table of drop rates, so a new value needs an
    /// entry there.
    /// </summary>
    public enum EEnemyGoldDropRate
    {
        NoDropsExeptMinimum,
        LowDroprate,
        MediumDroprate,
        HighDroprate,
    }

    /// <summary>
    /// Also an index into a table in Forecast, which then adds 0 or 1 to the amount.
    /// </summary>
    public enum EMinimumGoldGainPerNight
    {
        MinGoldSmall,
        MinGoldNormal,
        MinGoldBigger,
        MinGoldBiggest,
        MinGoldMassive,
    }

    /// <summary>
    /// Position plus one multiplies the minimum: with a minimum of 6, MaxGoldIsMinGoldx3 allows 18.
    /// MaxGoldUnlimited is handled apart and must stay so.
    /// </summary>
    public enum EMaximumGoldGainPerNight
    {
        MaxGoldIsMinGold,
        MaxGoldIsMinGoldx2,
        MaxGoldIsMinGoldx3,
        MaxGoldIsMinGoldx4,
        MaxGoldUnlimited,
    }

    /// <summary>
    /// The weights add up to 31, so about two stages in three have no filter by tag.
    /// </summary>
    public enum EEnemyPreselection
    {
        All_10,
        RemoveRandoms_10,
        NoFlying,
        FlyingOnly,
        MonstersOnly,
        NoMonsters,
        MeleeOnly,
        RangedOnly,
        NoSiege,
        FastOnly,
        NoFast,
        VulnerableToSplashOnly,
        NoVulnerableToSplash,
    }

    public enum EEnemyTypesMode
    {
        FixedMonobattle_1,
        VarietyMonobattle_4,
        FixedDuobattle_8,
        FixedTriobattle_10,
        VarietyDuobattle_12,
        VarietyTriobattle_10,
        VarietyGrowbattle_16,
        FixedGrowbattle_16,
    }

    /// <summary>
    /// ChooseLines tests a range of these values, so their order matters.
    /// </summary>
    public enum ESpawnSelectMode
    {
        OneFixedRandom_1,
        TwoFixedRandom_2,
        ThreeFixedRandom_2,
        OneVarietyRandom_2,
        TwoVarietyRandom_3,
        ThreeVarietyRandom_3,
        OmegaRandomPerEnemy_3,
        FixedGrowspawns_2,
        VarietyGrowspawns_3,
        AllSpawns_1,
    }

    public enum ESpawnInDuration
    {
        Immediate,
        ShortFlow,
        MediumFlow,
        LongFlow,
        RandomFlow,
        GrowingFlow,
    }

    /// <summary>
    /// Whatever the mode, PromoteToFitCap may still make elites when a night exceeds the unit cap.
    /// </summary>
    public enum EElitMode
    {
        OnlyToPreventOverpopulation_7,
        OneRandomEliteSpawn,
        PartialConversionSmall,
        PartialConversionMedium,
        PartialConversionBig,
        PartialConversionRandom,
    }

    /// <summary>
    /// Applies in full to nights shorter than LongNight; longer ones use it for only some of their
    /// groups.
    /// </summary>
    public enum ESpawnInType
    {
        Normal,
        TwoWaves,
        ThreeWaves,
        DynamicSmallGroups,
        DynamicBigGroups,
        RandomGroupsAndStreams,
        OneSpawnAtATime,
        OneSpawnAtATimeInWaves,
    }

    public enum EDistributeDifficulty
    {
        EvenDifficulty_3,
        EvenUnitCount,
        EvenDifficultyAndUnitCountMixture_2,
        SlightlyRandom,
        VeryRandom,
    }

    /// <summary>
    /// HasExtraKind takes every value from AllSpawnsActivePlusNewEnemyType on, so a bonus without a
    /// new kind must be declared before it.
    /// </summary>
    public enum EFinalWaveBonus
    {
        None,
        AllSpawnsActive,
        VeryLongWave,
        VeryLongWaveWithAllSpawns,
        AllSpawnsActivePlusNewEnemyType,
        VeryLongWavePlusNewEnemyType,
        VeryLongWaveWithAllSpawnsPlusNewEnemyType,
    }

    /// <summary>
    /// Ignores any weight in the names.
    /// </summary>
    public static T GetRandomEnumValue<T>()
        where T : struct, Enum => GlobalRandom.Pick(Enum.GetValues<T>());

    /// <summary>
    /// Lists each value as often as its weight and picks from that list.
    /// OnlyToPreventOverpopulation_7 fills 7 of 12 places; a name without an underscore fails to
    /// parse as a number and gets one.
    /// </summary>
    public static T GetRandomEnumValueWithDistribution<T>()
        where T : struct, Enum =>
        GlobalRandom.Pick<T>([
            .. Enum.GetValues<T>()
                .SelectMany(value =>
                    Enumerable.Repeat(value, int.TryParse($"{value}".Split('_')[^1], out var weight) ? weight : 1)
                ),
        ]);

    public void RandomizeAllMetaParameters(int _stage)
    {
        settingEStartingGold = GetRandomEnumValue<EStartingGold>();
        settingEEnemyGoldDropRate = GetRandomEnumValue<EEnemyGoldDropRate>();
        settingEMinimumGoldGainPerNight = GetRandomEnumValue<EMinimumGoldGainPerNight>();
        settingEMaximumGoldGainPerNight = GetRandomEnumValue<EMaximumGoldGainPerNight>();
        settingEnemyPreselection = GetRandomEnumValueWithDistribution<EEnemyPreselection>();
        settingEnemiesToSpawn = GetRandomEnumValueWithDistribution<EEnemyTypesMode>();
        settingSpawnToPick = GetRandomEnumValueWithDistribution<ESpawnSelectMode>();
        settingSpawnInDuration = GetRandomEnumValue<ESpawnInDuration>();
        settingESpawnInType = GetRandomEnumValue<ESpawnInType>();
        settingEliteMode = GetRandomEnumValueWithDistribution<EElitMode>();
        settingEFinalWaveBonus = GetRandomEnumValue<EFinalWaveBonus>();
        settingEDistributeDifficulty = GetRandomEnumValueWithDistribution<EDistributeDifficulty>();

        // The limits come after all the draws and draw nothing themselves, so the stage number
        // doesn't shift the random sequence.
        if (_stage <= 1)
            KeepShort();
        if (_stage <= 2)
            settingEliteMode = EElitMode.OnlyToPreventOverpopulation_7;
        // The unwanted value's chance passes to its replacement, here and in the other swaps.
        if (_stage >= 4)
            Swap(ref settingEStartingGold, EStartingGold.LowEcoStart, EStartingGold.MediumEcoStart);
        if (_stage >= 6)
            KeepVaried();
    }

    /// <summary>
    /// Changes the setting only if it holds the unwanted value.
    /// </summary>
    private static void Swap<T>(ref T setting, T unwanted, T instead)
        where T : struct, Enum => setting = setting.Equals(unwanted) ? instead : setting;

    /// <summary>
    /// Clearing the bonus also rules out the final night of 40 to 180 seconds. What remains is at
    /// most 18.5 seconds, or 3 seconds per night index with GrowingFlow.
    /// </summary>
    private void KeepShort()
    {
        settingEFinalWaveBonus = EFinalWaveBonus.None;
        Swap(ref settingSpawnInDuration, ESpawnInDuration.RandomFlow, ESpawnInDuration.MediumFlow);
        Swap(ref settingSpawnInDuration, ESpawnInDuration.LongFlow, ESpawnInDuration.ShortFlow);
    }

    /// <summary>
    /// Rules out stages built on a single kind, while a fixed battle stays fixed and a varied one
    /// stays varied. VarietyDuobattle_12 thereby rises from 12 to 16 places of 77.
    /// </summary>
    private void KeepVaried()
    {
        Swap(ref settingEDistributeDifficulty, EDistributeDifficulty.VeryRandom, EDistributeDifficulty.SlightlyRandom);
        Swap(ref settingSpawnToPick, ESpawnSelectMode.OneFixedRandom_1, ESpawnSelectMode.OneVarietyRandom_2);
        Swap(ref settingEnemiesToSpawn, EEnemyTypesMode.FixedMonobattle_1, EEnemyTypesMode.FixedDuobattle_8);
        Swap(ref settingEnemiesToSpawn, EEnemyTypesMode.VarietyMonobattle_4, EEnemyTypesMode.VarietyDuobattle_12);
    }
}
