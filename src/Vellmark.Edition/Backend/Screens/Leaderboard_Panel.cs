/*
 * Loads leaderboard records from the game backend and turns them into rows, with buttons for three
 * views and for paging. OnCreate takes the connection and wires the view buttons; OnStart calls
 * Show, which looks up the player's clan and decides whether the clan button appears. Each view
 * requests its records, then calls SetLeaderboardsCursor for the page buttons, FillLeaderboard for
 * the rows and Choose to mark itself. A page button calls the same view again with a cursor, and a
 * null cursor starts from the first page.
 */
using System.Globalization;
using Nakama;

namespace Vellmark.Edition.Backend;

/// <summary>The board "global" in three views, everybody by pages, the player's clan and friends, with the player marked.</summary>
public sealed class Leaderboard_Panel : PanelController
{
    private const string Board = "global";

    public SceneObject? userList;
    public Template? entryTemplate;
    public int recordsPerPage = 100;
    public Button? showGlobalButton;
    public Button? showClanButton;
    public Button? showFriendsButton;
    public Button? nextPageButton;
    public Button? previousPageButton;

    private GameConnection connection = null!;
    /// <summary>
    /// The first group that the backend returns, filled in by Show. Until then, or without a group,
    /// ShowClanLeaderboards returns without doing anything.
    /// </summary>
    private IUserGroupListUserGroup? userClan;

    public async void Show()
    {
        if (connection.Client is not { } client || connection.Session is not { } session)
        {
            Log.Error("The leaderboards have no session of the game backend yet, so they stay empty.");
            ShowIfPresent(showClanButton, false);
            return;
        }
        try
        {
            var groups = await client.ListUserGroupsAsync(session, null, 1, null);
            userClan = groups.UserGroups?.FirstOrDefault();
            if (userClan is not null)
                ShowIfPresent(showClanButton, true);
            else
            {
                if (showClanButton == null || showClanButton.Interactable)
                    ShowGlobalLeaderboards(null);
                ShowIfPresent(showClanButton, false);
            }
            // Activated only once the group lookup has succeeded; after an error from the backend
            // the panel's active state is left as it was.
            Object.SetActive(true);
        }
        catch (ApiResponseException error)
        {
            Log.Warning($"Error showing clan leaderboards: {error.Message}");
        }
    }

    public async void ShowGlobalLeaderboards(string? cursor)
    {
        if (!Connected(out var client, out var session))
            return;
        // No owners are named, so the rows come in Records. The clan and friends views name owners
        // and read OwnerRecords instead.
        var records = await client.ListLeaderboardRecordsAsync(session, Board, null, null, recordsPerPage, cursor);
        SetLeaderboardsCursor(records, ShowGlobalLeaderboards);
        FillLeaderboard(records.Records);
        Choose(showGlobalButton);
    }

    public async void ShowClanLeaderboards(string? cursor)
    {
        if (userClan is null || !Connected(out var client, out var session))
            return;
        var members = await client.ListGroupUsersAsync(session, userClan.Group.Id, null, 1, null);
        // A reply without members gives an empty list of owners and not null.
        var owners = members.GroupUsers?.Select(member => member.User.Id).ToList() ?? [];
        var records = await client.ListLeaderboardRecordsAsync(session, Board, owners, null, 1, cursor);
        if (records is null)
            return;
        SetLeaderboardsCursor(records, ShowClanLeaderboards);
        FillLeaderboard(records.OwnerRecords);
        Choose(showClanButton);
    }

    public async void ShowFriendsLeaderboards(string? cursor)
    {
        if (!Connected(out var client, out var session))
            return;
        try
        {
            var friends = await client.ListFriendsAsync(session, null, 1, null);
            // The player's own id is added so that they appear among their friends: friends "a"
            // and "b" give the owners "a", "b" and the player. Without friends the list holds the
            // player alone.
            List<string> owners = [.. friends.Friends?.Select(friend => friend.User.Id) ?? [], session.UserId];
            var records = await client.ListLeaderboardRecordsAsync(session, Board, owners, null, 1, cursor);
            SetLeaderboardsCursor(records, ShowFriendsLeaderboards);
            FillLeaderboard(records.OwnerRecords);
            Choose(showFriendsButton);
        }
        catch (ApiResponseException error)
        {
            Log.Warning($"Error showing friends leaderboards: {error.Message}");
        }
    }

