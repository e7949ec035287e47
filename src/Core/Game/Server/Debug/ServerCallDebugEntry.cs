using System.Globalization;
using Brantol.Core.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>One call and its reply, for debug tools.</summary>
public sealed class ServerCallDebugEntry
{
    private const int Unknown = -99;

    public string url = "";
    public string route = "";
    public string call = "";
    public int errorCode = Unknown;
    public int resultCode = Unknown;

    public string response
    {
        get;
        set
        {
            field = value;
            ReadCodes(value);
        }
    } = "";

    private void ReadCodes(string text)
    {
        try
        {
            if (JToken.Parse(text) is not JObject reply) return;

            if (reply["result"] is { } result) resultCode = int.Parse(result.ToString(), CultureInfo.InvariantCulture);
            if (reply["errorCode"] is { } code) errorCode = int.Parse(code.ToString(), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            Log.Warning($"Unable to deserialize server reply:\n{Secrets.Blank(text)}\nException: {exception}");
        }
    }
}
