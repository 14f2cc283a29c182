namespace Vellmark.Edition.Startup;

public sealed record EntityKey(string Id, string Type);

public sealed record TitleLogin(string PlayerId, EntityKey Entity);

/// <summary>An error answer of the second backend.</summary>
public sealed class TitleServiceException(int code, string name, string message) : Exception(message)
{
    public int Code => code;
    public string Name => name;
    public string Report => $"{name}: {Message}";
}

/// <summary>The second backend: remote settings, player events, user data, files and cloud functions.</summary>
public interface ITitleService
{
    Task<TitleLogin> LoginWithCustomId(string customId, bool createAccount);
    Task<Dictionary<string, string>> GetTitleData();
    Task WritePlayerEvent(string eventName, IDictionary<string, object> body);
    Task UpdateUserData(Dictionary<string, string> data);
    Task<Dictionary<string, string>?> GetUserData(string playerId);

    /// <summary>Each file's name with the address to download it from.</summary>
    Task<Dictionary<string, string>> GetFiles(EntityKey entity);

    /// <summary>Answers the address to upload to.</summary>
    Task<string> BeginUpload(EntityKey entity, string fileName);
    Task FinalizeUpload(EntityKey entity, string fileName);
    Task AbortUpload(EntityKey entity, string fileName);

    /// <summary>Runs a cloud function; answers its result as JSON text, or null when it returned none.</summary>
    Task<string?> ExecuteFunction(string functionName, object parameter, bool generatePlayStreamEvent);
}
