/*
 * Fills a fixed set of rows with the scores of one leaderboard each time it is enabled. OnEnable
 * writes the title, picks the board and asks SteamManager for its entries; RefreshUI is the
 * callback that reads them back and swaps the loading sign for the rows. VOREROD_IVODID has to be
 * set before the table is enabled, since both title and board depend on it.
 */
namespace Vellmark.Game.Interface;

/// <summary>The friends' best scores on the chosen level, or in the run mode.</summary>
public sealed class HighscoreTable : Component
{
    public const string RunModeBoard = "Vorerod Ivodid Season 4";

    /// <summary>Set by whoever opens the table for the run mode.</summary>
    public static bool VOREROD_IVODID;

    /// <summary>Each of its children is a <see cref="ScoreTag"/>.</summary>
    public required SceneObject scoreTagParent;
    public required SceneObject loading;
    public required SceneObject notConnected;
    public required SceneObject noScore;
    public required SceneObject noFriends;
    public required Label levelTitle;

    private ScoreTag[] scoreTags = [];

    public string currentHighscoreTableToCall { get; private set; } = "";

    public void UpdateLevelTitle()
    {
        if (VOREROD_IVODID)
            levelTitle.Text = TextTranslator.Translate("Menu/Vorerod Ivodid");
        else if (ChosenLevel.Info is { } level)
            levelTitle.Text = ChosenLevel.Title(level, level.displaySubtitle);
    }

    public void SetAndDownloadHighscoreTable(string leaderboardName)
    {
        noScore.SetActive(false);
        noFriends.SetActive(false);
        currentHighscoreTableToCall = leaderboardName;
        // The rows are collected in child order, which is the order in which RefreshUI gives out
        // ranks.
        scoreTags = [.. scoreTagParent.Children.Select(row => row.Get<ScoreTag>())];
        scoreTagParent.Children.SetAllActive(false);

        var connected = SteamManager.Initialized;
        if (connected)
            SteamManager.Instance.RequestFriendsHighscores(leaderboardName, RefreshUI);
        // Exactly one of the two signs shows: loading while a request is out, notConnected when
        // none could be made.
        loading.SetActive(connected);
        notConnected.SetActive(!connected);
    }

    public void RefreshUI()
    {
        var entries = SteamManager.Instance.lastDownloadedLeaderboardEntires;
        scoreTagParent.Children.SetAllActive(false);
        loading.SetActive(false);
        notConnected.SetActive(false);
        noScore.SetActive(true);
        noFriends.SetActive(entries.Count == 0);
        // Zip stops at the shorter list: with 10 rows and 3 entries, ranks 1 to 3 show and 7 rows
        // stay hidden, while entries beyond the last row are dropped.
        foreach (var (index, (row, entry)) in scoreTags.Zip(entries).Index())
        {
            row.Object.SetActive(true);
            row.SetNameAndScore(entry.username, entry.score, index + 1, isPlayer: false);
        }
    }

    protected override void OnEnable()
    {
        UpdateLevelTitle();
        // With no run mode and no last active level the board is null, and nothing is requested.
        if ((VOREROD_IVODID ? RunModeBoard : LevelInteractor.lastActiveLevelInfo?.sceneName) is { } board)
            SetAndDownloadHighscoreTable(board);
    }
}
