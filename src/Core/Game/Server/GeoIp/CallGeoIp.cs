using System.Net;
using Brantol.Analytics;
using Newtonsoft.Json;

namespace Brantol.Core.Server;

/// <summary>Asks the geo-IP service for the country. Once an answer is stored, nobody waits for the service again.</summary>
public sealed class CallGeoIp : Component, ICallGeoIp
{
    private const string CacheKey = "geoip_data";

    [Inject] private readonly CoreServerSettings _settings = null!;
    [Inject] private readonly IAnalyticsProvider _analyticsProvider = null!;

    public GeoIpResult geoData { get; private set; } = new();

    public void Localize(Action<GeoIpResult> onOk, Action onFail)
    {
        geoData = new GeoIpResult();
        if (ReadCache() is { } cached)
        {
            onOk(geoData = cached);
            Run(LookUp(null, null));
        }
        else
        {
            Run(LookUp(onOk, onFail));
        }
    }

    private static GeoIpResult? ReadCache()
    {
        if (!Preferences.HasKey(CacheKey)) return null;

        Debug.Log("GEO IP CACHED!");
        return Read(Preferences.GetString(CacheKey));
    }

    private static GeoIpResult? Read(string text)
    {
        try
        {
            var keepDefaults = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            return JsonConvert.DeserializeObject<GeoIpResult>(text, keepDefaults);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerable<Wait> LookUp(Action<GeoIpResult>? onOk, Action? onFail)
    {
        var request = Http.Get(_settings.GeoIpURL);
        Debug.Log("#networking# Calling geo ip...");
        yield return Wait.For(request);

        var reply = request.Reply;
        Debug.Log("#networking# Geo ip result: " + reply.Text);
        if (reply.Status != (int)HttpStatusCode.OK)
        {
            onFail?.Invoke();
        }
        else if (Read(reply.Text) is { } result)
        {
            Preferences.SetString(CacheKey, reply.Text);
            if (onOk is not null) onOk(geoData = result);
        }
        else if (onFail is not null)
        {
            _analyticsProvider.SendEvent(new ErrorEvent("GEOIP_FAILED", ErrorEvent.ESeverity.Error, "Failed to get Geo IP"));
            onFail();
        }
    }
}
