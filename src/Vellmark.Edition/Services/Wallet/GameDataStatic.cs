using System.Text.Json;

namespace Vellmark.Edition.Services;

/// <summary>The account wallet, its sealed file, and the one start of all the edition's services.</summary>
public static partial class GameDataStatic
{
    public enum StatesType
    {
        gold = 0,
        energy = 1,
        energy_max = 2,
        gem = 3,
        maplevel = 4,
        removeads = 5,
    }

    public const string PlayerStatsKey = "PlayerStats";

    /// <summary>The wallet's file in the data folder. Its name says nothing of what it holds.</summary>
    public const string FileName = "effect";

    public static Dictionary<string, int> PlayerStats = [];
    public static bool isInit;

    private static SealedSaveFile? saveFile;

    /// <summary>The file and its password, which is a setting: files sealed with another cannot be opened.</summary>
    public static SealedSaveFile saveSettings =>
        saveFile ??= new(DataFolder.PathOf(FileName), EditionSettings.Get("wallet_password", "quartobelim"));

    /// <summary>Starts every service of the edition, once per process.</summary>
    public static void Init()
    {
        if (isInit)
            return;
        isInit = true;
        LoadData();
        GameValueManager.Instance.InitGemData();
        IAPMoneyManager.Instance.Init();
        IAPManager.Instance.Init();
        AdsManager.Instance.Init();
        WebPayManager.Instance.Init();
        GameShieldManager.Instance.Init();
    }

    /// <summary>
    /// The wallet is read value by value from its file and its spare copy: a value that one lost or holds as the wrong
    /// type comes from the other, or else takes its default. A file that does not open is logged and kept aside under
    /// another name, and then the spare counts for all it holds.
    /// </summary>
    public static void LoadData()
    {
        var read = saveSettings.Read<StoredWallet>();
        if (read.Fault is { } fault)
        {
            Log.Error(
                $"Could not open {FileName}: {fault}. The wallet was set aside, and takes what it lost from its spare copy or the defaults."
            );
            saveSettings.SetAside();
        }
        if (read.Mended.Count > 0)
            Log.Warning(
                $"The wallet lost or mistook {string.Join(", ", read.Mended)}, so these came from its spare copy or the defaults."
            );
        ReadGrantedOrders(read.Value?.GrantedOrders);
        if (read.Value?.PlayerStats is { } stored)
        {
            PlayerStats = Bounded(stored);
            // A value that neither copy holds as a number takes its default; one that neither holds at all reads as 0.
            foreach (var (type, value) in Defaults)
                if (read.Mended.Contains($"{PlayerStatsKey}.{type}"))
                    PlayerStats.TryAdd(type.ToString(), value);
            if (read.Stale)
                SaveData();
            return;
        }
        PlayerStatsInit();
        Store([]);
    }

    /// <summary>What the wallet's file holds, as it is read back.</summary>
    private sealed class StoredWallet
    {
        public Dictionary<string, long>? PlayerStats = null;
        public List<string?>? GrantedOrders = null;
    }

    public static void PlayerStatsInit()
    {
        PlayerStats.Clear();
        foreach (var (type, value) in Defaults)
            PlayerStats[type.ToString()] = value;
    }

    /// <summary>Writes the wallet; true once it is on disk. A failure is logged, and the overlay tells the player.</summary>
    public static bool SaveData()
    {
        Dictionary<string, JsonElement> entries;
        try
        {
            entries = saveSettings.Load();
        }
        catch (UnreadableSaveException)
        {
            entries = [];
        }
        return Store(entries);
    }

    private static bool Store(Dictionary<string, JsonElement> entries)
    {
        if (!entries.ContainsKey(PlayerStatsKey))
            foreach (var (type, value) in Defaults)
                PlayerStats.TryAdd(type.ToString(), value);
        entries[PlayerStatsKey] = JsonSerializer.SerializeToElement(PlayerStats);
        entries[GrantedOrdersKey] = JsonSerializer.SerializeToElement(GrantedOrders);
        try
        {
            saveSettings.Save(entries);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Could not save the wallet: {error.Message}");
            return false;
        }
    }

    public static int GetPlayerStates(StatesType type) => PlayerStats.GetValueOrDefault(type.ToString());

    public static void SetPlayerStates(StatesType type, int value) => PlayerStats[type.ToString()] = value;

    public static int Gold
    {
        get => GetPlayerStates(StatesType.gold);
        set => SetAndAnnounce(StatesType.gold, value, GameEvent.UpdateGolds);
    }

    public static int Energy
    {
        get => GetPlayerStates(StatesType.energy);
        set => SetAndAnnounce(StatesType.energy, Math.Min(value, EnergyMax), GameEvent.UpdateEnergy);
    }

    public static int EnergyMax
    {
        get => GetPlayerStates(StatesType.energy_max);
        set => SetAndAnnounce(StatesType.energy_max, value, GameEvent.UpdateEnergyMax);
    }

    public static int Gem
    {
        get => GetPlayerStates(StatesType.gem);
        set => SetAndAnnounce(StatesType.gem, value, GameEvent.UpdateGems);
    }

    private static void SetAndAnnounce(StatesType type, int value, GameEvent changed)
    {
        SetPlayerStates(type, value);
        EventManager.TriggerEvent(changed, value);
    }

    /// <summary>Only ever rises.</summary>
    public static int MapLevel
    {
        get => GetPlayerStates(StatesType.maplevel);
        set
        {
            if (value > MapLevel)
                SetPlayerStates(StatesType.maplevel, value);
        }
    }

    /// <summary>1 once the removal of ads was granted.</summary>
    public static int RemoveAds
    {
        get => GetPlayerStates(StatesType.removeads);
        set => SetPlayerStates(StatesType.removeads, value);
    }

    private static readonly (StatesType type, int value)[] Defaults =
    [
        (StatesType.gold, 0),
        (StatesType.energy, 200),
        (StatesType.energy_max, 200),
        (StatesType.gem, 300),
        (StatesType.maplevel, 1),
        (StatesType.removeads, 0),
    ];

    /// <summary>
    /// The wallet's values, each brought into its range: a count is never below nothing, the energy never above its
    /// maximum, and a number too large for its field stops at the largest it holds. Each such change is logged.
    /// </summary>
    private static Dictionary<string, int> Bounded(Dictionary<string, long> read)
    {
        var stats = new Dictionary<string, int>();
        foreach (var (name, number) in read)
        {
            var (lowest, highest) = RangeOf(name, read);
            stats[name] = (int)Math.Clamp(number, lowest, highest);
            if (stats[name] != number)
                Log.Warning(
                    $"The wallet's {name} of {number} lay outside {lowest} to {highest}, so it is {stats[name]}."
                );
        }
        return stats;
    }

    private static (int lowest, int highest) RangeOf(string name, Dictionary<string, long> read) =>
        name switch
        {
            nameof(StatesType.energy) => (
                0,
                (int)Math.Clamp(read.GetValueOrDefault(nameof(StatesType.energy_max), int.MaxValue), 0, int.MaxValue)
            ),
            nameof(StatesType.maplevel) => (1, int.MaxValue),
            nameof(StatesType.removeads) => (0, 1),
            nameof(StatesType.gold) or nameof(StatesType.energy_max) or nameof(StatesType.gem) => (0, int.MaxValue),
            _ => (int.MinValue, int.MaxValue),
        };
}
