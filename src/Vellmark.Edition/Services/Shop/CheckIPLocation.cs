using System.Text.Json;

namespace Vellmark.Edition.Services;

/// <summary>Asks the geolocation service once where the player is, and whether that is the gated city.</summary>
public sealed class CheckIPLocation : Component
{
    public string shieldCity = "";

    /// <summary>True inside the gated city, and also until the answer comes or when it fails.</summary>
    public bool IsLocalShield = true;

    public Action? CompleteFunc;

    /// <summary>The service's address, a setting; the service answers for the caller's own address.</summary>
    public static string ServiceAddress => EditionSettings.Get("geolocation_url").TrimEnd('/');

    protected override void OnStart()
    {
        if (ChannelSDKManager.uChannel == "taptap")
            shieldCity = "Shanghai";
        StartRoutine(LookUp());
    }

    private IEnumerator<Wait> LookUp()
    {
        if (
            !Uri.TryCreate($"{ServiceAddress}/json", UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
        {
            Log.Info(
                "No geolocation service is set up, so the shop opens its gated goods at twice the usual map level."
            );
            IsLocalShield = true;
            CompleteFunc?.Invoke();
            yield break;
        }
        var request = WebRequests.Get(address.AbsoluteUri);
        yield return Wait.For(request);
        var reply = request.Result;
        if (reply.Error != null)
        {
            Log.Error($"请求错误：{reply.Error}");
            IsLocalShield = true;
        }
        else if (Read(reply.Text) is { status: "success" } info)
            IsLocalShield = info.regionName == shieldCity || info.city == shieldCity;
        else
        {
            Log.Error("解析 JSON 失败或接口返回错误");
            IsLocalShield = true;
        }
        CompleteFunc?.Invoke();
    }

    private static IPInfo? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<IPInfo>(text, IPInfo.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
