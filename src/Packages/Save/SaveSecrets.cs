namespace Brantol.Save;

/// <summary>The deployment's key text and salt for the save file. Changing either makes every existing save unreadable.</summary>
public static class SaveSecrets
{
    public static string KeyText => Require("Save:KeyText");

    public static byte[] Salt => Convert.FromHexString(Require("Save:Salt"));

    private static string Require(string key) =>
        App.Settings[key] is { Length: > 0 } value
            ? value
            : throw new InvalidOperationException($"The setting {key} is missing.");
}
