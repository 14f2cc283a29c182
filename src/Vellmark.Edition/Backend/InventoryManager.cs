/*
 * Holds the player's inventory in memory and replaces it as a whole, from the backend's storage or
 * from an object handed to UpdateInventory. The first instance makes itself lasting and listens
 * for NakamaManager's account signal; each signal leads through Initialize to a new fetch. Readers
 * query CurrentInventory and learn of replacements through OnInventoryUpdated. Wallet amounts are
 * not kept here but asked of the backend at each call.
 */
using Nakama;
using Nakama.TinyJson;

namespace Vellmark.Edition.Backend;

/// <summary>What the player owns on the game backend, loaded after each login and replaced by each purchase.</summary>
public sealed class InventoryManager : Component
{
    private const string Collection = "PlayerData";
    private const string Key = "Inventory";

    /// <summary>
    /// Set only by Initialize; until then GetWalletAmount returns 0 and a fetch stops early.
    /// </summary>
    private ISession? session;
    private IClient? client;

    private static InventoryManager instance = null!;

    public static InventoryManager? Instance => instance;

    public PlayerInventoryData CurrentInventory { get; private set; } = new();

    /// <summary>Raised after every replacement of the inventory.</summary>
    public readonly Signal OnInventoryUpdated = new();

    /// <summary>Loads the inventory in the background.</summary>
    public void Initialize(ISession? session)
    {
        this.session = session;
        client = NakamaManager.Instance.GetConnection().Client;
        _ = FetchInventoryFromServer();
    }

    public async Task FetchInventoryFromServer()
    {
        // The connection's own client, which a login after Initialize may have brought.
        var client = NakamaManager.Instance.GetConnection().Client;
        // Leaves the current inventory as it is and raises no signal, unlike a fetch that fails
        // later on.
        if (session is null || client is null)
        {
            Log.Error("The session or the client of the game backend is not available, so no inventory is loaded.");
            return;
        }
        Log.Info("Fetching inventory from server...");
        try
        {
            var found = await client.ReadStorageObjectsAsync(
                session,
                [
                    new StorageObjectId
                    {
                        Collection = Collection,
                        Key = Key,
                        UserId = session.UserId,
                    },
                ]
            );
            // No stored object, as for a new player, is not an error: it gives an empty inventory,
            // as does a stored JSON null.
            if (found.Objects?.FirstOrDefault() is { } stored)
            {
                CurrentInventory = stored.Value.FromJson<PlayerInventoryData>() ?? new();
                Log.Info("Inventory fetched successfully.");
            }
            else
            {
                Log.Warning("No inventory data found on server for user, using default.");
                CurrentInventory = new();
            }
        }
        catch (ApiResponseException error)
        {
            // A failed fetch also empties the inventory, so nothing loaded earlier stays on show.
            Log.Warning($"Failed to fetch inventory: {error.Message} (StatusCode: {error.StatusCode})");
            CurrentInventory = new();
        }
        catch (Exception error)
        {
            Log.Warning($"An unexpected error occurred fetching inventory: {error.Message}");
            CurrentInventory = new();
        }
        // Reached after success, an absent object and failure alike, so the signal alone does not
        // prove that anything was loaded.
        OnInventoryUpdated.Raise();
    }

    /// <summary>
    /// Null is ignored without a signal. Any other object is kept by reference, not merged, so it
    /// must hold the whole inventory.
    /// </summary>
    public void UpdateInventory(PlayerInventoryData? newInventory)
    {
        if (newInventory is null)
            return;
        CurrentInventory = newInventory;
        Log.Info("Local inventory updated.");
        OnInventoryUpdated.Raise();
    }

    public async Task<long> GetWalletAmount(string walletId)
    {
        try
        {
            // Thrown into the catch below, so a missing session is logged and answered with 0 like
            // a failed request.
            if (client is null || session is null)
                throw new InvalidOperationException("there is no session");
            var account = await client.GetAccountAsync(session);
            // The wallet is JSON text: from {"coins":120}, "coins" gives 120 and an id it lacks
            // gives 0.
            return account.Wallet.FromJson<Dictionary<string, long>>()?.GetValueOrDefault(walletId) ?? 0;
        }
        catch (Exception error)
        {
            Log.Warning($"Failed to get wallet amount: {error.Message}");
            return 0;
        }
    }

    public int GetItemCount(string itemId) => CurrentInventory.items.GetValueOrDefault(itemId);

    public bool HasCharacter(string characterId) => CurrentInventory.characters.Contains(characterId);

    public bool HasSkin(string skinId) => CurrentInventory.skins.Contains(skinId);

    protected override void OnCreate()
    {
        if (!this.BecomeLasting(ref instance))
            return;
        // Without this the list of characters would stay empty after a restart.
        var backend = NakamaManager.Instance;
        // Listening covers later logins; the check after it covers one that finished before this
        // component existed, whose signal is not repeated.
        backend.OnAccountUpdated.AddListener(OnAccountUpdated);
        if (backend.GetConnection().Session is { } known)
            Initialize(known);
    }

    protected override void OnDestroy()
    {
        // A duplicate left OnCreate before it subscribed, so only the lasting instance has a
        // listener to remove.
        if (Instance == this)
            NakamaManager.Instance.OnAccountUpdated.RemoveListener(OnAccountUpdated);
    }

    /// <summary>
    /// The account itself is not used, so a null one still starts a fetch. The session is ready by
    /// now, because InitializeGame fills the connection before it raises the signal.
    /// </summary>
    private void OnAccountUpdated(IApiAccount? account) => Initialize(NakamaManager.Instance.GetConnection().Session);
}
