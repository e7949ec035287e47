using System.Collections.Frozen;
using brantol;

namespace Brantol;

/// <summary>Gives an error code's name, for analytics.</summary>
public static class ErrorCodesInverse
{
    private static readonly FrozenDictionary<int, string> codeToString = typeof(ErrorCodes).GetFields()
        .Where(field => field.Name is not (nameof(ErrorCodes.NotImplemented) or nameof(ErrorCodes.ProxyError)))
        .ToFrozenDictionary(field => (int)field.GetRawConstantValue()!, field => field.Name);

    public static string GetStringFromCode(int code, string defaultString) => codeToString.GetValueOrDefault(code, defaultString);
}
