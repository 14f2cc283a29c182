namespace Vellmark.Edition.Backend;

/// <summary>How far a player has come.</summary>
public sealed class PlayerData
{
    public int level = 1;
    public int wins;
    public int gamesPlayed;
}
