using Newtonsoft.Json;

namespace Brantol.Tests.Server;

/// <summary>Reads the members of a reply by path.</summary>
internal static class Replies
{
    public static T At<T>(this JToken reply, string path) => reply.SelectToken(path, errorWhenNoMatch: true)!.ToObject<T>()!;

    /// <summary>The member's JSON, with apostrophes for quotes.</summary>
    public static string Json(this JToken reply, string path) =>
        reply.At<JToken>(path).ToString(Formatting.None).Replace('"', '\'');

    public static int ErrorCode(this JObject reply)
    {
        Assert.Equal(2, reply.At<int>("result"));
        Assert.Equal(["result", "errorCode"], reply.Properties().Select(member => member.Name));
        return reply.At<int>("errorCode");
    }
}
