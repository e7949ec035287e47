using System.Collections.Specialized;
using System.Web;
using Newtonsoft.Json.Linq;

namespace Brantol.Tests.Core;

/// <summary>A request as it reached the <see cref="ScriptedServer"/>.</summary>
public sealed record ScriptedRequest(string Method, string Path, string Body)
{
    private const string CommandPrefix = "/index.php/";

    public string Route => Path.StartsWith(CommandPrefix, StringComparison.Ordinal) ? Path[CommandPrefix.Length..] : Path[1..];
    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);
    public JObject Data => JObject.Parse(Form["data"]!);

    /// <summary>The parameters' JSON without the four that every call carries.</summary>
    public string OwnParameters => new JObject(
            Data.Properties().Where(each => each.Name is not ("version" or "protocol_version" or "os" or "time_zone_diff")))
        .ToString(Newtonsoft.Json.Formatting.None);
}
