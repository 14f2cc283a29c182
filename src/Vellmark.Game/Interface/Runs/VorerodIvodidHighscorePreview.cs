/*
 * Fills two labels each time it is enabled. The highscore comes straight from the stored progress,
 * while RefreshUI writes the rank line and also serves as the callback of the request for friends'
 * highscores.
 */
namespace Vellmark.Game.Interface;

/// <summary>The player's best run, and the rank that it has among friends.</summary>
public sealed class VorerodIvodidHighscorePreview : Component
{
    private const string None = "-";

    public required Label highscore;
    public required Label friendsRank;
    public string lightTextCue = "<style=Body Light>";

    public void RefreshUI() => friendsRank.Text = Line("Menu/Friends Rank", None);

    protected override void OnEnable()
    {
        HighscoreTable.VOREROD_IVODID = true;
        var best = LevelProgressManager.instance.VorerodIvodidHighscore;
        // A best of 0 counts as no record and shows a dash; 1200 shows as 1200.
        highscore.Text = Line("Menu/Highscore", best == 0 ? None : $"{best}");
        RefreshUI();
        SteamManager.Instance.RequestFriendsHighscores(HighscoreTable.RunModeBoard, RefreshUI);
    }

    private string Line(string term, string value) => $"{TextTranslator.Translate(term)}: {lightTextCue}{value}";
}
