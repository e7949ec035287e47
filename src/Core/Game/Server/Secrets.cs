using System.Text.RegularExpressions;

namespace Brantol.Core.Server;

/// <summary>Keeps user ids, sessions, push tokens and purchase proofs off the screen and out of logs and analytics.</summary>
public static partial class Secrets
{
    private const int ShownIdLength = 13;

    /// <summary>Enough of a user's id to tell players apart, but not to log in with, as the whole id does.</summary>
    public static string Shorten(string userId) => userId[..Math.Min(ShownIdLength, userId.Length / 2)];

    public static Dictionary<string, object?> LeaveOut(IReadOnlyDictionary<string, object?> parameters) => parameters
        .Where(parameter => parameter.Key is not ("id_user" or "idUser" or "session" or "token" or "receipt" or "key"))
        .ToDictionary();

    /// <summary>Empties the secret values of a JSON text. Works on the text, which may be broken or cut short.</summary>
    public static string Blank(string json) => SecretMember().Replace(json, "$1\"\"");

    [GeneratedRegex(
        """("(?:id_?user|session|token|receipt|key)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[\w.+-]+)""", RegexOptions.IgnoreCase, "")]
    private static partial Regex SecretMember();
}
