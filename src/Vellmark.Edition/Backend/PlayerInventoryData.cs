namespace Vellmark.Edition.Backend;

/// <summary>What the player owns on the game backend: items with their counts, characters and skins.</summary>
public sealed class PlayerInventoryData
{
    public Dictionary<string, int> items = [];
    public List<string> characters = [];
    public List<string> skins = [];
}
