using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrafen.Server.Wire;

/// <summary>The JSON of requests and answers.</summary>
internal static class Json
{
    /// <summary>Nulls are left out, since a client would take one for a value; texts that look like dates stay texts.</summary>
    public static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public static JObject From(object members) => JObject.FromObject(members, JsonSerializer.Create(Settings));

    public static Task WriteJsonAsync(this HttpResponse response, string json)
    {
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(json);
    }

    public static string Failure(int errorCode) => $$"""{"result":{{ErrorCodes.ResultCallError}},"errorCode":{{errorCode}}}""";

    public static Task NotFoundAsync(this HttpResponse response)
    {
        response.StatusCode = StatusCodes.Status404NotFound;
        return response.WriteJsonAsync(Failure(ErrorCodes.BadParameters));
    }
}
