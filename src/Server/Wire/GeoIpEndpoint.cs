using System.Globalization;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Kestrafen.Server.Wire;

/// <summary>Answers the country lookup with this machine's own region, so that nothing has to leave it.</summary>
internal static class GeoIpEndpoint
{
    private const string UnknownCountry = "ND";

    public static Task AnswerAsync(HttpContext http)
    {
        var country = CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : UnknownCountry;
        return http.Response.WriteJsonAsync(JsonConvert.SerializeObject(new { geoplugin_countryCode = country }));
    }
}
