using System.Text.RegularExpressions;

namespace Brantol.Core.Server;

/// <summary>Keeps sessions, push tokens and purchase proofs out of logs and analytics.</summary>
public static partial class Secrets
{
    public static Dictionary<string, object?> LeaveOut(IReadOnlyDictionary<string, object?> parameters) =>
        parameters.Where(parameter => parameter.Key is not ("session" or "token" or "receipt" or "key")).ToDictionary();

    /// <summary>Empties the secret values of a JSON text. Works on the text, which may be broken or cut short.</summary>
    public static string Blank(string json) => SecretMember().Replace(json, "$1\"\"");

    [GeneratedRegex("""("(?:session|token|receipt|key)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[\w.+-]+)""", RegexOptions.IgnoreCase, "")]
    private static partial Regex SecretMember();
}
