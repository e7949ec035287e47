namespace Brantol.Core.InApp;

// TODO: the purchase flow joins these identifiers when the store is built.

/// <summary>The device's identifiers, as the server and the store are told them.</summary>
public static class InAppSystem
{
    /// <summary>A desktop has no advertising id, so its model stands in, as on a phone that limits tracking.</summary>
    public static string GetIDFA() => App.Device.Model;

    public static string GetIDFV() => App.Device.Id;
}