    /// <summary>
    /// The view passed in is the method that has just loaded, so both page buttons stay within the
    /// same view.
    /// </summary>
    public void SetLeaderboardsCursor(IApiLeaderboardRecordList records, Action<string?> view)
    {
        Page(previousPageButton, records.PrevCursor, view);
        Page(nextPageButton, records.NextCursor, view);
    }

    /// <summary>
    /// The position is the board's own rank, so that the second page goes on where the first ended; a record that
    /// comes without one follows the row above it.
    /// </summary>
    public void FillLeaderboard(IEnumerable<IApiLeaderboardRecord>? records)
    {
        if (userList != null)
            userList.DestroyChildren();
        if (entryTemplate == null || userList == null)
            return;
        // Without an account the session still says who is playing.
        var ownId = connection.Account?.User?.Id ?? connection.Session?.UserId;
        var position = 0;
        foreach (var record in records ?? [])
        {
            // NumberStyles.None accepts digits only, so an empty, signed or padded rank fails to
            // parse, and zero is refused as well. Ranks "101", "" and "103" give the positions
            // 101, 102 and 103; a first row without a rank gets 1.
            position =
                int.TryParse(record.Rank, NumberStyles.None, CultureInfo.InvariantCulture, out var rank) && rank > 0
                    ? rank
                    : position + 1;
            var row = entryTemplate.Instantiate(userList).Get<Leaderboard_PlayerItem>();
            var name = record.OwnerId == ownId ? $"{record.Username} (You)" : record.Username;
            // The click handler captures this id alone and not the whole record.
            var owner = record.OwnerId;
            row.SetPlayer(name, position, record.Score, () => OnProfileClicked(owner), mine: record.OwnerId == ownId);
        }
    }

    public void OnProfileClicked(string userId)
    {
        // The id has to be set before the popup is opened, because ShowPopup receives only the
        // kind of popup.
        ProfileInfo_Popup.UserID = userId;
        GameMenuManager.Instance.ShowPopup(GameMenuManager.PopupMenuType.ProfileInfo_Popup);
    }

    protected override void OnCreate()
    {
        connection = NakamaManager.Instance.GetConnection();
        if (showClanButton != null)
            showClanButton.onClick.AddListener(() => ShowClanLeaderboards(null));
        if (showGlobalButton != null)
            showGlobalButton.onClick.AddListener(() => ShowGlobalLeaderboards(null));
        if (showFriendsButton != null)
            showFriendsButton.onClick.AddListener(() => ShowFriendsLeaderboards(null));
    }

    protected override void OnStart() => Show();

    /// <summary>
    /// The out values are assigned even when they are null, with the compiler's warning silenced,
    /// so a caller may use them only after a result of true.
    /// </summary>
    private bool Connected(out IClient client, out ISession session)
    {
        (client, session) = (connection.Client!, connection.Session!);
        if (connection.Client is not null && connection.Session is not null)
            return true;
        Log.Error("The leaderboards have no session of the game backend yet, so the rows stay as they were.");
        return false;
    }

    /// <summary>
    /// The open view's button is disabled and the others enabled. The views call this last, so a
    /// request that fails leaves the marking of the previous view.
    /// </summary>
    private void Choose(Button? chosen)
    {
        foreach (var view in new[] { showGlobalButton, showClanButton, showFriendsButton })
            if (view != null)
                view.Interactable = view != chosen;
    }

    private static void ShowIfPresent(Button? button, bool shown)
    {
        if (button != null)
            button.Object.SetActive(shown);
    }

    private static void Page(Button? button, string? cursor, Action<string?> view)
    {
        if (button == null)
            return;
        // A null or empty cursor means that there is no page in that direction. The old listener
        // then stays attached, but the disabled button does not fire it.
        button.Interactable = !string.IsNullOrEmpty(cursor);
        if (!button.Interactable)
            return;
        // Each load brings a new cursor. Without the removal the listeners would pile up, and one
        // click would request several pages.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() => view(cursor));
    }
}
