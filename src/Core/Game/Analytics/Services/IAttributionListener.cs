namespace Brantol.Analytics;

/// <summary>Hears what the attribution service has found out about an installation or a launch.</summary>
public interface IAttributionListener
{
    void OnConversionData(string data);
    void OnConversionError(string error);
    void OnAppOpenAttribution(string data);
    void OnAppOpenAttributionFailure(string error);
}
