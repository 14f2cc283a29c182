using Nakama;

namespace Vellmark.Edition.Backend;

/// <summary>One player of the game backend, with a button to befriend them, or on one's own profile to change it.</summary>
public sealed class ProfileInfo_Popup : PanelController
{
    /// <summary>Whom to show; whoever opens the pop-up sets it.</summary>
    public static string UserID = "";

    public Button? befriendButton;
    public Label? userNameText;
    public Label? clanNameText;
    public Label? statsText;
    public UIImage? avatarImage;
    public Button? profileUpdateButton;

    private GameConnection connection = null!;

    public async void ShowAsync(string userId)
    {
        if (connection.Client is not { } client || connection.Session is not { } session)
        {
            Log.Warning("The profile has no session of the game backend yet, so it stays empty.");
            return;
        }
        try
        {
            var users = await client.GetUsersAsync(session, [userId], null, null);
            if (users.Users?.FirstOrDefault() is { } user)
                Show(user);
            else
                Log.Warning($"Couldn't find user with id: {userId}");
        }
        catch (Exception error)
        {
            Log.Warning($"An error has occured while retrieving user info: {error}");
        }
    }

    public async void Show(IApiUser user)
    {
        PopulateDataAsync(user);
        await SetUIAccessAsync(user);
    }

    public async Task SetUIAccessAsync(IApiUser user)
    {
        // Without an account the session still says who is looking.
        var localId = connection.Account?.User?.Id ?? connection.Session?.UserId;
        var befriendable = await CanBeFriendAsync(user);
        if (profileUpdateButton != null)
            profileUpdateButton.Object.SetActive(user.Id == localId);
        if (befriendButton != null)
            befriendButton.Object.SetActive(befriendable);
    }

    public async Task<bool> CanBeFriendAsync(IApiUser user)
    {
        if (connection.Session is not { } session || connection.Client is not { } client || user.Id == session.UserId)
            return false;
        var friends = await client.ListFriendsAsync(session, null, 1, null);
        if (friends is null)
        {
            Log.Error("Couldn't retrieve friends list");
            return false;
        }
        return !(friends.Friends ?? []).Any(friend => friend.User.Id == user.Id);
    }

    /// <summary>Shows the name; the clan, stats and avatar are not kept by the service.</summary>
    public void PopulateDataAsync(IApiUser user)
    {
        if (userNameText != null)
            userNameText.Text = user.Username;
    }

    public void OnAccountUpdated()
    {
        if (userNameText != null && connection.Account is { } account)
            userNameText.Text = account.User.Username;
    }

    /// <summary>Asks the service to add the shown rider as a friend, and hides the button once it has.</summary>
    public async void Befriend()
    {
        if (connection.Client is not { } client || connection.Session is not { } session || UserID == "")
            return;
        try
        {
            await client.AddFriendsAsync(session, [UserID]);
            if (befriendButton != null)
                befriendButton.Object.SetActive(false);
            TopCanvasManager.Instance.ShowTip("Friend added.");
        }
        catch (ApiResponseException error)
        {
            Log.Warning($"The friend could not be added: {error.Message}");
            TopCanvasManager.Instance.ShowTip(error.Message);
        }
    }

    public static string GenerateStats(PlayerData data) =>
        $"Level: \t{data.level}{Environment.NewLine}Wins: \t{data.wins}{Environment.NewLine}Games:\t {data.gamesPlayed}{Environment.NewLine}";

    protected override void OnCreate() => connection = NakamaManager.Instance.GetConnection();

    /// <summary>
    /// One's own profile offers the rename at once, so that the keys start on it rather than on the button below;
    /// the service's answer only confirms it.
    /// </summary>
    protected override void OnStart()
    {
        if (profileUpdateButton != null && UserID != "" && UserID == connection.Session?.UserId)
            profileUpdateButton.Object.SetActive(true);
        ShowAsync(UserID);
    }

    protected override void OnEnable() => EventManager.AddListener<string>(GameEvent.UserNameEvent, Renamed);

    protected override void OnDisable() => EventManager.RemoveListener<string>(GameEvent.UserNameEvent, Renamed);

    /// <summary>A new name shows on one's own profile at once, before the service has taken it.</summary>
    private void Renamed(string name)
    {
        if (userNameText != null && UserID == connection.Session?.UserId)
            userNameText.Text = name;
    }
}
