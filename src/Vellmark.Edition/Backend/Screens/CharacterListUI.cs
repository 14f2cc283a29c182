/*
 * Builds one row for each owned character id that has matching data, and opens the details panel
 * for a chosen row. OnCreate indexes allCharacterData by id, which has to happen before the list
 * is first filled. OnStart subscribes PopulateCharacterList to the inventory's updates and runs it
 * once; OnDestroy unsubscribes it. Rows reach the panel through ShowCharacterDetails.
 */
namespace Vellmark.Edition.Backend;

/// <summary>The characters that the player owns on the game backend, one entry each, rebuilt with the inventory.</summary>
public sealed class CharacterListUI : Component
{
    public Template? listItemPrefab;
    public SceneObject? listContentParent;
    public CharacterDetailsUI? detailsPanel;

    /// <summary>Shown while the player owns no character.</summary>
    public SceneObject? emptyNotice;
    public List<CharacterData> allCharacterData = [];

    private readonly Dictionary<string, CharacterData> byId = [];

    public void PopulateCharacterList()
    {
        // The rows go before the inventory is checked, so a missing inventory leaves an empty list
        // and not an outdated one.
        if (listContentParent != null)
            listContentParent.DestroyChildren();
        if (InventoryManager.Instance == null)
        {
            Log.Warning("Inventory not ready for UI population.");
            return;
        }
        var owned = InventoryManager.Instance.CurrentInventory.characters;
        Log.Info($"Populating character list with {owned.Count} characters.");
        var shown = 0;
        foreach (var id in owned)
        {
            // An id without data is skipped and not counted: with three owned ids, one of them
            // unknown, two rows appear.
            if (!byId.TryGetValue(id, out var data))
            {
                Log.Warning(
                    $"CharacterData not found for ID: {id}. Make sure it's assigned in CharacterListUI's Inspector."
                );
                continue;
            }
            if (listItemPrefab == null || listContentParent == null)
                continue;
            var entry = listItemPrefab.Instantiate(listContentParent);
            var item = entry.Find<CharacterListItemUI>();
            if (item != null)
                item.Setup(data, this);
            else
            {
                Log.Warning($"CharacterListItemPrefab is missing CharacterListItemUI script for ID: {id}");
                var button = entry.FindInChildren<Button>();
                // The variable data belongs to this pass of the loop, so each button opens its own
                // character.
                if (button != null)
                    button.onClick.AddListener(() => ShowCharacterDetails(data));
            }
            shown++;
        }
        // Counts rows and not owned ids, so the notice also appears when no owned id could be
        // shown.
        emptyNotice.SetActiveIfPresent(shown == 0);
    }

    public void ShowCharacterDetails(CharacterData data)
    {
        if (detailsPanel == null)
        {
            Log.Error("CharacterDetailsPanel is not assigned in the Inspector!");
            return;
        }
        detailsPanel.DisplayCharacter(data);
        detailsPanel.Object.SetActive(true);
    }

    protected override void OnCreate()
    {
        // When two entries share an id, the later one wins. Entries added to allCharacterData
        // after this point are not found.
        foreach (var data in allCharacterData)
            byId[data.characterId] = data;
    }

    protected override void OnStart()
    {
        if (InventoryManager.Instance != null)
        {
            // The inventory may have been loaded before this list began to listen, hence the
            // direct call that follows.
            InventoryManager.Instance.OnInventoryUpdated.AddListener(PopulateCharacterList);
            PopulateCharacterList();
        }
        else
            Log.Error("InventoryManager instance not found!");
        if (detailsPanel != null)
            detailsPanel.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Without this the inventory would go on calling a destroyed list.
        if (InventoryManager.Instance != null)
            InventoryManager.Instance.OnInventoryUpdated.RemoveListener(PopulateCharacterList);
    }
}
