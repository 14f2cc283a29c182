namespace Vellmark.Edition.StandIns;

/// <summary>No analytics service: nothing about the player is collected or sent.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public void Init(string appKey, string channel) =>
        Log.Info("No analytics service is connected, so nothing about play is collected.");
}
