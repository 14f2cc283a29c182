using System.Text.Json;

namespace Vellmark.Edition.Services;

/// <summary>The geolocation service's answer; only the status, region and city are used.</summary>
public sealed class IPInfo
{
    [KeptBetweenWorlds]
    internal static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public string? status,
        country,
        countryCode,
        region,
        regionName,
        city,
        zip;
    public float lat,
        lon;
    public string? timezone,
        isp,
        org,
        query;
}
