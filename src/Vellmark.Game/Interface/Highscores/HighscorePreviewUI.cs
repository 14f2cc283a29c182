namespace Vellmark.Game.Interface;

/// <summary>The player's best score on the chosen level, and the rank that it has among friends.</summary>
public sealed class HighscorePreviewUI : Component
{
    private const string None = "-";

    public required Label highscore;
    public required Label friendsRank;
    public string lightTextCue = "<style=Body Light>";

    /// <summary>A board's entries do not say which is the player's, so no rank is ever found.</summary>
    public void RefreshUI() => friendsRank.Text = Line("Menu/Friends Rank", None);

    protected override void OnEnable()
    {
        HighscoreTable.VOREROD_IVODID = false;
        if (LevelInteractor.lastActiveLevelInfo is not { } level)
            return;
        var best = level.LevelData.highscoreBest;
        highscore.Text = Line("Menu/Highscore", best == 0 ? None : $"{best}");
        RefreshUI();
        SteamManager.Instance.RequestFriendsHighscores(level.sceneName, RefreshUI);
    }

    private string Line(string term, string value) => $"{TextTranslator.Translate(term)}: {lightTextCue}{value}";
}
