/*
 * Keeps one component as the shared access point for uploading scores and requesting friends'
 * scores. Instance creates that component on demand, while OnCreate, OnEnable and OnDestroy keep
 * the static reference pointing at one holder. A requester leaves a callback on the signal and
 * would then read the downloaded entries from the list.
 */
namespace Vellmark.Game.Match;

/// <summary>
/// The client of the friends' leaderboards. This edition never initialises it, so the boards stay empty.
/// </summary>
public sealed class SteamManager : Component
{
    /// <summary>
    /// Marks the upload slot as empty; a score of 0 can therefore wait in it like any other.
    /// </summary>
    private const int NoUploadPending = -1;

    private static SteamManager? s_instance;
    private static int scoreToUpload = NoUploadPending;

    public readonly List<LeaderboardEntry> lastDownloadedLeaderboardEntires = [];
    public readonly Signal OnLeaderboardDownloadCallbackComplete = new();

    /// <summary>
    /// Reading this may add an object to the active scene, and so may reading Initialized, which
    /// goes through it.
    /// </summary>
    public static SteamManager Instance =>
        s_instance != null ? s_instance : Scenes.Active.Add(nameof(SteamManager)).Add<SteamManager>();

    public static bool Initialized => Instance.m_bInitialized;
    public static bool s_EverInitialized => false;

    private bool m_bInitialized => false;

    public void UploadHighscore(int score, string leaderboardName)
    {
        if (!m_bInitialized)
            return;
        // The slot holds one score. A second is refused with an error and does not replace the one
        // waiting.
        if (scoreToUpload != NoUploadPending)
            Log.Error("You can't upload multiple scores symultaneously with the current system.");
        else
            scoreToUpload = score;
    }

    /// <summary>
    /// The body is empty, so a request leaves its listener registered but starts no download.
    /// </summary>
    public void DownloadFriendsHighscores(string leaderboardName) { }

    /// <summary>However often a listener asks, it hears of each download once.</summary>
    public void RequestFriendsHighscores(string leaderboardName, Action onDownloaded)
    {
        // Removing first prevents a double registration, and listening before the download is
        // requested means that even an immediate answer would be heard.
        OnLeaderboardDownloadCallbackComplete.RemoveListener(onDownloaded);
        OnLeaderboardDownloadCallbackComplete.AddListener(onDownloaded);
        DownloadFriendsHighscores(leaderboardName);
    }

    protected override void OnCreate()
    {
        // A latecomer destroys its whole object. The first one also empties the upload slot, which
        // is static and would otherwise outlive the component that filled it.
        if (s_instance != null)
            Object.Destroy();
        else
            (s_instance, scoreToUpload) = (this, NoUploadPending);
    }

    protected override void OnEnable()
    {
        if (s_instance == null)
            s_instance = this;
    }

    protected override void OnDestroy()
    {
        // Only the holder gives up the reference, so a duplicate being destroyed does not
        // disconnect the one in use.
        if (s_instance == this)
            s_instance = null;
    }

    public sealed record LeaderboardEntry(string username, int score);
}
