namespace Vellmark.Edition.StandIns;

/// <summary>What the game backend's stand-in keeps between launches.</summary>
public sealed class LocalBackendState
{
    /// <summary>Signs the tokens it hands out, so that it knows them again.</summary>
    public string secret = "";
    public List<LocalAccount> accounts = [];
    public List<LocalStorageObject> storage = [];

    /// <summary>The board "global", best first once sorted.</summary>
    public List<LocalRecord> leaderboard = [];
}

public sealed class LocalAccount
{
    public string id = "";
    public string username = "";
    public string createTime = "";
    public List<string> devices = [];
    public OrderedDictionary<string, long> wallet = [];
    public List<string> friends = [];
}

public sealed class LocalStorageObject
{
    public string collection = "";
    public string key = "";
    public string userId = "";
    public string value = "";
    public string version = "";
    public int permissionRead;
    public int permissionWrite;
    public string createTime = "";
    public string updateTime = "";
}

public sealed class LocalRecord
{
    public string ownerId = "";
    public long score;
    public string createTime = "";
}
