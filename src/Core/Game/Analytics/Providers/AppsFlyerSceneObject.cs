namespace Brantol.Analytics;

/// <summary>Logs the attribution service's findings. The game takes its attribution from the server.</summary>
public sealed class AppsFlyerSceneObject : Component, IAttributionListener
{
    public void OnConversionData(string data) => Debug.Log("didReceiveConversionData " + data);

    public void OnConversionError(string error) => Debug.Log("didReceiveConversionDataWithError " + error);

    public void OnAppOpenAttribution(string data) => Debug.Log("onAppOpenAttribution " + data);

    public void OnAppOpenAttributionFailure(string error) => Debug.Log("onAppOpenAttributionFailure " + error);
}
