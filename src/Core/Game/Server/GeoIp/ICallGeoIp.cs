namespace Brantol.Core.Server;

/// <summary>Finds out which country the device is in.</summary>
public interface ICallGeoIp
{
    GeoIpResult geoData { get; }

    void Localize(Action<GeoIpResult> onOk, Action onFail);
}
