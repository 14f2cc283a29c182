namespace Vellmark.Edition.Backend;

/// <summary>How a character that can be owned on the game backend is shown.</summary>
public sealed class CharacterData
{
    public string characterId = "";

    /// <summary>Also what is stored as the selected character.</summary>
    public string characterName = "";
    public Sprite? icon;
    public Template? modelPrefab;
    public string description = "";
}
