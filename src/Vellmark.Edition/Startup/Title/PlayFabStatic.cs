/*
 * Logs a player in and keeps the ids, the title settings and the user data in static fields. Start
 * races the service's answer against TimeOut; both lead to OnLoginSuccess, the timeout with null,
 * while a refused login is reported from Start itself. A real answer stores the ids, which the
 * user data calls and the file operations rely on, and fetches the title data. The requests are
 * async void, so their results come through callbacks or fields, and service errors end in the
 * log.
 */
using System.Runtime.InteropServices;

namespace Vellmark.Edition.Startup;

/// <summary>The client of the second backend: its login, the cached remote settings and the player's events.</summary>
public static partial class PlayFabStatic
{
    private const float LoginTimeoutSeconds = 10;

    public static string playFabId = "";
    public static Dictionary<string, string>? userDataDic;

    private static Dictionary<string, string>? titleDataDic;
    private static Action<bool>? ActionFunc;
    private static bool loginCompleted;
    private static Routine? loginTimeoutCoroutine;
    private static string entityId = "";
    private static string entityType = "";

    public static string PlayFabID => playFabId;

    /// <summary>The callback marks the end of the login, whatever came of it; a late answer calls it again.</summary>
    public static async void Start(string CustomIdValue, Action<bool>? actionFunc)
    {
        (loginCompleted, ActionFunc) = (false, actionFunc);
        // Ends the wait of an earlier login, which would otherwise report a timeout to the
        // callback just stored.
        loginTimeoutCoroutine?.Stop();
        // Without a main menu there is nothing to run the routine, so the login then has no time
        // limit here.
        if (MainMenuManager.Instance != null)
            loginTimeoutCoroutine = MainMenuManager.Instance.StartRoutine(TimeOut());
        try
        {
            OnLoginSuccess(await Providers.Title.LoginWithCustomId(CustomIdValue, createAccount: true));
        }
        catch (TitleServiceException error)
        {
            CompleteLogin();
            Log.Error(error.Report);
            ActionFunc?.Invoke(false);
        }
    }

    public static async void GetTitleData(Action? completeFunc = null)
    {
        try
        {
            titleDataDic = await Providers.Title.GetTitleData();
        }
        catch (TitleServiceException error)
        {
            Log.Info($"GetTitleData == {error.Report}");
        }
        // Runs after a service error too, when titleDataDic still holds the earlier settings or
        // null.
        completeFunc?.Invoke();
    }

    /// <summary>
    /// An empty string stands for a missing key and for settings not fetched yet, so GetTitleNumber
    /// gives its default in both cases.
    /// </summary>
    public static string GetTitleData(string key) => titleDataDic?.GetValueOrDefault(key) ?? "";

    /// <summary>A value that is missing, or no whole number, gives the default.</summary>
    public static int GetTitleNumber(string key, int otherwise) =>
        int.TryParse(GetTitleData(key), out var number) ? number : otherwise;

    public static async void SendCustomEvent(string eventName, IDictionary<string, object> eventData)
    {
        try
        {
            await Providers.Title.WritePlayerEvent(eventName, eventData);
            Log.Info("Event logged successfully");
        }
        catch (Exception error)
        {
            Log.Info($"Error logging event: {error.Message}");
        }
    }

    public static void SendEvent(string eventName, string state, string parma)
    {
        try
        {
            // Building the dictionary can throw here: a state of "version", for example, would add
            // that key twice. Errors in sending are caught inside SendCustomEvent, which is async
            // void and could not hand them back.
            SendCustomEvent(
                eventName,
                new OrderedDictionary<string, object>
                {
                    { state, parma },
                    { "version", App.Version },
                    { "username", ChannelSDKManager.uName },
                    { "openid", ChannelSDKManager.uid },
                    { "channel", ChannelSDKManager.uChannel },
                    { "playfabid", playFabId },
                    {
                        "dev",
                        $"{RuntimeInformation.OSArchitecture}|{Environment.MachineName}|{RuntimeInformation.OSDescription}"
                    },
                }
            );
        }
        catch (Exception error)
        {
            Log.Warning($"WritePlayerEvent error:{error.Message}");
        }
    }

    public static async void SetUserData(Dictionary<string, string> dataDic, Action<bool>? completeFunc)
    {
        // No login has succeeded yet, so the request is skipped and the callback hears false at
        // once.
        if (playFabId == "")
        {
            completeFunc?.Invoke(false);
            return;
        }
        try
        {
            await Providers.Title.UpdateUserData(dataDic);
            completeFunc?.Invoke(true);
            Log.Info("Successfully updated user data");
        }
        catch (TitleServiceException error)
        {
            completeFunc?.Invoke(false);
            Log.Info($"Could not update the user data: {error.Report}");
        }
    }

    public static async void GetUserData(Action<bool>? completeFunc)
    {
        try
        {
            var data = await Providers.Title.GetUserData(playFabId);
            Log.Info("Got user data:");
            if (data is null)
            {
                Log.Info("No Ancestor");
                completeFunc?.Invoke(false);
                return;
            }
            // Stored before the callback runs, so the callback can read it; a null answer or a
            // service error keeps the earlier data.
            userDataDic = data;
            completeFunc?.Invoke(true);
            Log.Info($"result.Data.Count: {data.Count}");
        }
        catch (TitleServiceException error)
        {
            completeFunc?.Invoke(false);
            Log.Info($"Got error retrieving user data: {error.Report}");
        }
    }

    private static IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(LoginTimeoutSeconds);
        if (loginCompleted)
            yield break;
        Log.Warning("LoginWithCustomID timed out, calling OnLoginSuccess as fallback.");
        // Null takes the timeout branch there. An answer that comes after, say, 12 seconds still
        // passes through OnLoginSuccess and stores the ids.
        OnLoginSuccess(null);
    }

    private static void OnLoginSuccess(TitleLogin? result)
    {
        CompleteLogin();
        if (result is null)
        {
            Log.Warning("LoginResult is null due to timeout.");
            ActionFunc?.Invoke(false);
            return;
        }
        playFabId = result.PlayerId;
        Log.Info($"Welcome, player {playFabId}.");
        // False on success as well: the call only signals the end of the login. The player id is
        // stored beforehand, so the callback can already read it.
        ActionFunc?.Invoke(false);
        GetTitleData();
        (entityId, entityType) = result.Entity;
    }

    private static void CompleteLogin()
    {
        loginTimeoutCoroutine?.Stop();
        (loginCompleted, loginTimeoutCoroutine) = (true, null);
    }
}
