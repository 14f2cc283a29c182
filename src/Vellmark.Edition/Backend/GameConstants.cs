namespace Vellmark.Edition.Backend;

/// <summary>The keys under which the game backend's tokens and this device's id are kept in the settings store.</summary>
public static class GameConstants
{
    public const string AuthTokenKey = "nakama.authToken";
    public const string RefreshTokenKey = "nakama.refreshToken";
    public const string DeviceIdKey = "nakama.deviceId";
}
