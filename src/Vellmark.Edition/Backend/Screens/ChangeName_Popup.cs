using Nakama;

namespace Vellmark.Edition.Backend;

/// <summary>Lets the player choose a new user name, cleaned of banned words and at most ten characters long.</summary>
public sealed class ChangeName_Popup : PanelController
{
    public const int MaxLength = 10;

    public Button? doneButton;
    public TextField? userNameInput;
    public UIImage? avatarImage;
    public Button? avatarButton;
    public int currentAvatarIndex;

    private GameConnection connection = null!;
    private string deviceId = "";

    public void Init(GameConnection connection, string deviceId)
    {
        (this.connection, this.deviceId) = (connection, deviceId);
        if (doneButton != null)
            doneButton.onClick.AddListener(Done);
    }

    /// <summary>
    /// The cut comes after the filter, so that a masked word counts at its length. Blanks at either end are no part
    /// of a name, and would otherwise take places of the ten or leave a name of nothing but blanks.
    /// </summary>
    public void OnInputEnd()
    {
        if (userNameInput == null)
            return;
        var cleaned = SensitiveWordUtil.ReplaceSensitiveWords(userNameInput.Text).Trim();
        userNameInput.Text = (cleaned.Length > MaxLength ? cleaned[..MaxLength] : cleaned).TrimEnd();
    }

    /// <summary>Closes at once; the service takes the name in the background.</summary>
    public async void Done()
    {
        // Done may come while the name is still being typed, before its editing has ended.
        OnInputEnd();
        var typed = userNameInput != null ? userNameInput.Text : "";
        if (typed == "")
        {
            TopCanvasManager.Instance.ShowTip("The user name cannot be empty!");
            return;
        }
        EventManager.TriggerEvent(GameEvent.UserNameEvent, typed);
        Hide();
        if (connection.Client is not { } client || connection.Session is not { } session)
        {
            Log.Error("There is no session of the game backend, so the name stays as it was there.");
            return;
        }
        SealedValues.Set(GameConstants.AuthTokenKey, session.AuthToken);
        try
        {
            await client.UpdateAccountAsync(session, typed);
            connection.Account = await client.GetAccountAsync(session);
        }
        catch (ApiResponseException error)
        {
            Log.Warning($"Error updating username: {error.Message}");
        }
    }

    public void ChangeAvatar() { }

    protected override void OnCreate()
    {
        connection = NakamaManager.Instance.GetConnection();
        // Without an account the session still knows the name.
        if (userNameInput != null)
            userNameInput.Text = connection.Account?.User?.Username ?? connection.Session?.Username ?? "";
    }

    /// <summary>The field's own filter listens from its waking, so the cut here comes after its cleaning.</summary>
    protected override void OnStart()
    {
        if (userNameInput != null)
            userNameInput.onEndEdit.AddListener(_ => OnInputEnd());
        if (avatarButton != null)
            avatarButton.onClick.AddListener(ChangeAvatar);
    }
}
