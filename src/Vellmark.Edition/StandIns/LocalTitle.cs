using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vellmark.Edition.StandIns;

/// <summary>The second backend on this machine. Its title data is a setting, and it hosts no files.</summary>
public sealed partial class LocalTitle : ITitleService
{
    private const string UserDataKey = "LocalTitleUserData";

    private static TitleServiceException NoFiles => new(1, "NotAvailable", "Files are not kept locally.");

    public async Task<TitleLogin> LoginWithCustomId(string customId, bool createAccount)
    {
        await Task.Yield();
        var id = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(customId)), 0, 8);
        return new(id, new(id, "player"));
    }

    public async Task<Dictionary<string, string>> GetTitleData()
    {
        await Task.Yield();
        return Read(EditionSettings.Get("title_data", "{}"));
    }

    public Task WritePlayerEvent(string eventName, IDictionary<string, object> body) => Task.CompletedTask;

    public async Task UpdateUserData(Dictionary<string, string> data)
    {
        await Task.Yield();
        var kept = Read(Preferences.GetString(UserDataKey, "{}"));
        Preferences.SetString(UserDataKey, Json.Write(data.UnionBy(kept, entry => entry.Key).ToDictionary()));
    }

    public async Task<Dictionary<string, string>?> GetUserData(string playerId)
    {
        await Task.Yield();
        return Read(Preferences.GetString(UserDataKey, "{}"));
    }

    public Task<Dictionary<string, string>> GetFiles(EntityKey entity) =>
        Task.FromResult<Dictionary<string, string>>([]);

    public Task<string> BeginUpload(EntityKey entity, string fileName) => Task.FromException<string>(NoFiles);

    public Task FinalizeUpload(EntityKey entity, string fileName) => Task.FromException(NoFiles);

    public Task AbortUpload(EntityKey entity, string fileName) => Task.CompletedTask;

    private static Dictionary<string, string> Read(string text)
    {
        try
        {
            return Json.Read<Dictionary<string, JsonElement>>(text)
                .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        // A text with half of a character pair in it reads as no text.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new TitleServiceException(2, "InvalidData", "The data is not a JSON object of texts.");
        }
    }
}
