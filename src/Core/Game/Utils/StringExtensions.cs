using System.Text;

namespace Brantol.Utils;

/// <summary>Turns texts into event names and enumeration values.</summary>
public static class StringExtensions
{
    /// <summary>Marks word breaks with "_". The first and the last character are never a break.</summary>
    public static string ToDashSeparated(this string text)
    {
        if (text.Length < 2) return text;

        var result = new StringBuilder().Append(text[0]);
        for (var i = 1; i < text.Length - 1; i++)
        {
            var isBlank = char.IsWhiteSpace(text[i]);
            if (isBlank || (char.IsUpper(text[i]) && char.IsLower(text[i - 1]))) result.Append('_');
            if (!isBlank) result.Append(text[i]);
        }

        return result.Append(text[^1]).ToString();
    }

    /// <summary>The value named by the text as it is, in upper case or in lower case.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue) where T : struct, Enum
    {
        if (string.IsNullOrEmpty(text)) return defaultValue;

        foreach (var name in (ReadOnlySpan<string>)[text, text.ToUpperInvariant(), text.ToLowerInvariant()])
        {
            if (Enum.IsDefined(typeof(T), name)) return Enum.Parse<T>(name);
        }

        return defaultValue;
    }
}
