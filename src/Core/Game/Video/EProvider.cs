namespace Brantol.Core.Video;

/// <summary>The kinds of ad network, under the names that the configuration uses.</summary>
public enum EProvider
{
    None = -1,
    EngineAds,
    CharBoost,
    Flurry,
    AdColony,
    SuperSonic,
    IronSource,

    /// <summary>Stands for a name that is not known.</summary>
    MaxServiceId,
}
